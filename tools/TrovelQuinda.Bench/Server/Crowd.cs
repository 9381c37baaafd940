using System.Diagnostics;
using TrovelQuinda.Server;
using TrovelQuinda.Server.Players;

namespace TrovelQuinda.Bench.Server;

/// <summary>A server's data folder with a million ranked players, made once and kept under artifacts/ for the runs after.</summary>
internal static class Crowd
{
    public const int Size = 1_000_000;

    // Bump when what is seeded changes, so that an old crowd is made again.
    private const int Version = 2;

    private static readonly string[] Countries = ["de", "fr", "tr", "us", "br", "gb", "es", "it", "pl", "nl", "jp", "kr", "in", "mx"];

    /// <summary>A fresh copy of the crowd's folder, for one run to do with as it likes.</summary>
    public static string CopyFor(List<string> notes)
    {
        var kept = Path.Combine(ArtifactsFolder(), "bench", $"server-crowd-{Size}-v{Version}");
        if (!File.Exists(Path.Combine(kept, "server.db")))
        {
            Seed(kept, notes);
        }

        var copy = Directory.CreateTempSubdirectory("trovel-quinda-bench-server").FullName;
        foreach (var file in Directory.GetFiles(kept, "server.db*"))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }
        return copy;
    }

    /// <summary>Levels as a crowd has them: most players early on, a few far ahead.</summary>
    public static int LevelOf(Random luck) => 1 + (int)Math.Min(-Math.Log(1 - luck.NextDouble()) * 300, 9_999_999);

    public static string CountryOf(Random luck) => Countries[(int)(Math.Pow(luck.NextDouble(), 2) * Countries.Length)];

    private static void Seed(string folder, List<string> notes)
    {
        var draft = folder + ".draft";
        if (Directory.Exists(draft))
        {
            Directory.Delete(draft, recursive: true);
        }

        Directory.CreateDirectory(draft);
        var luck = new Random(Version);
        var clock = Stopwatch.StartNew();
        GameServer.AddSyncedPlayers(draft, Enumerable.Range(1, Size).Select(n =>
            new RankedPlayer($"Smith{n}", CountryOf(luck), LevelOf(luck), luck.Next(0, 1_000_000))));
        notes.Add($"Seeded {Size:N0} players in {clock.Elapsed.TotalSeconds:0.0} s.");

        Directory.Move(draft, folder);
    }

    private static string ArtifactsFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (folder.Name == "artifacts")
            {
                return folder.FullName;
            }
        }

        return Path.GetTempPath();
    }
}
