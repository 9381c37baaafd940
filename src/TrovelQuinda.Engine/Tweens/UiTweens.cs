/*
 * Builds tweens that read a property of an interface component, move it toward an end value and
 * write it back. Each method hands its component to the tween together with a reading and a
 * writing delegate; vectors and colours interpolate from the start value passed to the writer,
 * while single numbers go through Tween.To.
 */
namespace TrovelQuinda.Engine.Tweens;

/// <summary>Tweens of the interface's rectangles, colours, fades and fills.</summary>
public static class UiTweens
{
    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 end, float duration) =>
        new ValueTween<Vector2>(
            rect, duration, () => rect.AnchoredPosition, (start, t) => rect.AnchoredPosition = Vector2.Lerp(start, end, t));

    /// <summary>
    /// Each write re-reads the position and replaces X alone, so a tween of Y can run beside it;
    /// TweenAnchoredPosition writes both axes and would overwrite either.
    /// </summary>
    public static Tween TweenAnchoredX(this UiRect rect, float end, float duration) =>
        Tween.To(rect, () => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, end, duration);

    public static Tween TweenAnchoredY(this UiRect rect, float end, float duration) =>
        Tween.To(rect, () => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, end, duration);

    public static Tween TweenSize(this UiRect rect, Vector2 end, float duration) =>
        new ValueTween<Vector2>(rect, duration, () => rect.Size, (start, t) => rect.Size = Vector2.Lerp(start, end, t));

    public static Tween TweenColor(this Graphic graphic, Color end, float duration) =>
        new ValueTween<Color>(graphic, duration, () => graphic.Color, (start, t) => graphic.Color = Color.Lerp(start, end, t));

    /// <summary>
    /// Alpha is stored inside Color, which TweenColor writes whole, so the two overwrite each
    /// other's alpha when run together.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tween.To(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, end, duration);

    public static Tween TweenAlpha(this FadeGroup group, float end, float duration) =>
        Tween.To(group, () => group.Alpha, alpha => group.Alpha = alpha, end, duration);

    public static Tween TweenFill(this Image image, float end, float duration) =>
        Tween.To(image, () => image.Fill, fill => image.Fill = fill, end, duration);
}
