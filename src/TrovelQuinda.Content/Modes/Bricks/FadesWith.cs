namespace TrovelQuinda.Content.Modes.Bricks;

/// <summary>Hides and fades the image on its node along with the picture that it decorates.</summary>
internal sealed class FadesWith(Image picture) : Component
{
    protected override void OnLateFrame() => Node.Get<Image>().Alpha = picture.Enabled ? picture.Alpha : 0;
}
