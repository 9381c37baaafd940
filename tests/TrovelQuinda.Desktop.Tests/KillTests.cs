/*
 * Kills the real program again and again on one data folder and checks after each kill that the
 * saved profile has not gone back. Each round reads the profile before the launch, just before the
 * kill and after it, and ShouldFollow compares neighbouring readings. A last run, ended by TERM,
 * shows that the folder can still be played from.
 */
using TrovelQuinda.Harness.Endurance;
using TrovelQuinda.Services.Storage;

namespace TrovelQuinda.Desktop.Tests;

public sealed class KillTests(ITestOutputHelper output)
{
    private const int LongKills = 50;
    private const int ShortKills = 4;
    private const int LongestLifeMilliseconds = 4000;

    private static readonly TimeSpan FlushComesWithin = TimeSpan.FromSeconds(60);

    [WindowFact]
    public void A_game_that_is_killed_at_any_moment_never_loses_a_completed_flush()
    {
        using var saved = SavedGame.WithShowroom();
        using var screen = new VirtualScreen();
        var luck = new Random(Stamina.Seed);
        var draft = saved.Folder[$"{PreferenceFile.Name}.draft"];
        var (kills, inMidWrite) = (Stamina.IsLong ? LongKills : ShortKills, 0);
        string? token = null;

        for (var kill = 1; kill <= kills; kill++)
        {
            // The draft's time is taken before the launch, so a draft left by an earlier kill is
            // not mistaken for a new write. A missing draft gives a date far in the past, which
            // any new one exceeds.
            var (before, oldDraft) = (saved.Profile!, File.GetLastWriteTimeUtc(draft));
            using var game = screen.Start("Desktop", "--data-dir", saved.Folder.Path);

            // One kill in four is timed from the launch, to fall into the start-up.
            game.WaitUntil(() => kill % 4 == 1 || saved.Profile!.SessionCount > before.SessionCount, "the session to begin");
            Thread.Sleep(luck.Next(LongestLifeMilliseconds));
            var completed = saved.Profile!;

            // Chance alone would hardly ever hit the few milliseconds of a write, so every other kill lies in wait for one.
            Assert.True(kill % 2 == 1 || SpinWait.SpinUntil(IsWriting, FlushComesWithin));
            game.Kill();

            inMidWrite += IsWriting() ? 1 : 0;
            ShouldFollow(before, completed);
            ShouldFollow(completed, saved.Profile!);
            Assert.Empty(game.Lines);
            if (File.Exists(saved.TokenFile))
            {
                // The first token seen is remembered, and every later round must find the same
                // one.
                Assert.Equal(token ??= File.ReadAllText(saved.TokenFile), File.ReadAllText(saved.TokenFile));
            }

            bool IsWriting() => new FileInfo(draft) is { Exists: true } file && file.LastWriteTimeUtc > oldDraft;
        }

        var left = saved.Profile!;
        using var survivor = screen.Start("Desktop", "--data-dir", saved.Folder.Path);
        survivor.WaitUntil(() => saved.Profile!.IdleGold > left.IdleGold, "the showroom to earn again");
        // The tuple is evaluated from left to right, so the program has ended before the profile
        // is read.
        Assert.Equal((0, left.SessionCount + 1), (survivor.Signal("TERM"), saved.Profile!.SessionCount));
        Assert.Empty(survivor.Lines);
        output.WriteLine($"{kills} kills, {inMidWrite} in mid-write; {left.SessionCount} sessions and {left.IdleGold} gold were kept.");
    }

    private static void ShouldFollow(User earlier, User later)
    {
        Assert.Equal(earlier.Level, later.Level);
        // One launch may add one session at most, or none if the kill came before it was saved.
        Assert.InRange(later.SessionCount, earlier.SessionCount, earlier.SessionCount + 1);
        Assert.True(later.IdleGold >= earlier.IdleGold, $"The gold went back from {earlier.IdleGold} to {later.IdleGold}.");
    }
}
