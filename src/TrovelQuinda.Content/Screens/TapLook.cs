/*
 * Each frame moves the part's scale by at most 0.03 towards its target, with pressed winning over
 * hovered. From rest to pressed, 1 to 0.94, takes about two frames.
 */
namespace TrovelQuinda.Content.Screens;

/// <summary>Swells a slab-less button under the pointer and shrinks it under the finger.</summary>
internal sealed class TapLook(Button button, Node part) : Component
{
    private const float Hovered = 1.04f;
    private const float Pressed = 0.94f;
    private const float ChangePerFrame = 0.03f;

    /// <summary>
    /// Read once at construction, so the part's own scale must be set before; the swelling
    /// multiplies it.
    /// </summary>
    private readonly Vector3 _rest = part.LocalScale;
    private float _scale = 1;

    protected override void OnLateFrame()
    {
        var wanted = button.IsPressed ? Pressed : button.IsHovered ? Hovered : 1;
        if (_scale != wanted)
        {
            _scale = Scalar.MoveTowards(_scale, wanted, ChangePerFrame);
            part.LocalScale = _rest * _scale;
        }
    }
}
