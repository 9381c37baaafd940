using TrovelQuinda.Game.Meta.Counters;
using TrovelQuinda.Game.Meta.Offers;

namespace TrovelQuinda.Content.Screens;

public sealed partial class Kit
{
    /// <summary>A video button with the offer that works it.</summary>
    public RewardedOffer Offer(string caption, Action? onClick, float width = ButtonWidth, float height = ButtonHeight)
    {
        var button = VideoButton(caption, onClick, out var icon, out var spinner, width, height);
        return Overlay(button).Add(new RewardedOffer { Button = button, _adIcon = icon, _preloader = spinner });
    }

    /// <summary>The way out of an offer, in a colour that suits what lies behind it.</summary>
    public DelayedDecline Decline(string caption, Color color, Action? onClick, out Label text)
    {
        var button = QuietButton(caption, onClick);
        text = button.Caption().Tinted(color);
        return Overlay(button).Add(new DelayedDecline { Button = button });
    }

    /// <summary>A layer over the whole parent in which icons fly to a counter, starting within some distance of their source.</summary>
    public FlyIn FlightLayer(Template<UiRect> icon, float scatter)
    {
        var container = Box(0, 0);
        var parent = Box(0, 0, container).Stretched();
        return Box(0, 0, parent).Stretched().Add(new FlyIn
        {
            ItemParent = parent,
            _itemContainer = container,
            _itemPrefab = icon,
            _randomMin = new Vector2(-scatter),
            _randomMax = new Vector2(scatter),
        });
    }
}
