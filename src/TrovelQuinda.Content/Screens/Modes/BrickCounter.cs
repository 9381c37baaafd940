using TrovelQuinda.Content.Modes.Bricks;
using TrovelQuinda.Game.Modes.Bricks.Counter;

namespace TrovelQuinda.Content.Screens.Modes;

/// <summary>The brick game's counter and what goes with it.</summary>
public static class BrickCounter
{
    private static readonly Template<GameplayCollectBrickItem> FlyingCopy = new(() =>
    {
        var (picture, number) = (Kit.Hud.Picture(null, 0, 0), BlockTemplates.Number());
        var copy = new GameplayCollectBrickItem { _collectBrickSpriteRenderer = picture, _brickHealthText = number };
        return new Node("Flying brick", picture, number).Add(copy);
    });

    /// <summary>The counter, on a canvas of its own in front of the field's orthographic camera.</summary>
    public static GameplayBrickBarUI Bar(Kit kit, Camera camera)
    {
        var bar = new GameplayBrickBarUI
        {
            _brickIconRectTransform = kit.Icon(BrickArt.Bricks, 64).Pinned(Anchor.Left, 14, 3).Rect,
            _brickAmountText = kit.Title("", 28, 110).At(20, 0),
            _collectBrickItemPrefab = FlyingCopy,

            // The bar divides the icon's position by this depth, so at 1 the copies fly to the icon itself.
            _collectBrickItemContainer = new Node("Flying bricks").At(camera.Node.ToWorld(Vector3.UnitZ)),
        };
        var pill = kit.Pill(170, 48).Holding(bar._brickIconRectTransform, bar._brickAmountText).Pinned(Anchor.Top, 0, -46);
        var canvas = kit.Canvas("Counter", CanvasOrder.Hud, kit.Sheet(pill)).Also(counter => counter.Camera = camera);
        return new Node("Brick counter", canvas, bar._collectBrickItemContainer).Add(bar);
    }

    public static CollectBrickItem ListItem(Kit kit)
    {
        var item = new CollectBrickItem { _brickImage = kit.Icon(BrickArt.Bricks, 40), _brickText = kit.Text("", 24, 80) };
        return kit.Row(8, item._brickImage, item._brickText).Add(item);
    }
}
