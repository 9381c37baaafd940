/*
 * Plays levels 1 to 12 through the bot, buys two upgrades and the hammer, then restarts the game
 * after ten minutes away and compares what was kept. Book listens to the idle gold balance and
 * sorts its changes into expenses, income ticks and rewards. PlayLevel clears the rewards before a
 * win and checks them against the buttons pressed on the results screens, so the levels must run
 * one after another on the shared game.
 */
using TrovelQuinda.Game.Gameplay.WorkPiece;
using TrovelQuinda.Game.Meta.Showroom;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Meta;

/// <summary>A new player's first sitting, by touch alone, with every coin accounted for.</summary>
public sealed class FirstTwelveLevelsTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(new TestSetup { Settings = new() });
    private readonly List<string> _pressed = [];

    /// <summary>Every gain but the income itself, in seconds of the income at that time.</summary>
    private readonly List<float> _rewards = [];

    private readonly List<float> _expenses = [];

    private int _incomeTicks;

    private float Income => _game.Earnings().Sum();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_meets_everything_and_finds_it_all_again_after_ten_minutes_away()
    {
        _game.User.OnIdleGoldUpdated += Book;
        var since = Time.RealNow;
        for (var level = 1; level <= 12; level++)
        {
            PlayLevel(level);
        }

        Buy("VALUE+5%", 12_500);
        Buy("CAPACITY+1", 25_000);
        _game.WaitUntil(() => _game.User.GetIdleGold() >= 15_000, seconds: 600);
        _game.UnlockHammer();
        // Book adds an expense as it is paid, so this also fixes the order: value, capacity,
        // hammer.
        Assert.Equal([12_500, 25_000, 15_000], _expenses);
        Assert.Equal((13, 4, 2), (_game.User.GetUserLevel(), _game.Earnings().Length, _game.User.GetSkinInventory().Count));
        Assert.Superset(new HashSet<string> { "LATER", "Chest", "CLAIM", "STORE", "SCRAP" }, _pressed.ToHashSet());

        // The showroom's income comes once a second, never twice, all through the sitting.
        var seconds = (int)(Time.RealNow - since);
        Assert.InRange(_incomeTicks, seconds - 1, seconds + 1);

        var (earnings, paint, balance) = (_game.Earnings(), PaintOnPodiums(_game), _game.User.GetIdleGold());
        Assert.Equal(3, paint.Distinct().Count());
        using var again = _game.Restart(away: TimeSpan.FromMinutes(10));
        Assert.Equal(earnings, again.Earnings());
        Assert.Equal(paint, PaintOnPodiums(again));

        // The start-up takes a second or two of the absence.
        again.WithoutIncome(balance).Click("COLLECT");
        // Dividing the gain by the income per second gives the seconds paid: at 30 per second, a
        // gain of 18,030 is 601.
        Assert.Contains((again.User.GetIdleGold() - balance) / earnings.Sum(), (float[])[600, 601, 602]);
    }

    /// <summary>
    /// Encoding the textures as text compares the paints by content, which works across two
    /// separate games.
    /// </summary>
    private static List<string> PaintOnPodiums(TestGame game) =>
    [
        .. game.Forge.StoreController.Node.AllBelow<MeshItemUI>().Select(piece =>
            Convert.ToBase64String(piece._skinnedMeshRenderer.Material!.GetTexture(PieceProperty.MainTexture)!.EncodePng())),
    ];

    private void PlayLevel(int level)
    {
        // Storing a piece changes a podium's earning, so the old values are taken before the win.
        var before = _game.Earnings();
        _rewards.Clear();
        _game.Bot.WinLevel();
        var pressed = _game.PassResults();
        _pressed.AddRange(pressed);

        // Up to level 12 this means LATER on levels 3 and 11, and CLAIM on 5 and 10.
        Assert.Equal((level % 8 == 3, level % 5 == 0), (pressed.Contains("LATER"), pressed.Contains("CLAIM")));
        var paying = pressed.Where(button => button is "Chest" or "CLAIM" or "SCRAP").ToList();
        Assert.Equal(paying.Count, _rewards.Count);
        // Zip pairs by position, so payments have to be booked in the order in which their buttons
        // were pressed.
        Assert.All(paying.Zip(_rewards), paid => Assert.Contains(paid.Second, paid.First switch
        {
            "Chest" => [60, 120, 240, 780],
            "CLAIM" => [600],
            _ => (float[])[60],
        }));

        var stored = _game.Earnings().Where((earning, slot) => earning != before[slot]).ToList();
        // The basis grows by 8% a level, from 10 on level 1 to about 23.3 on level 12.
        var basis = 10 * MathF.Pow(1.08f, level - 1);
        Assert.Equal(pressed.Count(button => button == "STORE"), stored.Count);
        Assert.All(stored, earning => Assert.InRange(earning, 0.8f * 0.75f * basis, 1.5f * basis + 1));
    }

    private void Buy(string upgrade, float price)
    {
        _game.WaitUntil(() => _game.User.GetIdleGold() >= price, seconds: 600);
        _game.Wait(1);
        _game.EndAnyVideo(watches: false);
        _game.Click(upgrade);
    }

    /// <summary>
    /// A gain equal to the current income counts as a tick, and any other is stored in seconds of
    /// income. The floor of 10 keeps an empty showroom from dividing by zero: 600 coins without
    /// income are booked as 60.
    /// </summary>
    private void Book(float change, float balance)
    {
        if (change < 0)
        {
            _expenses.Add(-change);
        }
        else if (change == Income)
        {
            _incomeTicks++;
        }
        else
        {
            _rewards.Add(change / Math.Max(10, Income));
        }
    }
}
