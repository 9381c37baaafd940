using TrovelQuinda.Content.Models.Kit;

namespace TrovelQuinda.Content.Scenes.Rooms;

/// <summary>
/// A soft shadow on a flat top at the node's origin, under a piece that is held over it: as wide as the piece, but never over the
/// top's edge, and darker the nearer the piece comes, so that the piece reads as hanging over the top, not in the air.
/// </summary>
/// <param name="caster">The piece that casts it.</param>
/// <param name="reach">Half the top's length along x and half its depth along z.</param>
/// <param name="touching">From this height of the piece's lowest point over the top down, the shadow is at its darkest.</param>
/// <param name="gone">From this height up, it has faded away.</param>
internal sealed class ContactShadow(MeshRenderer caster, Vector2 reach, float touching, float gone) : Component
{
    /// <summary>Even a needle of a piece shades a little of the top under it.</summary>
    private const float Narrowest = 0.25f;

    private readonly Node _blob = Blobs.ContactShadow(1);
    private readonly Material _shade = Finishes.Veil.Copy();

    protected override void OnWake()
    {
        _blob.Get<MeshRenderer>().Material = _shade;
        Node.Holding(_blob);
    }

    protected override void OnLateFrame()
    {
        var (low, high, shown) = Footprint();
        var strength = shown ? 1 - Scalar.InverseLerp(touching, gone, low.Y) : 0;
        _blob.SetActive(strength > 0);
        if (strength <= 0)
        {
            return;
        }

        var radius = Vector2.Clamp((high - low).XZ() / 2, new Vector2(Narrowest), reach);
        var middle = Vector2.Clamp((high + low).XZ() / 2, radius - reach, reach - radius);
        _blob.LocalPosition = new Vector3(middle.X, 0, middle.Y);
        _blob.LocalScale = new Vector3(radius.X, 1, radius.Y);
        _shade.Set(SurfaceProperty.Color, Color.White.WithAlpha(strength));
    }

    /// <summary>The box, in the top's own space, that holds the piece's bounds as they are turned and tilted now.</summary>
    private (Vector3 Low, Vector3 High, bool Shown) Footprint()
    {
        if (!caster.IsRunning || caster.ShownMesh is not { Positions.Length: > 0 } mesh
            || !Matrix4x4.Invert(Node.LocalToWorld, out var toTop))
        {
            return default;
        }

        var (bounds, toHere) = (mesh.Bounds, caster.Node.LocalToWorld * toTop);
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = Vector3.Transform(new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z), toHere);
            (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
        }

        return (low, high, true);
    }
}
