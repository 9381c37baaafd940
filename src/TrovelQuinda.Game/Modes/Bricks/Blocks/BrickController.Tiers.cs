/*
 * Colours a brick by its health, and remembers the colour so that a repaint happens only on a
 * change of tier.
 */
namespace TrovelQuinda.Game.Modes.Bricks.Blocks;

public sealed partial class BrickController
{
    private const float RecolorDuration = 0.2f;

    internal Color _redColor = new Color32(255, 49, 88);
    internal Color _purpleColor = new Color32(126, 77, 164);
    internal Color _greenColor = new Color32(130, 188, 51);

    /// <summary>
    /// Black is none of the tier colours set above, so the first UpdateColor paints.
    /// </summary>
    private Color _activeColor = Color.Black;
    private int _purpleColorLimit;
    private int _redColorLimit;

    /// <summary>A brick is green up to the limit, purple up to twice the limit, and red above.</summary>
    public void SetColorLimits(int purpleLimit)
    {
        (_purpleColorLimit, _redColorLimit) = (purpleLimit, 2 * purpleLimit);
        UpdateColor(withAnim: false);
    }

    public void UpdateColor(bool withAnim)
    {
        // Both limits are inclusive: with a limit of 10, health 10 is green, 11 to 20 purple and
        // 21 red.
        var color = Health > _redColorLimit ? _redColor : Health > _purpleColorLimit ? _purpleColor : _greenColor;
        if (color == _activeColor)
        {
            return;
        }

        _activeColor = color;
        SpriteRenderer.KillTweens();
        if (withAnim)
        {
            SpriteRenderer.TweenColor(color, RecolorDuration);
        }
        else
        {
            SpriteRenderer.Color = color;
        }
    }
}
