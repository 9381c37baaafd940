using TrovelQuinda.Content.Scenes.Rooms;
using TrovelQuinda.Game.Meta.Showroom;

namespace TrovelQuinda.Content.Screens.Meta;

/// <summary>
/// Keeps the foot of the piece that the win screen shows on its dais, however the piece is made, tilted or grown as it pops in,
/// and lays a soft shadow under it, so that no piece hangs in the air there.
/// </summary>
/// <param name="top">The height of the dais's top in the node's space.</param>
/// <param name="shadow">The shadow on the top, which takes the width of the piece's foot.</param>
internal sealed class DaisStand(float top, Image shadow) : Component
{
    /// <summary>Just enough that the foot never sinks into the dais's drawn top.</summary>
    private const float Hover = 2;

    private const float ShadowMargin = 10;
    private const float WidestShadow = 230;
    private const float NarrowestShadow = 60;

    /// <summary>How the dais's top is squashed by the slant at which it is seen.</summary>
    private const float Slant = 0.2f;

    private Mesh? _measured;
    private Footprint _footprint;

    protected override void OnLateFrame()
    {
        var piece = Node.Children.Length > 0 ? Node.Children[^1].Find<MeshItemUI>() : null;
        var mesh = piece?._skinnedMeshRenderer.ShownMesh;
        shadow.SetActive(mesh is { Positions.Length: > 0 });
        if (piece is null || mesh is not { Positions.Length: > 0 })
        {
            return;
        }

        if (mesh != _measured)
        {
            (_measured, _footprint) = (mesh, Footprint.Of(mesh));
        }

        // The piece turns about its own up, which is tilted as the dais is seen: its foot lies on the dais's top as on a turntable.
        var (scale, up) = (piece.Node.LocalScale.Y, piece.Node.LocalRotation.Rotate(Vector3.UnitY));
        var along = piece.Node.LocalPosition.Z * up.Z;
        piece.Node.LocalPosition = piece.Node.LocalPosition.WithY(top + (Hover - scale * mesh.Bounds.Min.Y - along) / up.Y);

        var width = Math.Clamp(2 * (_footprint.FootReach * scale + ShadowMargin), NarrowestShadow, WidestShadow);
        shadow.Rect.Size = new Vector2(width, width * Slant);
    }
}
