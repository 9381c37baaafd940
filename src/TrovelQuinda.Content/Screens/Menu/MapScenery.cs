using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Core.Scrolling;
using TrovelQuinda.Game.Meta.Menu;

namespace TrovelQuinda.Content.Screens.Menu;

/// <summary>Lays the road and the countryside under the rows of the map that exist; a row looks the same whenever it comes back.</summary>
internal sealed class MapScenery(NorvVerticalScrollRectPoolController list) : Component
{
    private const int LastRow = (GameConstants.MAX_LEVEL - 1) / LevelMapItem.LevelsPerRow;
    private const float RoadLength = (LevelMapItem.LevelsPerRow - 1) * LevelMap.ColumnPitch;
    private const float PropSize = 76;
    private const float Clearing = 60;

    private static readonly float[] Strays = [-8, 4, -4, 8, 0];

    /// <summary>Where things stand beside a row that runs to the right: clear of its bend, and out to the edges of a wide screen.</summary>
    private static readonly Vector2[] Spots = [new(-214, 80), new(-116, 82), new(-14, 80), new(104, 82), new(-314, 40), new(314, 110)];

    private static readonly Vector2[] FlowerBeds = [new(46, 70), new(166, 92), new(-316, 112), new(312, 20)];

    private static readonly Sprite[] Props =
    [
        MapArt.Oak, MapArt.Sheep, MapArt.Pines, MapArt.Smithy, MapArt.Toadstools, MapArt.Oak, MapArt.Pond,
        MapArt.Pines, MapArt.Crystals, MapArt.AutumnOak, MapArt.OreCart,
    ];

    private static readonly Sprite Road = MapArt.Road(RoadLength, LevelMap.RowPitch, LevelMap.Bend, isLast: false);
    private static readonly Sprite LastRoad = MapArt.Road(RoadLength, LevelMap.RowPitch, LevelMap.Bend, isLast: true);

    private readonly List<Strip> _strips = [];

    private static Kit Kit => Kit.Screens;

    protected override void OnWake() => list.GroupsPlaced += Lay;

    private void Lay(int bottomRow, int topRow)
    {
        // One strip more than there are rows: the land below a row belongs to the row under it.
        while (_strips.Count <= topRow - bottomRow + 1)
        {
            _strips.Add(NewStrip());
        }

        for (var i = 0; i < _strips.Count; i++)
        {
            Dress(_strips[i], bottomRow - 1 + i);
        }
    }

    private Strip NewStrip()
    {
        var road = Kit.Picture(Road, Road.Size.X, Road.Size.Y).At(0, LevelMap.RowPitch / 2);
        Image[] props = [.. Spots.Select(_ => Kit.Icon(null, PropSize))];
        var flowers = FlowerBeds.Select(bed => Kit.Picture(MapArt.Flowers, 56, 28).At(bed.X, bed.Y).Node);
        var root = Kit.Box(0, 0, [.. flowers, road, .. props]);
        root.SetParent(Node);
        return new Strip(root, road, props);
    }

    private void Dress(Strip strip, int row)
    {
        strip.Root.AnchoredPosition = new Vector2(0, list.GetGroupY(row));
        strip.Root.LocalScale = new Vector3(int.IsEvenInteger(row) ? 1 : -1, 1, 1);
        strip.Road.Sprite = row == LastRow ? LastRoad : Road;
        strip.Road.SetActive(row is >= 0 and <= LastRow);

        var playerLevel = ControllerManager.Instance.UserController.GetUserLevel();
        var (playerRow, playerColumn) = Math.DivRem(playerLevel - 1, LevelMapItem.LevelsPerRow);
        var pinX = playerColumn * LevelMap.ColumnPitch - RoadLength / 2;
        for (var i = 0; i < Spots.Length; i++)
        {
            // The props come in turn, so that no two neighbours are alike; the player's pin gets a clearing.
            var (prop, place) = (strip.Props[i], (row + 1) * Spots.Length + i);
            prop.Sprite = Props[place % Props.Length];
            prop.Rect.AnchoredPosition = Spots[i] + new Vector2(Strays[place % Strays.Length], 0);
            prop.SetActive(row != playerRow || MathF.Abs(prop.Rect.AnchoredPosition.X - pinX) > Clearing);
        }
    }

    private sealed record Strip(UiRect Root, Image Road, Image[] Props);
}
