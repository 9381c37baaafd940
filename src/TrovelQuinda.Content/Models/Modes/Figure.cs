/*
 * Builds a jointed toy person from meshes that all figures share, and offers channels through
 * which clips move it. The limbs and visor hang from the trunk, so a hop, lean or sway carries
 * them along, while the shadow lies beside the trunk and stays on the ground. Pose sets arms and
 * legs as mirrored pairs, and Run adds swing, lean and hop to it. Joint lets two channels turn one
 * node without undoing each other.
 */
using TrovelQuinda.Content.Models.Kit;
using TrovelQuinda.Game.Modes.Crowd;

namespace TrovelQuinda.Content.Models.Modes;

/// <summary>A toy person two units tall who faces +z, and the joints that clips move.</summary>
internal sealed class Figure
{
    /// <summary>
    /// The shoes end 0.62 below the hip joint, so this height puts the soles at 0. A change to the
    /// leg needs the same change here.
    /// </summary>
    private const float HipHeight = 0.62f;
    private const int Ink = 0x2A1E3A;

    /// <summary>
    /// Must stay above the meshes, as must Limb: static fields are set from top to bottom, and the
    /// meshes read both.
    /// </summary>
    private static readonly Vector3 HeadCenter = new(0, 0.98f, 0);
    private static readonly Color Limb = new(0.86f, 0.86f, 0.9f);

    private static readonly Mesh Trunk = Solid.Group(
        Solid.Capsule(0.33f, 0.9f).Scaled(1, 1, 0.85f).At(0, 0.28f).WithSides(8),
        Solid.Sphere(0.41f).At(HeadCenter).WithSides(10),
        Solid.Sphere(0.06f).Scaled(1, 1.5f, 0.7f).Colored(Ink).At(HeadCenter + new Vector3(0.14f, -0.03f, 0.37f)).WithSides(4).MirroredX())
        .ToMesh();

    /// <summary>
    /// The capsule hangs below the node's origin, which makes that origin the shoulder about which
    /// the arm turns.
    /// </summary>
    private static readonly Mesh Arm = Solid.Capsule(0.115f, 0.66f).At(0, -0.24f).Colored(Limb).WithSides(6).ToMesh();

    private static readonly Mesh Leg = (Solid.Capsule(0.14f, 0.7f).At(0, -0.22f).Colored(Limb)
        + Solid.Box(0.26f, 0.18f, 0.4f).At(0, -0.53f, 0.06f).Colored(Ink)).WithSides(6).ToMesh();

    /// <summary>
    /// Tilted before it is moved to the head, so that it turns about the head's centre and not
    /// about the hip.
    /// </summary>
    private static readonly Mesh Visor = (Solid.Cone(0.425f, 0.37f, 0.15f) + Solid.Cylinder(0.27f, 0.05f).At(0, -0.04f, 0.36f))
        .At(0, 0.16f).Turned(-12, 0, 0).At(HeadCenter).WithSides(10).ToMesh();

    public Figure(Material body, Material visor)
    {
        var (leftArm, rightArm) = (Arm.ToNode("Arm", body).At(-0.34f, 0.5f), Arm.ToNode("Arm", body).At(0.34f, 0.5f));
        var (leftLeg, rightLeg) = (Leg.ToNode("Leg", body).At(-0.16f, 0), Leg.ToNode("Leg", body).At(0.16f, 0));
        var trunk = Trunk.ToNode("Trunk", body)
            .Holding(leftArm, rightArm, leftLeg, rightLeg, Visor.ToNode("Visor", visor)).At(0, HipHeight);
        var shadow = Blobs.SmallShadow(0.8f);
        // Lists the five parts painted with the body material and leaves out the visor, which has
        // its own.
        Root = new Node("Figure", shadow, trunk)
            .With(new MaterialSlots([.. new[] { trunk, leftArm, rightArm, leftLeg, rightLeg }.Select(part => part.Get<MeshRenderer>())]));

        Hop = Channel.Slide(trunk, Vector3.UnitY);
        Shadow = Channel.Scale(shadow);
        (Lean, Sway) = Joint(trunk, side: 1);
        (LeftSwing, LeftLift) = Joint(leftArm, side: -1, restLift: 14);
        (RightSwing, RightLift) = Joint(rightArm, side: 1, restLift: 14);
        (LeftStride, RightStride) = (Channel.Turn(leftLeg, Vector3.UnitX), Channel.Turn(rightLeg, Vector3.UnitX));
    }

    public Node Root { get; }
    public Channel Hop { get; }
    public Channel Shadow { get; }
    public Channel Lean { get; }
    public Channel Sway { get; }
    private Channel LeftSwing { get; }
    private Channel RightSwing { get; }
    private Channel LeftLift { get; }
    private Channel RightLift { get; }
    private Channel LeftStride { get; }
    private Channel RightStride { get; }

    /// <summary>
    /// Works on a copy, since setting the colour on the shared finish would repaint everything that
    /// uses it.
    /// </summary>
    public static Material Paint(Color color) => Finishes.Matte.Copy().Set(SurfaceProperty.Color, color);

    /// <summary>A loop in which both arms stand out by some degrees and the legs are some degrees apart.</summary>
    public Clip Pose(string name, float seconds, Func<float, float> arms, Func<float, float> stride) => new Clip(name, seconds, loops: true)
        .Moves(LeftLift, arms).Moves(RightLift, arms)
        .Moves(LeftStride, stride).Moves(RightStride, t => -stride(t));

    /// <summary>
    /// Each arm swings against the leg on its own side. At a quarter of the loop the left leg is at
    /// 52 degrees and the left arm at -60, with the right side reversed. The hop peaks there and
    /// again at three quarters, once per step.
    /// </summary>
    public Clip Run(string name) => Pose(name, 0.42f, arms: _ => 20, stride: t => 52 * float.SinPi(2 * t))
        .Moves(LeftSwing, t => -60 * float.SinPi(2 * t)).Moves(RightSwing, t => 60 * float.SinPi(2 * t))
        .Moves(Lean, _ => 12).Moves(Hop, t => 0.12f * MathF.Abs(float.SinPi(2 * t)));

    /// <summary>Two channels that turn one node: forward, and out to its side.</summary>
    private static (Channel Pitch, Channel Lift) Joint(Node node, int side, float restLift = 0)
    {
        // Both channels write the same rotation, so they share these two values; otherwise setting
        // one would wipe out the other.
        var (pitch, lift) = (0f, restLift);
        // Applies the resting lift at once, before a clip has moved the joint.
        Bend();
        return (new Channel(degrees => { pitch = degrees; Bend(); }), new Channel(degrees => { lift = degrees; Bend(); }, restLift));

        // The side flips the sign, so that a positive lift moves either arm away from the body.
        void Bend() => node.LocalRotation = Rotations.Euler(pitch, 0, side * lift);
    }
}
