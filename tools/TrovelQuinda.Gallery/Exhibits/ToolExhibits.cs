/*
 * Pictures the hammers, the other tools and the particle effects without starting a game. Most
 * entries collect nodes and pass them to Sheet, which lays them out in a grid and lets the given
 * seconds run, so that sprays and bursts have something to show. OnShow and InHand dress a hammer
 * in a skin, and AtWork places a rig in front of a hot ball. Pictures and Confetti set up hosts of
 * their own.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Kit;
using TrovelQuinda.Content.Models.Tools;
using TrovelQuinda.Content.Screens;
using TrovelQuinda.Game.Gameplay.Effects;
using TrovelQuinda.Game.Meta.Skins;

namespace TrovelQuinda.Gallery.Exhibits;

/// <summary>Contact sheets of the hammers, the other tools at work, and the particle effects.</summary>
internal sealed class ToolExhibits : IExhibits
{
    private const float DummyRadius = 0.8f;

    private static readonly ScreenSize SheetSize = new(1400, 1100);

    /// <summary>
    /// The sheets ignore the size they are called with and use SheetSize, which is also the size
    /// given to their exhibits; the pictures and the confetti follow the requested size.
    /// </summary>
    public IEnumerable<Exhibit> All =>
    [
        new("hammers", _ => Sheet(columns: 5, cell: 3.4f, SkinCatalog.Skins.Select(OnShow)), SheetSize),
        new("hammers-striking", _ => Sheet(columns: 5, cell: 4, SkinCatalog.Skins.Select(skin => InHand(skin, progress: 1))), SheetSize),
        new("hammers-pictures", Pictures),
        new("tools", _ => Sheet(columns: 3, cell: 5, Tools(), seconds: 1.5f), SheetSize),
        new("effects", _ => Sheet(columns: 4, cell: 5, Bursts(), seconds: 0.13f), SheetSize),
        new("effects-confetti", Confetti),
    ];

    private static HeadlessHost Sheet(int columns, float cell, IEnumerable<Node> exhibits, float seconds = 0) =>
        ContactSheet.Of(SheetSize, columns, cell, exhibits, seconds);

    private static Node OnShow(SkinConfig skin) => HammerTemplates.OnShow().Turned(0, 20, 0).Also(stand =>
    {
        // The skin is bound before the animator is touched, since the animator can be null until
        // there is a skin.
        stand.BindSkin(skin);
        stand.SkinAnimator!.Play("HammerPreviewAnimation");
    });

    private static Node InHand(SkinConfig skin, float progress)
    {
        var rig = HammerTemplates.InHand();
        rig.BindSkin(skin);
        // The skin's offset is added to the position the animator already has, so hammers of
        // different shapes keep their own corrections.
        rig.SkinAnimator!.Node.LocalPosition += skin.SkinPositionOffset;
        rig.SkinAnimator.Play("HammerHitAnimation", progress);
        // A speed of 0 freezes the strike at the given progress: 0 is its start and 1 its end.
        rig.SkinAnimator.Speed = 0;
        return AtWork(rig, skin.HitRadius, ToolModels.FacingCamera);
    }

    /// <summary>A rig aimed at the nearest point of a ball of hot metal.</summary>
    private static Node AtWork(Node rig, float standOff, Quaternion rotation) => new Node("AtWork",
        Solid.Sphere(DummyRadius).Colored(0xC8401A).ToNode("Dummy", Finishes.Toy),
        rig.At(0, 0, -DummyRadius - standOff).Also(node => node.LocalRotation = rotation)).At(-0.5f, -0.15f);

    private static IEnumerable<Node> Tools()
    {
        var can = ToolModels.SprayCan();
        // The spray and the paint are coloured separately and have to match, so both get the same
        // colour before the can is shown.
        can.Spray.StartColor = Palette.Video;
        can.Paint.Set(SurfaceProperty.Color, Palette.Video);
        foreach (var rig in new[] { ToolModels.FlameThrower().Rig, ToolModels.WaterGun().Rig, can.Rig })
        {
            yield return AtWork(rig, ToolModels.StandOff, ToolModels.FacingCamera);
        }

        yield return InHand(SkinCatalog.Skins[0], progress: 0);
        // The grinder keeps the identity rotation, where the three rigs above are turned towards
        // the camera.
        yield return AtWork(ToolModels.Grinder().Rig, ToolModels.StandOff, Quaternion.Identity);
        yield return Pickup.Model().Scaled(2);
    }

    /// <summary>
    /// The effects are found by reflection, so a new public static property holding a particle
    /// template appears on the sheet by itself. Win confetti is left out because it has its own
    /// exhibit. The chest burst and the embers come from methods, which the search does not see, so
    /// they are added by hand.
    /// </summary>
    private static IEnumerable<Node> Bursts() =>
    [
        .. typeof(Effects).GetProperties().Select(property => property.GetValue(null)).OfType<Template<ParticleSpawner>>()
            .Where(effect => effect != Effects.WinConfetti).Select(effect => effect.Build().Turned(0, 160, 0).Node),
        Effects.ChestBurst(),
        Effects.Embers(new Vector3(4, 2, 2)).At(0, -1),
    ];

    private static HeadlessHost Pictures(ScreenSize size)
    {
        var (host, kit) = (new HeadlessHost(size), Kit.Screens);
        // The previews of all skins come first, then the silhouettes in the same order, not in
        // pairs.
        host.Add(kit.Canvas("Pictures", 0, kit.Fill(Palette.Header), kit.Grid(5, 10,
            SkinCatalog.Skins.Select(skin => skin.SkinPreviewSprite).Concat(SkinCatalog.Skins.Select(skin => skin.SkinSilhouetteSprite))
                .Select(picture => kit.Icon(picture, 92).Node))));
        host.Step();
        return host;
    }

    private static HeadlessHost Confetti(ScreenSize size)
    {
        var host = ContactSheet.Stage(size, viewHeight: 10);
        foreach (var side in new[] { -1, 1 })
        {
            // The side mirrors both place and turn: -1 gives x -2.8 and a yaw of 90, while 1 gives
            // x 2.8 and a yaw of -90.
            Pool.Spawn(Effects.WinConfetti, new Vector3(2.8f * side, -2, 0), Rotations.Euler(-30, -90 * side, 0)).PlayParticle(4);
        }

        host.Wait(0.8f);
        return host;
    }
}
