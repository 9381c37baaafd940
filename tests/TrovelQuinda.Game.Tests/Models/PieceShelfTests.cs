/*
 * Checks that PieceShelf stores a piece as one file, and that a file cut short is rebuilt byte for
 * byte instead of being read as it is.
 */
using TrovelQuinda.Content.Models.Pieces;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Models;

public sealed class PieceShelfTests
{
    [Fact]
    public void A_piece_comes_back_from_its_file_as_it_was_sculpted_and_a_damaged_file_is_made_anew()
    {
        var disk = new MemoryDisk();
        var (shelf, sculpted) = (new PieceShelf(disk), PieceMeshes.IngotOf(MeshTypes.Sword));
        shelf.Take(MeshTypes.Sword);
        var (name, sound) = Assert.Single(disk.Files);

        // Drops the last 100 bytes, so the next Take meets an incomplete file.
        disk.Write(name, sound[..^100]);
        var read = shelf.Take(MeshTypes.Sword);

        Assert.Equal(sound, disk.Read(name));
        Assert.Equal(sculpted.Uvs, read.Uvs);
        Assert.Equal(sculpted.BlendShape!.BlendShape!.Positions, read.BlendShape!.BlendShape!.Positions);
    }
}
