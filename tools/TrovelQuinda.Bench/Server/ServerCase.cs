/*
 * Measures how long a server's calls take under load and what the process uses meanwhile. Run
 * copies the crowd's folder, creates the players in it to get their tokens, and only then starts
 * the server process on it. Play syncs the players, groups them into teams and joins them to chat,
 * then runs one loop per player that times random calls. The loops share one bag of samples per
 * kind and one count of failures, so both are written with thread-safe operations. Report sorts
 * the bags into medians and 99th percentiles once every loop has ended.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography.X509Certificates;
using TrovelQuinda.Server;

namespace TrovelQuinda.Bench.Server;

/// <summary>
/// The server alone in its process, holding a crowd of a million ranked players, while a hundred games on loopback play
/// against it at once: boards, claims, syncs, team calls and chat, each game pausing up to a tenth of a second between calls.
/// </summary>
internal static class ServerCase
{
    /// <summary>The first argument with which this program runs the server instead of the bench.</summary>
    public const string ServeArgument = "serve";

    private const int Players = 100;
    private const int PlayersPerTeam = 25;
    /// <summary>
    /// Random.Next leaves out its upper bound, so a pause lasts 0 to 99 ms.
    /// </summary>
    private const int MaxPauseMilliseconds = 100;

    private static readonly TimeSpan Length = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan QuickLength = TimeSpan.FromSeconds(10);
    /// <summary>
    /// How long Start waits for the server's listening line before it kills the process and gives
    /// up.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // How often each kind comes up, out of all that a game does.
    private static readonly (string Kind, int Weight)[] Mix = [("boards", 30), ("claim", 10), ("sync", 25), ("team", 20), ("chat", 15)];

    [SuppressMessage("Reliability", "CA2025", Justification = "The crowd's play is waited for before the server stops.")]
    public static ServerFigures Run(bool isQuick, List<string> notes)
    {
        // The run works on a copy, which the finally deletes whether the play succeeds or throws.
        var folder = Crowd.CopyFor(notes);
        try
        {
            var tokens = GameServer.CreatePlayers(folder, Players);
            // Declared inside the try, so it is disposed, with the process killed and waited for,
            // before the finally deletes the folder that the server works in.
            using var server = ServerProcess.Start(folder);
            // Blocks until the play is over. GetResult rethrows the play's own exception, not an
            // AggregateException around it.
            return Task.Run(() => Play(server, tokens, isQuick ? QuickLength : Length, notes)).GetAwaiter().GetResult();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static async Task<ServerFigures> Play(ServerProcess server, List<string> tokens, TimeSpan length, List<string> notes)
    {
        // The fixed seed gives the players the same countries and levels in every run.
        var luck = new Random(Players);
        // The list is built at once, because the query would make new players each time it was
        // walked, and the finally has to dispose the very ones that played.
        var players = tokens.Select((token, n) => new BenchPlayer(server.Url, server.Certificate, token)
        {
            Nickname = $"Bench{n}",
            Country = Crowd.CountryOf(luck),
            Level = Crowd.LevelOf(luck),
        }).ToList();
        try
        {
            await Prepare(players);
            var samples = new ConcurrentDictionary<string, ConcurrentBag<double>>();
            // Called by many games at once. GetOrAdd may build a spare bag in a race, but all
            // callers get the one that was stored, so no sample is lost.
            void Note(string kind, double milliseconds) => samples.GetOrAdd(kind, _ => []).Add(milliseconds);

            using var end = new CancellationTokenSource();
            // Waiting for the joins yields one further task per player, the listening itself,
            // which goes on until end is cancelled. Delivery time runs from the timestamp that
            // comes with a text to its arrival here.
            var listening = await Task.WhenAll(players.Select(player =>
                player.JoinChat(server.Url, sent => Note("chat delivery", Stopwatch.GetElapsedTime(sent).TotalMilliseconds), end.Token)));
            var errors = 0;
            // Taken after the preparation, so that starting the server and founding the teams do
            // not count as work done for the games.
            var processorBefore = server.Use().Processor;
            var playing = players.Select((player, n) => Task.Run(async () =>
            {
                // Random must not be shared between threads, so each game has its own. Seeding it
                // with the game's number repeats the same series of draws in every run.
                var own = new Random(n);
                // The clock is read only before a call, so a game's last call and pause may end a
                // little after the length.
                for (var clock = Stopwatch.StartNew(); clock.Elapsed < length;)
                {
                    var kind = Pick(own);
                    var start = Stopwatch.GetTimestamp();
                    // A refused call adds to the errors and its time is still noted below. An
                    // exception ends this game's loop and comes out of WhenAll.
                    if (!await Do(player, kind, own))
                    {
                        Interlocked.Increment(ref errors);
                    }

                    // A text is timed when it is delivered, not when it is sent, so the sending
                    // gets no sample.
                    if (kind != "chat")
                    {
                        Note(kind, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                    }

                    await Task.Delay(own.Next(MaxPauseMilliseconds));
                }
            })).ToList();
            await Task.WhenAll(playing);

            // The last texts are still on their way.
            await Task.Delay(TimeSpan.FromSeconds(1));
            var (resident, peak, processor) = server.Use();
            // Processor time divided by the time played gives the average number of busy
            // processors: 75 s of work over 30 s is 2.5.
            var use = new ServerUse(resident, peak, server.Private(), (processor - processorBefore) / length);
            // The listeners end on this signal, so it has to come before they are waited for.
            await end.CancelAsync();
            await Task.WhenAll(listening);
            return Report(samples, errors, use, length, notes);
        }
        finally
        {
            players.ForEach(player => player.Dispose());
        }
    }

    /// <summary>Puts each game on the boards and into one of a few teams.</summary>
    private static async Task Prepare(List<BenchPlayer> players)
    {
        // Every player has synced before the first team is founded.
        await Task.WhenAll(players.Select(player => Require(player.Sync(), "a sync")));
        // A hundred players in chunks of 25 make four teams, one after another. The first of each
        // chunk founds the team and the other 24 join at once.
        foreach (var team in players.Chunk(PlayersPerTeam))
        {
            var founded = await Require(
                team[0].Call("createGuild", new
                {
                    guildName = $"Bench {team[0].Nickname}",
                    guildDescription = "",
                    countryCode = team[0].Country,
                    minLevelRequirement = 0,
                    avatar = 1,
                    status = 1,
                }),
                "a team to be founded");
            // The joins need the id that the founding returns. The team calls in Do read it later
            // from TeamId.
            var teamId = founded["guildId"]!.GetValue<string>();
            await Task.WhenAll(team.Skip(1).Select(member => Require(member.Call("joinGuild", new { guildId = teamId }), "a join")));
            Array.ForEach(team, member => member.TeamId = teamId);
        }
    }

    /// <summary>
    /// During preparation a null answer stops the run with an exception, whereas during play it
    /// only counts as an error.
    /// </summary>
    private static async Task<T> Require<T>(Task<T?> call, string what)
        where T : class => await call ?? throw new InvalidOperationException($"The server refused {what}.");

    /// <summary>
    /// Draws a kind in proportion to its weight by taking the weights off the roll until it falls
    /// below zero. The weights add up to 100, so a roll of 35 leaves 5 after the boards and -5
    /// after the claim, which is picked.
    /// </summary>
    private static string Pick(Random luck)
    {
        var roll = luck.Next(Mix.Sum(entry => entry.Weight));
        foreach (var (kind, weight) in Mix)
        {
            if ((roll -= weight) < 0)
            {
                return kind;
            }
        }

        // The roll is below the sum of the weights, so the loop has returned by now; the compiler
        // still needs a value here.
        return Mix[^1].Kind;
    }

    /// <summary>
    /// Makes one call of the given kind and tells whether it was answered; a null answer means
    /// false.
    /// </summary>
    private static async Task<bool> Do(BenchPlayer player, string kind, Random luck)
    {
        switch (kind)
        {
            case "boards":
                return await player.Call("getAllLeaderboards", new { countryCode = player.Country }) is not null;
            case "claim":
                return await player.Call("claimFreeGold", new { }, 5) is not null;
            case "sync":
                // Next(2) is 0 or 1, so the level goes up at about half of the syncs and never
                // falls.
                player.Level += luck.Next(2);
                return await player.Sync() is not null;
            case "team":
                // The three team calls are equally likely.
                return await (luck.Next(3) switch
                {
                    0 => player.Call("getGuild", new { guildId = player.TeamId }),
                    1 => player.Call("getAppropriateJoinableGuilds", new { countryCode = player.Country }),
                    _ => player.Call("searchAppropriateGuilds", new { countryCode = player.Country, searchGuildPattern = "Bench" }),
                }) is not null;
            // Chat lands here. There is no answer to check, so it fails only by an exception.
            default:
                await player.Say();
                return true;
        }
    }

    private static ServerFigures Report(
        ConcurrentDictionary<string, ConcurrentBag<double>> samples, int errors, ServerUse use, TimeSpan length, List<string> notes)
    {
        Console.WriteLine($"Server: {Crowd.Size:N0} ranked players; {Players} games for {length.TotalSeconds:0} s; load {Load()}");
        Console.WriteLine($"{"",-22}{"count",8}{"median",8}{"99th",8}{"worst",8}");
        // The kinds keep the order of Mix, with chat replaced by its delivery as the last row.
        var kinds = Mix.Select(entry => entry.Kind).Where(kind => kind != "chat").Append("chat delivery");
        // A kind without samples gets an empty list, which prints NaN for its percentiles and 0
        // for its worst.
        var figures = kinds.ToDictionary(kind => kind, kind => samples.TryGetValue(kind, out var bag) ? bag.Order().ToList() : []);
        foreach (var (kind, sorted) in figures)
        {
            Console.WriteLine($"{kind,-22}{sorted.Count,8}{Rank(sorted, 0.5),8:0.0}{Rank(sorted, 0.99),8:0.0}{sorted.LastOrDefault(),8:0.0}");
        }

        Console.WriteLine($"Times are in milliseconds. {errors} calls failed. The server kept {use.Processors:0.0} processors busy and held " +
            $"{use.Resident >> 20} MB at the end ({use.Private >> 20} MB its own, the rest pages of its database), {use.Peak >> 20} MB at most.");
        notes.ForEach(Console.WriteLine);
        return new ServerFigures(
            Crowd.Size,
            Players,
            figures.ToDictionary(entry => entry.Key, entry => Math.Round(Rank(entry.Value, 0.5), 2)),
            figures.ToDictionary(entry => entry.Key, entry => Math.Round(Rank(entry.Value, 0.99), 2)),
            use.Resident >> 20,
            use.Private >> 20,
            errors);
    }

    /// <summary>
    /// Nearest rank in a list sorted upwards: for five samples and a share of 0.5, 2.5 rounds up to
    /// the third, at index 2. The result is always a time that was measured, and an empty list
    /// gives NaN.
    /// </summary>
    private static double Rank(List<double> sorted, double share) =>
        sorted.Count == 0 ? double.NaN : sorted[(int)Math.Ceiling(share * sorted.Count) - 1];

    /// <summary>
    /// The first three fields are the load averages over 1, 5 and 15 minutes. They show whether the
    /// machine was busy with other work.
    /// </summary>
    private static string Load() => File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";

    /// <summary>The server run by this program in a process of its own, so that its memory is its own.</summary>
    private sealed class ServerProcess : IDisposable
    {
        /// <summary>
        /// The start of the line that the server prints once it listens; the rest of that line is
        /// its address.
        /// </summary>
        private const string Listening = "Listening on ";

        private readonly Process _process;

        private ServerProcess(Process process, Uri url, byte[] certificate) => (_process, Url, Certificate) = (process, url, certificate);

        public Uri Url { get; }

        public byte[] Certificate { get; }

        public static ServerProcess Start(string folder)
        {
            // Runs this same assembly again with the serve argument. The address is read from the
            // output, so no port has to be agreed on beforehand.
            var start = new ProcessStartInfo("dotnet", [typeof(ServerCase).Assembly.Location, ServeArgument, "--data-dir", folder, "--port", "0"])
            {
                RedirectStandardOutput = true,
            };
            var process = Process.Start(start)!;
            // ReadLine blocks, so it runs in a task of its own that can be waited for with a
            // limit. It returns null when the output ends, as when the process exits early.
            var waiting = Task.Run(() =>
            {
                string? line;
                while ((line = process.StandardOutput.ReadLine()) is not null && !line.StartsWith(Listening, StringComparison.Ordinal))
                {
                }

                return line;
            });
            // Both a timeout and an output that ended without the line count as a failed start.
            if (!waiting.Wait(Patience) || waiting.Result is not { } listening)
            {
                process.Kill();
                throw new InvalidOperationException("The server did not start.");
            }

            // Read only after the server has said that it listens. The players get the raw bytes,
            // so the certificate object can be disposed here.
            using var certificate = X509Certificate2.CreateFromPem(File.ReadAllText(Path.Combine(folder, "certificate.pem")));
            return new ServerProcess(process, new Uri(listening[Listening.Length..]), certificate.RawData);
        }

        /// <summary>The resident memory now and at its highest, and the processor time so far.</summary>
        public (long Resident, long Peak, TimeSpan Processor) Use()
        {
            // Process caches what it has read; without this a second call would return the figures
            // of the first.
            _process.Refresh();
            return (_process.WorkingSet64, _process.PeakWorkingSet64, _process.TotalProcessorTime);
        }

        /// <summary>The part of the resident memory that is the server's own, not pages of its database file mapped in.</summary>
        public long Private() => File.Exists($"/proc/{_process.Id}/status")
            ? File.ReadLines($"/proc/{_process.Id}/status").Where(line => line.StartsWith("RssAnon:", StringComparison.Ordinal))
                .Select(line => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) << 10)
                .SingleOrDefault()
            : _process.PrivateMemorySize64;

        public void Dispose()
        {
            // Kill does not wait for the process to be gone, so the wait follows; the caller
            // deletes the folder right after.
            _process.Kill();
            _process.WaitForExit();
            _process.Dispose();
        }
    }
}

/// <summary>What the server's run comes to, for the bench's last line.</summary>
internal sealed record ServerFigures(
    int Players, int Games, Dictionary<string, double> P50Ms, Dictionary<string, double> P99Ms, long ResidentMegabytes, long PrivateMegabytes, int FailedCalls);

/// <summary>What the server took of the machine while the games played.</summary>
internal sealed record ServerUse(long Resident, long Peak, long Private, double Processors);
