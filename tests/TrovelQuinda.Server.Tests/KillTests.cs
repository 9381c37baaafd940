/*
 * Kills a real server process in the midst of concurrent writes and checks what a new server finds
 * on disk. Each round starts a process on the same folder, lets one task per player send syncs
 * with rising levels, and kills the process once enough have been answered. The answered array
 * keeps the last confirmed level of each player from round to round. At the end a server within
 * the test process must show at least that level, with a nickname and score that match it.
 */
using System.Diagnostics;

namespace TrovelQuinda.Server.Tests;

public sealed class KillTests : IDisposable
{
    private const int Players = 24;
    private const int Kills = 3;
    private const int AnswersBeforeTheKill = 300;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _folder = Directory.CreateTempSubdirectory("trovel-kill-").FullName;

    [Fact]
    public async Task A_server_killed_in_a_burst_of_syncs_keeps_every_one_it_answered_and_no_half_of_any()
    {
        var tokens = GameServer.CreatePlayers(_folder, Players);
        var answered = new int[Players];

        for (var kill = 1; kill <= Kills; kill++)
        {
            using var server = ServerProcess.Start(_folder);
            // Made anew in each round, because each process has its own address.
            var callers = tokens.Select(token => new Caller(() => server.Url, () => server.Certificate, token)).ToArray();
            var (answers, killed) = (0, new CancellationTokenSource());
            var bursts = Enumerable.Range(0, Players).Select(player => Task.Run(async () =>
            {
                // Continues after the last confirmed level. Each task writes only its own slot of
                // answered, while the shared counter needs Interlocked.
                for (var level = answered[player] + 1; !killed.IsCancellationRequested; level++)
                {
                    // A broken connection is expected only after the cancel; before it, the
                    // exception ends the task and surfaces at WhenAll.
                    try
                    {
                        if ((await Sync(callers[player], player, level)).Code() == Codes.Ok)
                        {
                            answered[player] = level;
                            Interlocked.Increment(ref answers);
                        }
                    }
                    catch (HttpRequestException) when (killed.IsCancellationRequested)
                    {
                    }
                }
            })).ToList();

            var clock = Stopwatch.StartNew();
            // The threshold is 100, 200 and then 300 answers, counted afresh in each round, so the
            // kills fall at different points. If patience runs out, the assertion below reports
            // the shortfall.
            while (Volatile.Read(ref answers) < AnswersBeforeTheKill * kill / Kills && clock.Elapsed < Patience)
            {
                await Task.Delay(5);
            }

            // Cancelling comes before the kill, so that requests broken by it are already covered
            // by the catch filter.
            killed.Cancel();
            server.Kill();
            await Task.WhenAll(bursts);
            Assert.True(answers >= AnswersBeforeTheKill * kill / Kills, $"Only {answers} syncs were answered before the kill.");
        }

        await using var survivor = await GameServer.StartAsync(new ServerOptions { DataFolder = _folder });
        for (var player = 0; player < Players; player++)
        {
            var own = (await new Caller(() => survivor, tokens[player]).Board()).Single(row => row!.Text("userId") == "")!;
            var level = own.Number("currentLevel");
            // The level may be higher than the confirmed one, as a sync can be stored and its
            // answer lost in the kill: answered at 12, kept at 13.
            Assert.True(level >= answered[player], $"Player {player} was answered at level {answered[player]} but kept {level}.");
            // For player 2 at level 13 the row must read P2L13 and 91; any other mix comes from
            // two different syncs.
            Assert.Equal((NicknameOf(player, level), level * 7), (own.Text("nickname"), own.Number("highScore")));
        }
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static string NicknameOf(int player, int level) => $"P{player}L{level}";

    // Each sync writes values that all follow from one number, so a row that is half one sync and half another shows.
    private static Task<System.Text.Json.Nodes.JsonNode> Sync(Caller caller, int player, int level) =>
        caller.Sync(NicknameOf(player, level), level, highScore: level * 7);

    /// <summary>The server in a process of its own, which can be killed without a chance to tidy up.</summary>
    private sealed class ServerProcess : IDisposable
    {
        private readonly Process _process;

        private ServerProcess(Process process, Uri url, byte[] certificate) => (_process, Url, Certificate) = (process, url, certificate);

        public Uri Url { get; }

        public byte[] Certificate { get; }

        public static ServerProcess Start(string folder)
        {
            var program = Path.Combine(AppContext.BaseDirectory, "TrovelQuinda.Server.dll");
            var process = Process.Start(new ProcessStartInfo("dotnet", [program, "--data-dir", folder, "--port", "0"])
            {
                RedirectStandardOutput = true,
            })!;
            string? line;
            // Skips output until the address is announced. A null line means that the output ended
            // first, which the assertion below catches.
            while ((line = process.StandardOutput.ReadLine()) is not null && !line.StartsWith("Listening on ", StringComparison.Ordinal))
            {
            }

            Assert.NotNull(line);
            // Read only once the server is listening, when the file it serves from is in place;
            // RawData is what Pinning compares.
            var certificate = System.Security.Cryptography.X509Certificates.X509Certificate2.CreateFromPem(
                File.ReadAllText(Path.Combine(folder, "certificate.pem")));
            return new ServerProcess(process, new Uri(line["Listening on ".Length..]), certificate.RawData);
        }

        /// <summary>
        /// Waits for the exit, so that the dead process no longer holds the folder when the next
        /// server opens it.
        /// </summary>
        public void Kill()
        {
            _process.Kill();
            _process.WaitForExit();
        }

        public void Dispose()
        {
            // Still running only if the test failed before its kill; without this the process
            // would outlive the test.
            if (!_process.HasExited)
            {
                Kill();
            }

            _process.Dispose();
        }
    }
}
