using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Kit;
using TrovelQuinda.Content.Scenes.Rooms;
using TrovelQuinda.Game.Gameplay.WorkPiece;

namespace TrovelQuinda.Content.Scenes.Gameplay;

/// <summary>The light that hot iron throws into the air around it; it follows the colour of the piece and dies in the quench.</summary>
internal sealed class HeatHalo(MeshRenderer piece, MeshRenderer halo) : Component
{
    private const float Margin = 1.6f;
    private const float Depth = 2.6f;
    private const float ColdFromMetallic = 0.3f;
    private const float FaintestGlow = 0.12f;
    private const float ChangePerFrame = 0.015f;

    private static readonly Lazy<Mesh> Disc = new(() =>
        Flats.Halo(1, Color.Lerp(Palette.RedHeat, Palette.YellowHeat, 0.25f)).ToMesh(Detail.Low));

    private float _strength;

    public static Node Behind(MeshRenderer piece)
    {
        var halo = new Node("HeatHalo").Add(new MeshRenderer(Disc.Value, Finishes.Glow.Copy()));
        return halo.With(new HeatHalo(piece, halo));
    }

    protected override void OnLateFrame()
    {
        if (piece is not { Mesh: { } mesh, Material: { } material })
        {
            return;
        }

        // From dull red to white heat it is the green that rises.
        var heat = ((Color)mesh.Colors[0]).G * Scalar.InverseLerp(ColdFromMetallic, 0, material.GetFloat(PieceProperty.Metallic));
        _strength = Scalar.MoveTowards(_strength, heat > 0 ? FaintestGlow + heat * heat : 0, ChangePerFrame);
        halo.Enabled = _strength > 0;
        halo.Material!.Set(SurfaceProperty.Color, Color.White.WithAlpha(_strength));

        var reach = mesh.Bounds.Size / 2 + new Vector3(Margin);
        Node.Position = piece.Node.Position + Vector3.UnitZ * Depth;
        (Node.Rotation, Node.LocalScale) = (Quaternion.Identity, new Vector3(MathF.Max(reach.X, reach.Z), reach.Y, 1));
    }
}
