using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Modes;
using TrovelQuinda.Game.Modes.Bricks.Counter;

namespace TrovelQuinda.Content.Screens.Modes;

/// <summary>The brick game's counter and what goes with it.</summary>
public static class BrickCounter
{
    private const float TokenScale = 0.62f;

    /// <summary>A copy lingers where its brick stood, so it is a small glowing "+1" that cannot be taken for a brick in play.</summary>
    private static readonly Template<GameplayCollectBrickItem> FlyingCopy = new(() =>
    {
        var picture = Kit.Hud.Picture(null, 0, 0);
        var plus = BlockTemplates.Number(1).Tinted(Palette.WhiteHeat).At(-0.58f, 0).Also(label => label.Text = "+");
        var number = BlockTemplates.Number(1).Tinted(Palette.WhiteHeat).Pivoted(new Vector2(0.3f, 0.5f)).Holding(plus);
        var glow = Kit.Hud.Picture(Shapes.Glow, 3.6f, 3.6f).Tinted(Palette.WhiteHeat);

        // With no depth to it, a copy covers the whole of the one before it and their numbers never mingle.
        var token = new Node("Token", glow, picture, number).Scaled(TokenScale, TokenScale, 0);
        var copy = new GameplayCollectBrickItem { _collectBrickSpriteRenderer = picture, _brickHealthText = number };
        return new Node("Flying brick", token).Add(copy);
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
