using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Kit;
using TrovelQuinda.Game.Gameplay;

namespace TrovelQuinda.Content.Models.Tools;

public sealed record FlameThrowerModel(Node Rig, ParticleEmitter Flame, ParticleEmitter Smoke);

public sealed record WaterGunModel(Node Rig, ParticleEmitter Jet);

/// <param name="Paint">This can's own material, to be tinted with the chosen colour.</param>
public sealed record SprayCanModel(Node Rig, ParticleEmitter Spray, Material Paint);

/// <param name="Rig">Unlike the other rigs, it works toward its +z.</param>
/// <param name="SparkPoint">Where the wheel touches, facing the way that sparks fly.</param>
public sealed record GrinderModel(Node Rig, Animator Animator, Node SparkPoint);

/// <summary>The tools in their rigs; at scale 1 each works on the spot that lies <see cref="StandOff"/> along its rig's −y.</summary>
public static class ToolModels
{
    public const float StandOff = 1.2f;

    private const float BodyScale = 0.8f;
    private const float WheelSecondsPerTurn = 0.22f;

    private static readonly Stance Gun = new(Inward: 46, Roll: -57);
    private static readonly Stance Can = new(Inward: 55, Roll: -16);

    /// <summary>The can keeps its stance for a spot above half the screen's height, and rolls up out of the tray's way below it.</summary>
    private const float CanLevel = 0.5f;
    private const float CanRollPerScreen = 380;
    private static readonly Stance Grinding = new(Inward: 35, Roll: -40);

    private static readonly Model FlameThrowerBody = new(ToolShapes.FlameThrower, ToolShapes.FlameThrowerMetal);
    private static readonly Model WaterGunBody = new(ToolShapes.WaterGun);
    private static readonly Model CanBody = new(ToolShapes.SprayCanBody);
    private static readonly Model CanTrim = new(ToolShapes.SprayCanTrim);
    private static readonly Model GrinderBody = new(ToolShapes.Grinder);
    private static readonly Model GrinderWheel = new(ToolShapes.GrinderWheel);

    /// <summary>The turn of a rig that works on a surface facing the camera, which also suits it at rest.</summary>
    public static Quaternion FacingCamera { get; } = Rotations.Euler(-90, 0, 0);

    public static FlameThrowerModel FlameThrower()
    {
        var flame = Effects.Flame(out var smoke);
        return new(Aimed("FlameThrower", Gun, FlameThrowerBody.ToNode("Body"), flame), flame, smoke);
    }

    public static WaterGunModel WaterGun()
    {
        var jet = Effects.WaterJet();
        return new(Aimed("WaterGun", Gun, WaterGunBody.ToNode("Body"), jet), jet);
    }

    public static SprayCanModel SprayCan()
    {
        var (spray, paint) = (Effects.Spray(), Finishes.Toy.Copy());
        var can = CanBody.ToNode("Body", paint).Holding(CanTrim.ToNode("Trim"));
        var rig = Aimed("SprayCan", Can, can, spray);
        rig.Children[0].Add(new ScreenLean(Can, CanLevel, CanRollPerScreen, Effects.JetReach, StandOff));
        return new(rig, spray, paint);
    }

    public static GrinderModel Grinder()
    {
        var wheel = GrinderWheel.ToNode("Wheel").At(ToolShapes.GrinderWheelRadius, 0);
        var sparkPoint = new Node("SparkPoint").At(0, 0, -0.1f).Turned(-80, -90, 0);
        var body = GrinderBody.ToNode("Body").Holding(wheel, sparkPoint).At(0, 0, StandOff).Tagged(ForgeTags.Grinder)
            .With(new SphereCollider(ToolShapes.GrinderWheelRadius, wheel.LocalPosition / 2))
            .Also(node => node.LocalRotation = Grinding.OnScreen);
        var turning = new Clip("GrinderRotate", WheelSecondsPerTurn, loops: true).Moves(Channel.Turn(wheel, Vector3.UnitZ), t => -360 * t);
        var rig = new Node("Grinder", body).Tagged(ForgeTags.Grinder).With(new Body { IsKinematic = true });
        return new(rig, rig.Add(new Animator(turning)), sparkPoint);
    }

    private static Node Aimed(string name, Stance stance, Node body, ParticleEmitter jet) => new(name,
        new Node("Nozzle", body.Scaled(BodyScale), jet.Turned(0, -90, 0))
            .At(stance.OriginFor(-Vector3.UnitX * Effects.JetReach, StandOff))
            .Also(nozzle => nozzle.LocalRotation = stance.OnSurface));
}
