/*
 * Checks each hammer skin in the catalog, both as a swinging model and as a pair of pictures. The
 * swing test needs no full game: it puts a rig with an Arm above a Block in a HeadlessHost, and
 * the Arm answers the animation's callbacks by switching the collider and fading to the next
 * animation. The Block collects the contact points, whose number and distance from the origin are
 * then checked.
 */
using TrovelQuinda.Content.Models.Tools;
using TrovelQuinda.Game.Gameplay.Tools;
using TrovelQuinda.Game.Meta.Skins;

namespace TrovelQuinda.Game.Tests.Gameplay;

public sealed class HammerModelTests
{
    /// <summary>
    /// Built from the enum, so a skin added there is tested without a change here and fails until
    /// the catalog has exactly one entry for it.
    /// </summary>
    public static TheoryData<SkinTypes> Skins => [.. Enum.GetValues<SkinTypes>().Where(skin => skin != SkinTypes.None)];

    [Theory, MemberData(nameof(Skins))]
    public void Every_hammer_lands_about_four_blows_a_second_on_the_spot_below_its_rig(SkinTypes type)
    {
        using var host = new HeadlessHost();
        HammerTemplates.AddTo(host.World.Catalog);
        var skin = Assert.Single(SkinCatalog.Skins, skin => skin.SkinType == type);
        var block = host.Add(new Node().With(new BoxCollider(new Vector3(6, 2, 6), -Vector3.UnitY)).Add<Block>());
        var rig = host.Add(HammerTemplates.InHand().At(0, skin.HitRadius).With(new Arm()));

        rig.BindSkin(skin);
        // The offset has to follow BindSkin, which provides the animator that is moved here.
        rig.SkinAnimator!.Node.LocalPosition += skin.SkinPositionOffset;
        rig.SkinAnimator.Play("HammerHitAnimation");
        host.Wait(3);

        Assert.InRange(block.Blows.Count, 11, 12);
        Assert.All(block.Blows, point => Assert.InRange(point.Length(), 0, 0.5f));
    }

    [Theory, MemberData(nameof(Skins))]
    public void Every_hammer_has_a_picture_that_is_whole_and_a_silhouette_that_matches_it(SkinTypes type)
    {
        const int Side = 64;
        var skin = SkinCatalog.Skins.Single(skin => skin.SkinType == type);
        var (picture, silhouette) = (new Color32[Side * Side], new Color32[Side * Side]);
        skin.SkinPreviewSprite.Rasterize(Side, Side, picture);
        skin.SkinSilhouetteSprite.Rasterize(Side, Side, silhouette);

        // Of 4,096 pixels, between 512 and 2,048 must be fully opaque, which rules out both an
        // empty picture and one that fills its square.
        Assert.InRange(picture.Count(pixel => pixel.A == 255), Side * Side / 8, Side * Side / 2);
        // The silhouette carries its shape in the red channel, which has to equal the picture's
        // alpha pixel by pixel.
        Assert.Equal(picture.Select(pixel => pixel.A), silhouette.Select(pixel => pixel.R));
    }

    private sealed class Block : Component, IContactListener
    {
        public List<Vector3> Blows { get; } = [];

        public void OnContactBegin(in Contact contact)
        {
            Assert.Equal("Hammer", contact.Other.Node.Tag);
            Blows.Add(contact.Point);
        }
    }

    /// <summary>Swings for ever.</summary>
    private sealed class Arm : Component, IHammerSwing
    {
        private SkinBinder Hammer => Node.Get<SkinBinder>();

        public void OnHammerHitAnimationStart() => Hammer.SkinCollider!.Enabled = true;

        public void OnHammerHitAnimationEnd() => Hammer.SkinAnimator!.FadeTo("HammerReleaseAnimation", 0.08f);

        /// <summary>
        /// The collider stays on for one more step after the release begins, so that a contact at
        /// the very end of the blow can still be reported.
        /// </summary>
        public void OnHammerReleaseAnimationStart() => CallAfter(Time.StepLength, () => Hammer.SkinCollider!.Enabled = false);

        public void OnHammerReleaseAnimationEnd() => Hammer.SkinAnimator!.FadeTo("HammerHitAnimation", 0.08f);
    }
}
