/*
 * Alternates bouts of random moves with levels that the bot must win. PlayUpTo drives the loop,
 * Bout repeats Move with an occasional outage or restart, and KeepInPlace replaces or restarts a
 * game that has quit or left its scene. Each new game goes through Adopt, which gives it a fresh
 * monkey and wraps its frame function. One Random serves the run and its monkeys, so an added or
 * reordered draw changes what a seed replays.
 */
using TrovelQuinda.Harness.Online;

namespace TrovelQuinda.Harness.Endurance;

/// <summary>Lets a monkey loose in bouts; after each, the bot has to win a level from wherever the monkey left the game.</summary>
public sealed class MonkeyRun : IDisposable
{
    private const int ShortestBout = 100;
    private const int LongestBout = 6000;
    private const int BoutsPerRestart = 5;
    private const int MovesPerOutage = 150;
    private const int LongestOutage = 30;

    private readonly TestSetup _setup;
    private readonly int _seed;
    private readonly Random _luck;
    private readonly LiveServer? _server;
    private TestGame _game = null!;
    private Monkey _monkey = null!;
    private string? _token;
    private bool _isMonkeyLoose;

    /// <summary>
    /// The game gets only the remainder of the seed, the Random all of it: 12345 gives 345 and
    /// 12345.
    /// </summary>
    public MonkeyRun(TestSetup setup, int seed, LiveServer? server = null)
    {
        (_setup, _seed, _luck, _server) = (setup with { Seed = seed % 1000 }, seed, new Random(seed), server);
        Adopt(TestGame.Start(_setup));
    }

    public Sightings Seen { get; } = new();

    /// <summary>The frames that the monkey has played; the bot's do not count.</summary>
    public int Frames { get; private set; }

    /// <summary>Goes on until the monkey has played so many frames in all.</summary>
    public void PlayUpTo(int frames)
    {
        try
        {
            while (Frames < frames)
            {
                // A bout is drawn as 100 to 5999 frames and cut at the total: at frame 9800 of
                // 10000, a draw of 3000 ends at 10000. The last move may overshoot.
                Bout(until: Math.Min(frames, Frames + _luck.Next(ShortestBout, LongestBout)));
                HaveTheBotWin();
            }
        }
        catch (Exception fault)
        {
            var (screen, moves) = (string.Join(" | ", _game.Texts), string.Join('\n', _monkey.Trail));
            throw new InvalidOperationException($"Seed {_seed} failed at frame {Frames}, showing {screen}, after:\n{moves}", fault);
        }
    }

    public void Dispose() => _game.Dispose();

    private void Adopt(TestGame game)
    {
        (_game, _monkey) = (game, new Monkey(game, _luck));
        Seen.LookAway();
        _token = _server?.SignIn(game, _token);
        // Read before the property is replaced, or the wrapper would call itself. Once the game
        // asks to quit, frames neither run nor count until KeepInPlace adopts another.
        var runFrame = game.RunFrame;
        game.RunFrame = world =>
        {
            if (!world.Requests.Quit)
            {
                runFrame(world);
                Frames += _isMonkeyLoose ? 1 : 0;
                Soundness.CheckBalances(game);
            }
        };
    }

    private void Bout(int until)
    {
        Seen.LookAway();
        while (Frames < until)
        {
            Move();
            if (_server is not null && _luck.Next(MovesPerOutage) == 0)
            {
                PlayThroughOutage(_server);
            }
        }

        // The last move may have quit the game or changed its scene, and no further Move follows
        // in this bout to notice.
        KeepInPlace();
        if (_luck.Next(BoutsPerRestart) == 0)
        {
            Restart();
        }
    }

    private void Move()
    {
        KeepInPlace();
        Seen.Look(_game);
        _isMonkeyLoose = true;
        _monkey.Move();
        _isMonkeyLoose = false;
        Soundness.CheckScreenAndLog(_game);
    }

    private void PlayThroughOutage(LiveServer server)
    {
        Seen.Add("outage");
        server.Stop();
        // Draws 0 to 29 moves, without regard to the bout's frame limit.
        for (var moves = _luck.Next(LongestOutage); moves > 0; moves--)
        {
            Move();
        }

        server.Start();
    }

    /// <summary>Gives back a profile that the monkey has reset, and a scene to which no button leads back.</summary>
    private void KeepInPlace()
    {
        if (_game.World.Requests.Quit)
        {
            Seen.Add("reset");
            _game.Dispose();
            Adopt(TestGame.Start(_setup));
        }
        else if (_game.World.Scenes.Active.Name != _setup.Scene)
        {
            Restart();
        }
    }

    private void Restart()
    {
        var (crashes, away) = (_luck.Next(2) == 0, TimeSpan.FromMinutes(_luck.Next(30)));
        Seen.Add(crashes ? "crash" : "restart");
        Adopt(crashes ? _game.RestartAfterCrash(away) : _game.Restart(away));
    }

    private void HaveTheBotWin()
    {
        // The monkey may have left the network disconnected.
        _game.Connectivity.IsConnected = true;
        _game.FindWayToTheForge();
        Soundness.CheckWorkshopAtRest(_game);
        _game.Bot.WinLevel();
        _game.WaitUntil(() => _game.Forge.CurrentState == GameStates.AfterGame);
        Soundness.CheckScreenAndLog(_game);
        Seen.Add("bot win");
    }
}
