using TrovelQuinda.Harness;
using TrovelQuinda.Harness.Endurance;
using Xunit.Abstractions;

namespace TrovelQuinda.Game.Tests.Endurance;

/// <summary>A class for each kind of player, so that their monkeys run side by side.</summary>
public abstract class MonkeyTests(ITestOutputHelper output)
{
    private const int LongFrames = 200_000;
    private const int ShortFrames = 15_000;

    private static readonly TestSetup WithAllAds = new() { Settings = new() };

    protected abstract TestSetup Setup { get; }

    /// <summary>What even a short run has to reach.</summary>
    protected abstract string[] Nearby { get; }

    protected abstract string[] FarOff { get; }

    [Fact]
    public void Nothing_breaks_and_the_bot_can_always_go_on_to_win()
    {
        using var run = new MonkeyRun(Setup, Stamina.Seed);

        run.Play(Stamina.IsLong ? LongFrames : ShortFrames);

        output.WriteLine($"{run.Frames} frames: {run.Seen}");
        Assert.All(Stamina.IsLong ? [.. Nearby, .. FarOff] : Nearby, sight => Assert.True(run.Seen[sight] > 0, $"No {sight} in: {run.Seen}"));
    }

    public sealed class NewPlayer(ITestOutputHelper output) : MonkeyTests(output)
    {
        protected override TestSetup Setup => WithAllAds;
        protected override string[] Nearby => ["win", "store", "ad"];
        protected override string[] FarOff => [];
    }

    public sealed class MidGame(ITestOutputHelper output) : MonkeyTests(output)
    {
        protected override TestSetup Setup => WithAllAds with
        {
            Screen = new(450, 1000),
            Disk = Showrooms.PaintFor(4),
            Profile = Showrooms.Earning(90, 120, 75, 140, 110, 80, 0) + (user =>
                (user.Level, user.IdleGold, user.UpgradeValueLevel, user.RewardProgress, user.CollectedBonusCount) = (19, 900_000, 4, 60, 2)),
        };

        protected override string[] Nearby => ["win", "store", "ad"];
        protected override string[] FarOff => [];
    }

    public sealed class LastLevel(ITestOutputHelper output) : MonkeyTests(output)
    {
        protected override TestSetup Setup => WithAllAds with
        {
            Screen = new(768, 1024),
            Profile = Showrooms.Earning(float.MaxValue, int.MaxValue, 1) + (user =>
                (user.Level, user.IdleGold, user.Gold, user.UpgradeValueLevel) = (9_999_999, float.MaxValue, int.MaxValue - 10, 230)),
        };

        protected override string[] Nearby => ["win", "store", "ad"];
        protected override string[] FarOff => [];
    }
}
