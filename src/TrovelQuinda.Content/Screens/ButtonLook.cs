using TrovelQuinda.Content.Art;

namespace TrovelQuinda.Content.Screens;

/// <summary>Sinks a button's face into its lip when it is pressed, brightens it under the pointer and greys it when it is off.</summary>
internal sealed class ButtonLook(Button button, FadeGroup whole, Image face, float travel) : Component
{
    private const float HoverBrightening = 0.16f;
    private const float SinkPerFrame = 0.4f;

    private readonly Color _color = face.Color;
    private readonly Vector2 _rest = face.Rect.AnchoredPosition;
    private float _depth;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        _depth = Scalar.MoveTowards(_depth, button.IsPressed ? 1 : 0, SinkPerFrame);
        face.Rect.AnchoredPosition = _rest - new Vector2(0, _depth * travel);
        face.Color = button.IsHovered ? _color.Lighter(HoverBrightening) : _color;
        whole.Greyness = button.Interactable ? 0 : 1;
    }
}
