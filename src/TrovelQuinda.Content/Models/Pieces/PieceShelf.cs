using System.Collections.Concurrent;

namespace TrovelQuinda.Content.Models.Pieces;

/// <summary>
/// Has each piece sculpted only once: it is kept as a file, or in memory where there is no folder or that takes no files.
/// </summary>
public sealed class PieceShelf(IDataFolder? folder)
{
    private readonly ConcurrentDictionary<MeshTypes, Lock> _benches = [];
    private readonly ConcurrentDictionary<MeshTypes, Mesh> _inMemory = [];

    /// <summary>A piece's ingot; this waits for a thread that is sculpting it just now.</summary>
    public Mesh Take(MeshTypes type)
    {
        lock (_benches.GetOrAdd(type, _ => new Lock()))
        {
            return _inMemory.GetValueOrDefault(type) ?? Read(type) ?? Sculpt(type);
        }
    }

    private static string FileOf(MeshTypes type) => $"{type}.piece";

    private Mesh? Read(MeshTypes type) => folder?.Read(FileOf(type)) is var file && PieceFile.IsSound(file) ? PieceFile.Decode(file) : null;

    private Mesh Sculpt(MeshTypes type)
    {
        var ingot = Smithy.Make(PieceMeshes.DesignOf(type));
        folder?.Write(FileOf(type), PieceFile.Encode(ingot));
        return Read(type) ?? (_inMemory[type] = ingot);
    }
}
