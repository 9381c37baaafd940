namespace TrovelQuinda.Content.Models.Modes;

/// <summary>Hides and fades the image on its node along with the picture that it decorates.</summary>
internal sealed class FadesWith(Image picture) : Component
{
    private Image _decoration = null!;

    protected override void OnWake() => _decoration = Node.Get<Image>();

    protected override void OnLateFrame() => _decoration.Alpha = picture.Enabled ? picture.Alpha : 0;
}
