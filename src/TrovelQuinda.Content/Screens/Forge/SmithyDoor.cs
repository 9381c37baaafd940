/*
 * Draws a plank door wider than the screen and slides it across as the camera turns. Build makes
 * the door from flat parts and puts the component on the canvas, not on the door, so that it keeps
 * running while the door is switched off. On each late frame the camera's yaw is turned into a
 * share of the way from the showroom's yaw to 0, and LeftEdge gives the door's place for that
 * share.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Scenes.Rooms;
using TrovelQuinda.Game.Gameplay.Cameras;

namespace TrovelQuinda.Content.Screens.Forge;

/// <summary>The door that sweeps by as the camera turns from one room to the other, and hides that there is nothing between them.</summary>
internal sealed class SmithyDoor(Node eye, UiRect door) : Component
{
    private const float ScreensWide = 1.3f;
    private const int Planks = 7;
    private const float IronWidth = 64;
    private const float BandHeight = 290;

    private static readonly Kit Kit = Kit.Screens;
    private static readonly Color Wood = Color.Rgb(0x9A5630);

    /// <summary>The door's left edge, in screen widths, over the turn into the workshop: it closes before a room's end shows.</summary>
    private static readonly Curve LeftEdge = Curve.Linear((0, -ScreensWide), (0.16f, 1 - ScreensWide), (0.8f, 0), (0.99f, 1));

    public static Canvas Build(Camera camera)
    {
        Node[] parts = [.. Enumerable.Range(0, Planks).Select(Plank), Band(BandHeight), Band(-BandHeight), Post(0), Post(1), Sign()];
        var door = Kit.Box(0, 0, parts).Hidden();
        return Kit.Canvas("Door", CanvasOrder.Door, door).With(new SmithyDoor(camera.Node, door));
    }

    protected override void OnLateFrame()
    {
        // At share 0 the left edge is at -1.3 and the door lies just off the left side. At 0.16 it
        // is at -0.3, so the right edge reaches 1 and the screen is covered until 0.8, where the
        // left edge is at 0. By 0.99 the door has left on the right.
        var left = LeftEdge.Evaluate(Scalar.InverseLerp(ShowroomView.Rotation.Y, 0, Scalar.AngleBetween(0, eye.Euler.Y)));
        door.SetActive(left is > 0.01f - ScreensWide and < 0.99f);
        if (door.IsActive)
        {
            (door.AnchorMin, door.AnchorMax) = (new Vector2(left, 0), new Vector2(left + ScreensWide, 1));
        }
    }

    /// <summary>
    /// Neighbours share an anchor, so no gap opens at any screen width: plank 2 runs from 2/7 to
    /// 3/7 of the door.
    /// </summary>
    private static Node Plank(int index) =>
        Spanning(Wood.Darker(0.3f * Flats.Noise(index, 7)), new((float)index / Planks, 0), new((index + 1f) / Planks, 1), 0, 0).Holding(
            Spanning(Wood.Darker(0.65f), Anchor.BottomLeft, Anchor.TopLeft, 8, 0),
            Spanning(Color.White.WithAlpha(0.12f), Anchor.BottomLeft, Anchor.TopLeft, 5, 0).At(7, 0));

    private static Node Band(float y) => Spanning(Palette.SteelShadow, Anchor.Left, Anchor.Right, 0, IronWidth).At(0, y).Holding([
        Spanning(Palette.Ink.WithAlpha(0.45f), Anchor.BottomLeft, Anchor.BottomRight, 0, 10).At(0, -5),
        Spanning(Palette.SteelShadow.Lighter(0.3f), Anchor.TopLeft, Anchor.TopRight, 0, 6),
        .. Enumerable.Range(0, Planks).Select(plank => Rivet().Pinned(new Vector2((plank + 0.5f) / Planks, 0.5f)).Node)]);

    private static Node Post(float side) => Spanning(Palette.SteelShadow.Darker(), new(side, 0), new(side, 1), IronWidth / 2, 0);

    private static Image Rivet() => Kit.Disc(Palette.Ink, 30).Holding(Kit.Disc(Palette.Gold, 23).At(0, 1));

    private static Node Sign() => Kit.Disc(Palette.Ink, 372)
        .Holding(Kit.Disc(Palette.Gold, 360), Kit.Disc(Palette.Header, 332), Kit.Icon(KeyArt.Emblem, 260).At(0, 8));

    /// <summary>
    /// Where the two anchors differ the part stretches between them, and a size of 0 adds nothing
    /// to that span; where they agree, the size given is the part's own.
    /// </summary>
    private static Image Spanning(Color color, Vector2 from, Vector2 to, float width, float height) =>
        Kit.Picture(null, width, height).Tinted(color).Also(image => (image.Rect.AnchorMin, image.Rect.AnchorMax) = (from, to));
}
