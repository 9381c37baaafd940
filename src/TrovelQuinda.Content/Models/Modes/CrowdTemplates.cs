/*
 * Builds the crowd game's members, the groups of waiting vagabonds and the animated figures they
 * wear. A member has no looks of its own: its SkinBinder is given SkinFolder, under which AddTo
 * registers one figure template for each skin. Animated gives a figure its clips, which change
 * over on the flags that CrowdAIController names.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Kit;
using TrovelQuinda.Content.Models.Tools;
using TrovelQuinda.Game.Meta.Skins;
using TrovelQuinda.Game.Modes;
using TrovelQuinda.Game.Modes.Crowd;

namespace TrovelQuinda.Content.Models.Modes;

/// <summary>The crowd's members, their figure in the colours of each skin, and the ring in which vagabonds wait.</summary>
public static class CrowdTemplates
{
    /// <summary>
    /// Used both to register the skins and to find them, so the two stay in step.
    /// </summary>
    private const string SkinFolder = "Skins/Crowd";
    /// <summary>
    /// Vagabonds stand at 1.6, the trigger reaches 2.6 and the light 3.6, so runners set the group
    /// off before they reach the ring itself.
    /// </summary>
    private const float RingRadius = 1.6f;
    private const float Fade = 0.1f;

    private static readonly Material Fallen = Figure.Paint(Palette.SoftInk);
    private static readonly Mesh Spotlight = Blobs.Disc(RingRadius + 2, Color.White.WithAlpha(0.75f)).At(0, 0.015f).ToMesh();

    /// <summary>
    /// One material is shared by all members in the role, so changing it recolours them together.
    /// </summary>
    public static Material LeaderPaint { get; } = Figure.Paint(Palette.Gold);
    public static Material FollowerPaint { get; } = Figure.Paint(Palette.Video);
    public static Material VagabondPaint { get; } = Figure.Paint(Palette.Steel.Lighter());

    /// <summary>What a trigger meets that only the running crowd may set off.</summary>
    public static LayerMask Runners => LayerMask.Of(RunnerLayers.Leader, RunnerLayers.Follower);

    public static Template<CrowdAIController> Member { get; } = new(() =>
    {
        // Members keep apart by steering; as solids they would only jam.
        var others = LayerMask.AllBut(RunnerLayers.Leader, RunnerLayers.Follower, RunnerLayers.Vagabond, RunnerLayers.Dead);
        // The centre lies one unit up, so the capsule spans 0 to 2 and stands on the ground like
        // the figure.
        var node = new Node("Member")
            .With(new Body { IsKinematic = true })
            .With(new CapsuleCollider(radius: 0.42f, height: 2, center: Vector3.UnitY) { Meets = others });
        // The agent and the binder are added while the initialiser runs, so both are on the node
        // before the controller is. The agent starts disabled.
        return node.Add(new CrowdAIController
        {
            _aiNavMeshAgent = node.Add(new NavigationAgent { Radius = 0.62f, Enabled = false }),
            _skinBinder = node.Add(new SkinBinder { _skinParent = node, _lowPolySkinsResourcesRootFolder = SkinFolder }),
            _moveLeaderSpeed = 7.2f,
            _moveLeaderAcceleration = 24,
            _moveFollowerSpeed = 7,
            _moveFollowerAcceleration = 20,
            _moveVagabondSpeed = 3,
            _moveVagabondAcceleration = 8,
            _leaderMaterial = LeaderPaint,
            _followerMaterial = FollowerPaint,
            _vagabondMaterial = VagabondPaint,
            _leaderDieMaterial = Fallen,
        });
    });

    /// <summary>
    /// The trigger meets leaders and followers only, so the group's own vagabonds cannot set it
    /// off.
    /// </summary>
    public static Template<VagabondGroup> Group { get; } = new(() => new Node("Vagabonds", Spotlight.ToNode("Spotlight", Finishes.Veil))
        .Tagged(RunnerTags.VagabondGroup)
        .With(new SphereCollider(RingRadius + 1) { IsTrigger = true, Meets = Runners })
        .Add(new VagabondGroup { _vagabondPrefab = Member, _vagabondRadius = RingRadius }));

    public static void AddTo(Catalog catalog)
    {
        foreach (var skin in SkinCatalog.Skins)
        {
            // Made once per skin, outside the template, so that all figures of a skin share two
            // materials while each gets its own nodes and channels.
            var (body, visor) = (Figure.Paint(skin.SkinColor), Figure.Paint(skin.SkinColor.Lighter(0.7f)));
            catalog.Add($"{SkinFolder}/{skin.SkinPrefabName}", new Template<Node>(() => Animated(new Figure(body, visor))));
        }
    }

    /// <summary>
    /// Idle, loiter and run can lead to dying or winning, while those two have no way out. Idle
    /// arms swing between 11 and 17 degrees. A hop takes the absolute value of a sine, so winners
    /// jump twice in each loop. Dying shrinks the shadow to nothing.
    /// </summary>
    private static Node Animated(Figure figure) => figure.Root.With(new Animator(
        Standing(figure.Pose(CrowdAIController.IdleState, 1.6f, arms: t => 14 + 3 * float.SinPi(2 * t), stride: _ => 0)),
        Standing(figure.Pose(CrowdAIController.LoiterState, 2, arms: t => 24 + 10 * float.SinPi(4 * t), stride: _ => 0)
            .Moves(figure.Sway, t => 6 * float.SinPi(2 * t))),
        Alive(figure.Run("run")).LeadsTo(CrowdAIController.IdleState, a => !a.IsSet(CrowdAIController.IsRun), 3 * Fade),
        figure.Pose("win", 0.9f, arms: t => 135 + 22 * float.SinPi(4 * t), stride: t => 14 * float.SinPi(2 * t))
            .Moves(figure.Hop, t => 0.45f * MathF.Abs(float.SinPi(2 * t)))
            .Moves(figure.Sway, t => 9 * float.SinPi(2 * t)),
        figure.Pose(CrowdAIController.DieState, 0.35f, arms: t => 100 + 35 * float.SinPi(2 * t), stride: t => 35 * float.CosPi(2 * t))
            .Moves(figure.Shadow, _ => 0)));

    /// <summary>
    /// The names "run" and "win" must match those given to the clips in Animated.
    /// </summary>
    private static Clip Standing(Clip clip) => Alive(clip).LeadsTo("run", a => a.IsSet(CrowdAIController.IsRun), Fade);

    private static Clip Alive(Clip clip) => clip
        .LeadsTo(CrowdAIController.DieState, a => a.IsSet(CrowdAIController.IsDead))
        .LeadsTo("win", a => a.IsSet(CrowdAIController.IsWin), Fade);
}
