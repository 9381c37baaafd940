using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Kit;

namespace TrovelQuinda.Content.Models.Modes;

/// <summary>The cut diamond that the running modes share, about one unit across.</summary>
internal static class Gems
{
    private static readonly Material Shine = Finishes.Toy.Copy().Set(SurfaceProperty.EmissionColor, Color.Rgb(0x06203A));

    private static readonly Solid Cut = Solid.Lathe(Outline.Of((0, -0.48f), (0.5f, 0.12f), (0.3f, 0.38f), (0, 0.38f)))
        .WithSides(8).Faceted()
        .Colored(point => Color.Lerp(Palette.Video, Color.Rgb(0x4FD2F5), Scalar.InverseLerp(-0.4f, 0.38f, point.Y)));

    private static readonly Mesh Upright = Cut.ToMesh();
    private static readonly Mesh Lying = Cut.AlongZ().ToMesh();

    /// <summary>A diamond that turns by itself.</summary>
    public static Node Turning()
    {
        var gem = Upright.ToNode("Gem", Shine).Turned(-14, 0, 0);
        var turn = new Clip("Turn", 4, loops: true).Moves(Channel.Turn(gem, Vector3.UnitY), t => 360 * t);
        return new Node("Diamond", gem).With(new Animator(turn));
    }

    /// <summary>An upright diamond whose own z is its axis, for a component that turns it about that.</summary>
    public static MeshRenderer OnZAxis() => Lying.ToNode("Gem", Shine).Turned(-90, 0, 0).Get<MeshRenderer>();
}
