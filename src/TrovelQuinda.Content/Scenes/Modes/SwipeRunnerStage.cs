/*
 * Shows the swipe runner's hero, tutorial, finish line and diamonds on a lawn seen from the side.
 * Build creates the player and the tutorial, gives them to the stage component and puts that
 * component on the ground's node, so that it hears the ground's contacts. On start it initializes
 * the player, opens its rigidbody and shows the tutorial; from then on each landing throws the
 * hero up again, which keeps the hopping going without a timer.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Kit;
using TrovelQuinda.Content.Models.Modes;
using TrovelQuinda.Game.Modes.SwipeRunner;

namespace TrovelQuinda.Content.Scenes.Modes;

/// <summary>The swipe runner's pieces on one lawn, with a hero who hops on the spot so that there is something to see.</summary>
public sealed class SwipeRunnerStage : Component, IPlanarContactListener
{
    private const float HopSpeed = 7;

    /// <summary>
    /// Both are set in Build before the stage joins a node, because OnStart and OnContactBegin use
    /// them without a null check.
    /// </summary>
    internal PlayerController _player = null!;
    internal TutorialController _tutorial = null!;

    public static Node Build()
    {
        var stage = new SwipeRunnerStage
        {
            _player = SwipeRunnerTemplates.Player.Build(),
            _tutorial = SwipeRunnerTemplates.Tutorial.Build(),
        };
        // The ground's box is 1 high with its middle at y = -0.5, so the hero lands at y = 0,
        // level with the top of the drawn lawn.
        return new Node("Swipe runner",
                SideView.Looking(at: new Vector2(0, 3.8f), new Vector2(10.6f, 17.5f), Palette.ShowroomTop, pitch: 9),
                Sky().ToNode("Sky", Finishes.Unlit, Detail.Low),
                Land().ToNode("Land", Finishes.Matte),
                new Node("Ground").At(0, -0.5f).With(new PlanarBox(new Vector2(40, 1))).With(stage),
                Blobs.Shadow(0.9f),
                SwipeRunnerTemplates.FinishLine.Build().At(0, 0, 3),
                stage._player,
                stage._tutorial.At(0, -1.2f, -4.6f))
            .Holding(new[] { -3f, 3f }.Select(x => SwipeRunnerTemplates.Diamond.Build().At(x, 1.6f).Node));
    }

    public void OnContactBegin(PlanarCollider other) => _player.ApplyVerticalVelocity(HopSpeed);

    protected override void OnStart()
    {
        _player.InitializePlayer();
        _player.SetRigidbodyStatus(isOpen: true);
        _tutorial.ShowTutorial();
    }

    private static Solid Sky()
    {
        // The tint depends on height within the cloud, from bluish underneath at y = -1 to pure
        // white at y = 0.
        var cloud = (Solid.Sphere(1.2f) + Solid.Sphere(0.85f).At(1.3f, -0.3f).MirroredX()).Scaled(1, 0.8f, 0.3f)
            .Colored(point => Color.Lerp(Palette.ShowroomTop.Lighter(0.6f), Color.White, 1 + point.Y));
        return Solid.Sheet(60, 30).At(0, 11, 24).Colored(point => point.Y > 8 ? Palette.Video.Lighter() : Palette.ShowroomFloor)
            + cloud.At(-4.5f, 12.5f, 20) + cloud.Scaled(0.8f).At(5, 9.5f, 20);
    }

    /// <summary>
    /// The lawn's front edge is at z = -4 and the soil's at -3.8, so the grass overhangs a little.
    /// The 14 stones are centred on the soil's front face; the remainder scatters them in height,
    /// as for i = 3, where 5.1 % 3.6 = 1.5 gives y = -2.7.
    /// </summary>
    private static Solid Land() => Solid.Group(
        Solid.Box(40, 0.6f, 12, 0.25f).Colored(Palette.Go.Lighter(0.1f)).At(0, -0.3f, 2),
        Solid.Box(40, 8, 11.6f).At(0, -4.4f, 2).Colored(point => point.Y > -4 ? Color.Rgb(0xB9794A) : Palette.WorkshopFloor),
        Solid.Many(14, i => Solid.Sphere(0.18f + 0.06f * (i % 3)).Scaled(1.5f, 1, 0.5f).WithSides(10).Colored(0xCF9866)
            .At(i * 0.93f - 6, -1.2f - i * 1.7f % 3.6f, -3.8f)),
        Solid.Sphere(6).Scaled(1, 0.6f, 0.4f).Colored(0x4FB86A).At(-5.5f, -1, 12),
        Solid.Sphere(8).Scaled(1, 0.55f, 0.3f).Colored(0x7ED69A).At(5, -1, 16));
}
