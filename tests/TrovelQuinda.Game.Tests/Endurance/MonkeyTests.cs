/*
 * Lets a seeded bot loose on the game from four different starting states and demands that each
 * run meets a list of named sights. Each nested class builds a TestSetup and hands it to LetLoose,
 * which plays one MonkeyRun, prolongs it while a sight is missing and fails if one still is at the
 * end. The run counts sights by name in run.Seen, so the names in these lists have to match what
 * it records. InTheMenu also starts a LiveServer, founds two teams on it and checks afterwards
 * that it noted no faults.
 */
using TrovelQuinda.Harness;
using TrovelQuinda.Harness.Endurance;
using TrovelQuinda.Harness.Online;

namespace TrovelQuinda.Game.Tests.Endurance;

/// <summary>Nothing breaks, and the bot can always go on to win. Each player has a class, so that the monkeys run side by side.</summary>
public abstract class MonkeyTests(ITestOutputHelper output)
{
    private const int LongFrames = 200_000;
    private const int ShortFrames = 8_000;
    private const int MostFrames = 2 * LongFrames;

    private static readonly TestSetup WithAllAds = new() { Settings = new() };

    private static readonly string[] WholeForge =
    [
        "win", "store", "ad", "value upgrade", "capacity upgrade", "hammer unlock", "palette unlock", "crash", "restart",
        "BonusUI", "GiftBoxUI", "OfflineEarningUI", "StorePopup",
    ];

    /// <param name="near">What a run has to reach; it goes on until it has, so that no change of luck can hollow it out.</param>
    /// <param name="far">What a long run has to reach besides.</param>
    private void LetLoose(TestSetup setup, string[] near, string[] far, LiveServer? server = null)
    {
        using var run = new MonkeyRun(setup, Stamina.Seed, server);
        // The query is lazy: each Any and the final Assert.Empty look at run.Seen afresh, so
        // sights met in the meantime drop out. Frozen with ToList, it would keep the loop below
        // going to its limit.
        var missing = (Stamina.IsLong ? near.Union(far) : near).Where(sight => run.Seen[sight] == 0);

        run.PlayUpTo(Stamina.IsLong ? LongFrames : ShortFrames);
        while (missing.Any() && run.Frames < MostFrames)
        {
            // PlayUpTo takes a total, not an extra amount, hence the sum: a short run that lacks a
            // sight at 8,000 frames goes on to 16,000, then 24,000, and is prolonged no more from
            // 400,000.
            run.PlayUpTo(run.Frames + ShortFrames);
        }

        output.WriteLine($"{run.Frames} frames: {run.Seen}");
        Assert.Empty(missing);
    }

    public sealed class NewPlayer(ITestOutputHelper output) : MonkeyTests(output)
    {
        [Fact]
        public void Survives_the_monkey() => LetLoose(WithAllAds, ["win", "store", "ad"], [.. WholeForge, "RateUsUI"]);
    }

    public sealed class MidGame(ITestOutputHelper output) : MonkeyTests(output)
    {
        [Fact]
        public void Survives_the_monkey() => LetLoose(
            WithAllAds with { Screen = new(450, 1000), Disk = Showrooms.PaintFor(3), Profile = Showrooms.Earning(90, 120, 75, 0) + Save },
            ["value upgrade", "BonusUI", "GiftBoxUI"],
            WholeForge);

        /// <summary>
        /// Joined to Showrooms.Earning with +, so it runs second and its values stand where both
        /// set the same one.
        /// </summary>
        private static Action<User> Save => user =>
            (user.Level, user.IdleGold, user.UpgradeValueLevel, user.RewardProgress, user.CollectedBonusCount) = (19, 900_000, 4, 60, 2);
    }

    public sealed class LastLevel(ITestOutputHelper output) : MonkeyTests(output)
    {
        [Fact]
        public void Survives_the_monkey() => LetLoose(
            WithAllAds with { Screen = new(768, 1024), Profile = Showrooms.Earning(float.MaxValue, int.MaxValue, 1) + Save },
            ["scrap", "OfflineEarningUI", "StorePopup"],
            WholeForge);

        /// <summary>
        /// Gold starts ten short of the largest int and idle gold at the largest float, so earnings
        /// meet the limits of both types.
        /// </summary>
        private static Action<User> Save => user =>
            (user.Level, user.IdleGold, user.Gold, user.UpgradeValueLevel) = (9_999_999, float.MaxValue, int.MaxValue - 10, 230);
    }

    public sealed class InTheMenu(ITestOutputHelper output) : MonkeyTests(output)
    {
        [Fact]
        public void Survives_the_monkey()
        {
            using var server = new LiveServer();
            FoundTeam(server, "Anvil Club");
            FoundTeam(server, "Ada and friends");

            LetLoose(
                WithAllAds with { Scene = SceneNames.Menu, Profile = user => (user.Level, user.Gold) = (40, 300) },
                ["GuildPopup", "LeaderboardPopup", "SettingsPopup"],
                ["team entered", "team left", "chat", "new nickname", "reset", "outage", "LifePopup"],
                server);

            Assert.Empty(server.Faults);
        }

        private static void FoundTeam(LiveServer server, string name)
        {
            using var founder = TestGame.InEmptyScene();
            server.SignIn(founder);
            var (registry, isFounded) = (founder.Registry, false);
            // The team is requested from the sync's callback, and a null team leaves isFounded
            // false, so a refusal keeps the wait below from being met.
            registry.SyncController.SyncNow(() =>
                registry.GuildController.CreateGuild(name, "", 0, 1, 1, (_, team) => isFounded = team is not null));
            founder.WaitUntil(() => isFounded);
        }
    }
}
