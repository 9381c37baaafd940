using TrovelQuinda.Content.Models.Pieces;
using TrovelQuinda.Services.Storage;

namespace TrovelQuinda.Desktop.Hosting;

/// <summary>Where the sculpted pieces lie: beside a published program, which ships them all, or else in a cache.</summary>
public static class PieceFolder
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "pieces");

    public static PieceShelf Open(string cache, ILogSink log) => new(new DataFolder(Directory.Exists(Shipped) ? Shipped : cache, log));

    /// <summary>The last step of publishing.</summary>
    internal static int SculptAll()
    {
        var shelf = new PieceShelf(new DataFolder(Shipped, new ConsoleLog(LogSeverity.Error)));
        Parallel.ForEach(PieceMeshes.Order, type => shelf.Take(type));
        return 0;
    }
}
