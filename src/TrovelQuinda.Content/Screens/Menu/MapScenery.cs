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
    private const float Stray = 12;

    /// <summary>Where things stand beside a row that runs to the right: clear of its bend, and out to the edges of a wide screen.</summary>
    private static readonly Vector2[] Spots =
        [new(-218, 74), new(-122, 76), new(-18, 76), new(96, 76), new(-322, 50), new(322, 96)];

    private static readonly Sprite[] Props =
    [
        MapArt.Oak, MapArt.Sheep, MapArt.Pines, MapArt.Smithy, MapArt.Toadstools, MapArt.AutumnOak, MapArt.Pond,
        MapArt.Pines, MapArt.Crystals, MapArt.Oak, MapArt.OreCart,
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
        var flowers = Spots.Select(spot => Kit.Picture(MapArt.Flowers, 56, 28).At(spot.X + 52, spot.Y + (spot.X % 3 == 0 ? 14 : -16)).Node);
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
        for (var i = 0; i < Spots.Length; i++)
        {
            var place = (row + 1) * Spots.Length + i;
            strip.Props[i].Sprite = Props[(place + place / Props.Length / Spots.Length) % Props.Length];
            strip.Props[i].Rect.AnchoredPosition = Spots[i] + new Vector2(Stray * (place * 3 % 5 - 2) / 2, 0);
        }
    }

    private sealed record Strip(UiRect Root, Image Road, Image[] Props);
}
