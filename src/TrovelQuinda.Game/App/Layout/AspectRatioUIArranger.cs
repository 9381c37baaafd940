namespace TrovelQuinda.Game.App.Layout;

/// <summary>Moves its rectangle on screens narrower than a given shape.</summary>
public sealed class AspectRatioUIArranger : Component
{
    public float MinAspectRatio;
    public Vector2 Offset;

    protected override void OnWake()
    {
        if (CommonUtil.AspectRatio < MinAspectRatio)
        {
            Rect.AnchoredPosition += Offset;
        }
    }
}
