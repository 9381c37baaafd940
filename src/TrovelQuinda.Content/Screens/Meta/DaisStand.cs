using TrovelQuinda.Content.Scenes.Rooms;
using TrovelQuinda.Game.Meta.Showroom;

namespace TrovelQuinda.Content.Screens.Meta;

/// <summary>
/// Lays the piece that the win screen shows on its dais, however the piece is made, tilted or grown as it pops in, and lays a soft
/// shadow under it.
/// </summary>
/// <param name="seat">The seat on the dais's top, which is seen tilted as the piece is, so that its foot lies on it as on a turntable.</param>
/// <param name="shadow">The shadow on the top, which takes the width of the piece's foot.</param>
internal sealed class DaisStand(Seat seat, Image shadow) : Component
{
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
        var shown = piece is not null && mesh is { Positions.Length: > 0 };
        seat.Piece = shown ? piece!._skinnedMeshRenderer : null;
        shadow.SetActive(shown);
        if (!shown)
        {
            return;
        }

        if (mesh != _measured)
        {
            (_measured, _footprint) = (mesh, Footprint.Of(mesh!));
        }

        var width = Math.Clamp(2 * (_footprint.FootReach * piece!.Node.LocalScale.Y + ShadowMargin), NarrowestShadow, WidestShadow);
        shadow.Rect.Size = new Vector2(width, width * Slant);
    }
}
