using TrovelQuinda.Content.Models.Pieces;
using TrovelQuinda.Content.Scenes.Rooms;

namespace TrovelQuinda.Game.Tests.Gameplay;

public sealed class UndersideTests
{
    [Theory]
    [InlineData(MeshTypes.Sword)]
    [InlineData(MeshTypes.Star)]
    [InlineData(MeshTypes.Duck)]
    public void The_depth_under_any_lean_is_that_of_the_lowest_of_all_the_points(MeshTypes type)
    {
        var shape = PieceMeshes.Of(type).BlendShape!;
        var (underside, random) = (new Underside(), new Random(7));
        for (var trial = 0; trial < 300; trial++)
        {
            // Leans up to 75°: past 60° every point is measured, short of it only the few that were picked out.
            var lean = float.DegreesToRadians(75) * MathF.Sqrt(random.NextSingle());
            var turn = 2 * MathF.PI * random.NextSingle();
            var down = new Vector3(MathF.Sin(lean) * MathF.Cos(turn), -MathF.Cos(lean), MathF.Sin(lean) * MathF.Sin(turn)) * 1.3f;

            // Between the surveyed ways the lowest point may be missed, by a little, as much as the seat allows: a hundredth of the height.
            var lowest = shape.Positions.Max(point => Vector3.Dot(point, down));
            Assert.InRange(underside.Depth(shape, down), lowest - 0.01f * shape.Bounds.Size.Y * down.Length(), lowest);
        }
    }

    [Fact]
    public void A_blow_that_moves_a_point_below_the_rest_is_seen_and_a_change_of_colour_alone_measures_nothing_again()
    {
        var shape = PieceMeshes.Of(MeshTypes.Sword).BlendShape!.Copy();
        var underside = new Underside();
        var before = underside.Depth(shape, -Vector3.UnitY);

        // A point pushed down in place, as the hammer pushes them, only counts once the shape is marked as changed.
        shape.Positions[shape.Positions.Length / 2] = new Vector3(0, -before - 1, 0);
        shape.MarkColorsChanged();
        Assert.Equal(before, underside.Depth(shape, -Vector3.UnitY));
        shape.MarkChanged();
        Assert.Equal(before + 1, underside.Depth(shape, -Vector3.UnitY), 0.001f);
    }
}
