/*
 * Stamps a brush into a canvas texture and copies the result to a second texture that the material
 * shows. CreatePaintTexture must come first, because HitToMesh does nothing unless both textures
 * exist. Releasing drops the shown texture, which is enough to stop further stamps.
 */
namespace TrovelQuinda.Game.Gameplay.Processes;

// Stamping a brush straight into a texture, for a tool that knows its texture coordinate; the spray can does not.
public sealed partial class PaintController
{
    private const int HandTextureSize = 1024;
    private const float StampAlpha = 0.1f;
    private const string EmissionMap = "_EmissionMap";

    internal Texture _paintBrushTexture = null!;

    private Texture? _paintTexture;
    private Texture? _paintRenderTexture;

    public void CreatePaintTexture()
    {
        ReleasePaintTexture();
        _paintTexture = new Texture(HandTextureSize, HandTextureSize);
        _paintRenderTexture = new Texture(HandTextureSize, HandTextureSize);
    }

    public void ReleasePaintTexture()
    {
        _paintRenderTexture?.Release();
        _paintRenderTexture = null;
    }

    /// <summary>The texture coordinate alone places the stamp.</summary>
    public void HitToMesh(Vector2 hitTextureCoord, Vector3 hitPoint, Color paintColor)
    {
        if (_paintTexture is { } canvas && _paintRenderTexture is { } shown)
        {
            PaintMesh(canvas, hitTextureCoord, paintColor);
            ApplyPaint(canvas, shown);
        }
    }

    private void PaintMesh(Texture canvas, Vector2 textureCoord, Color paintColor)
    {
        var brush = _paintBrushTexture;
        // Centres the brush on the hit: a coordinate of 0.5 on 1024 pixels with a brush 64 wide
        // starts at 480.
        var left = (int)(textureCoord.X * canvas.Width) - brush.Width / 2;
        var bottom = (int)(textureCoord.Y * canvas.Height) - brush.Height / 2;
        // Both loops cover only the part of the brush that lies on the canvas. At coordinate 0 the
        // same brush starts at -32, so only its columns 32 to 63 are drawn.
        for (var y = Math.Max(bottom, 0); y < Math.Min(bottom + brush.Height, canvas.Height); y++)
        {
            for (var x = Math.Max(left, 0); x < Math.Min(left + brush.Width, canvas.Width); x++)
            {
                if (brush[x - left, y - bottom].A > 0)
                {
                    // The brush's alpha serves only as a mask. The pixel is replaced, not blended,
                    // so repeated stamps of one colour do not build up.
                    canvas[x, y] = paintColor.WithAlpha(StampAlpha);
                }
            }
        }
    }

    private void ApplyPaint(Texture canvas, Texture shown)
    {
        // Copies the whole canvas for each stamp, which relies on both textures having the same
        // size.
        canvas.Pixels.CopyTo(shown.Pixels, 0);
        shown.MarkChanged();
        UpdateMaterialTexture(shown);
    }

    private void UpdateMaterialTexture(Texture shown) => _surface?.Material.Set(SurfaceProperty.MainTexture, shown).Set(EmissionMap, shown);
}
