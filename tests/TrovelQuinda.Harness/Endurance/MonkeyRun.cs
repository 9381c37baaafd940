/*
 * Plays a game at random for long stretches and checks along the way that it is still sound. Play
 * alternates bouts of the Monkey, some of which end in a restart, with a level that the bot must
 * win, until the monkey has played the wanted number of frames. Adopt ties each new game to the
 * run, and its frame hook counts the frames and checks the balances. The run and its monkeys draw
 * from one Random, so an extra draw anywhere shifts what a given seed does afterwards.
 */
using TrovelQuinda.Harness.Online;

namespace TrovelQuinda.Harness.Endurance;

/// <summary>Lets a monkey loose in bouts; after each, the bot has to win a level from wherever the monkey left the game.</summary>
public sealed class MonkeyRun : IDisposable
{
    private const int ShortestBout = 100;
    private const int LongestBout = 6000;
    private const int BoutsPerRestart = 5;

    private readonly int _seed;
    private readonly Random _luck;
    private readonly LiveServer? _server;
    private TestGame _game = null!;
    private Monkey _monkey = null!;
    private string? _token;
    private bool _isMonkeyLoose;

    public MonkeyRun(TestSetup setup, int seed, LiveServer? server = null)
    {
        (_seed, _luck, _server) = (seed, new Random(seed), server);
        Adopt(TestGame.Start(setup with { Seed = seed % 1000 }));
    }

    public Sightings Seen { get; } = new();

    /// <summary>The frames that the monkey has played; the bot's do not count.</summary>
    public int Frames { get; private set; }

    public void Play(int frames)
    {
        try
        {
            while (Frames < frames)
            {
                // Frames counts on across calls, so the argument is a total. At 9,500 of 10,000, a
                // draw of 3,000 is cut so that the bout ends at 10,000.
                Bout(until: Math.Min(frames, Frames + _luck.Next(ShortestBout, LongestBout)));
                HaveTheBotWin();
            }
        }
        catch (Exception fault)
        {
            throw new InvalidOperationException(
                $"Seed {_seed} failed at frame {Frames}, showing {string.Join(" | ", _game.Texts)}, after:\n{string.Join('\n', _monkey.Trail)}",
                fault);
        }
    }

    public void Dispose() => _game.Dispose();

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new InvalidOperationException(otherwise);
        }
    }

    /// <summary>
    /// NaN fails the first comparison and positive infinity the second.
    /// </summary>
    private static bool IsAmount(float amount) => amount >= 0 && float.IsFinite(amount);

    /// <summary>
    /// Needed for restarted games as well: without the hook no frame would be counted and Bout
    /// would not reach its end. The token from the last sign-in is handed to the next.
    /// </summary>
    private void Adopt(TestGame game)
    {
        (_game, _monkey) = (game, new Monkey(game, _luck));
        _token = _server?.SignIn(game, _token);
        game.RunFrame = world =>
        {
            if (!world.Requests.Quit)
            {
                world.RunFrame();
                Frames += _isMonkeyLoose ? 1 : 0;
                CheckBalances();
            }
        };
    }

    private void Bout(int until)
    {
        _isMonkeyLoose = true;
        Seen.LookAway();
        while (Frames < until && !_game.World.Requests.Quit)
        {
            Seen.Look(_game);
            _monkey.Move();
            CheckScreenAndLog();
        }

        _isMonkeyLoose = false;
        // A game that has quit must be restarted, since the frame hook no longer runs its frames
        // and the bot could not play; otherwise the chance is one in five.
        if (_game.World.Requests.Quit || _luck.Next(BoutsPerRestart) == 0)
        {
            Restart();
        }
    }

    private void Restart()
    {
        var crashes = !_game.World.Requests.Quit && _luck.Next(2) == 0;
        var away = TimeSpan.FromMinutes(_luck.Next(30));
        Seen.Add(crashes ? "crash" : "restart");
        Adopt(crashes ? _game.RestartAfterCrash(away) : _game.Restart(away));
        Require(!_game.Disk.Files.Keys.Any(name => name.Contains("rejected")), "The stored profile was rejected.");
    }

    private void HaveTheBotWin()
    {
        _game.FindWayToTheForge();
        _game.Bot.WinLevel();
        _game.WaitUntil(() => _game.Forge.CurrentState == GameStates.AfterGame);
        Seen.Add("bot win");
    }

    private void CheckBalances()
    {
        var user = _game.User;
        Require(IsAmount(user.GetIdleGold()), "The idle gold is negative or no number.");
        Require(user.GetGold() >= 0 && user.GetDiamond() >= 0, "The gold or the diamonds are negative.");
        // A free slot is passed over before its mesh is touched.
        Require(
            user.GetStoreInventory().TrueForAll(slot => slot.IsFree || IsAmount(slot.MeshItem.GoldEarningPerSecond)),
            "A podium's earning is negative or no number.");
    }

    private void CheckScreenAndLog()
    {
        _game.Log.ThrowIfFaulted();
        Require(!_game.Texts.Any(text => text.Contains("NaN") || text.Contains('∞')), "A text shows no number.");
        // Takes the lines off the queue, so each is checked once and the log does not pile up over
        // a long run.
        while (_game.Log.Lines.TryDequeue(out var line))
        {
            Require(line.Severity != LogSeverity.Error, $"An error was logged: {line.Message}");
        }
    }
}
