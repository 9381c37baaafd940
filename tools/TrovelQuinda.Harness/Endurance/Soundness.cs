/*
 * Checks rules that must hold however the game was treated, and throws through Require at the
 * first one broken. MonkeyRun calls CheckBalances after each frame that runs, CheckScreenAndLog
 * after each move and bot win, and CheckWorkshopAtRest before the bot plays. The last two are not
 * mere readers: one empties the log queue, the other lets the game run on.
 */
namespace TrovelQuinda.Harness.Endurance;

/// <summary>What has to be so in a game, whatever was done to it.</summary>
internal static class Soundness
{
    private const int GradedStages = 5;
    private const float CameraTolerance = 0.01f;

    /// <summary>Longer than any flight of coins and any fade of a sound.</summary>
    private const float SettlingSeconds = 2;

    public static void CheckBalances(TestGame game)
    {
        var user = game.User;
        Require(IsAmount(user.GetIdleGold()), "The idle gold is negative or no number.");
        Require(user.GetGold() >= 0 && user.GetDiamond() >= 0, "The gold or the diamonds are negative.");
        Require(
            user.GetStoreInventory().TrueForAll(slot => slot.IsFree || IsAmount(slot.MeshItem.GoldEarningPerSecond)),
            "A podium's earning is negative or no number.");
    }

    public static void CheckScreenAndLog(TestGame game)
    {
        game.Log.ThrowIfFaulted();
        Require(!game.Texts.Any(text => text.Contains("NaN") || text.Contains('∞')), "A text shows no number.");
        // One NaN or infinite coordinate spoils the squared length, so a single test covers them
        // all. A finite coordinate of 1e20 fails too, as its square overflows a float.
        var lost = game.FindAll<Component>().FirstOrDefault(part => part.IsRunning && !float.IsFinite(part.Node.Position.LengthSquared()));
        Require(lost is null, $"The position of {lost?.Node} is no number.");
        // Lines are taken out as they are read, so each is judged once.
        while (game.Log.Lines.TryDequeue(out var line))
        {
            Require(line.Severity != LogSeverity.Error, $"An error was logged: {line.Message}");
        }

        if (game.IsInForge)
        {
            Require(game.Forge.TotalProcessAccuracy is >= 0 and <= GradedStages, "A stage was graded twice.");
        }
    }

    /// <summary>The bot plays blind, so it would win just as well with the picture wrong or a tool roaring on by itself.</summary>
    public static void CheckWorkshopAtRest(TestGame game)
    {
        game.Wait(SettlingSeconds);
        // An ad may be up after the wait; the workshop is then left unchecked.
        if (game.IsAdShowing)
        {
            return;
        }

        var forge = game.Forge;
        var balance = game.Registry.TimeController.GetAbbreviationCurrencyText(game.User.GetIdleGold());
        Require(forge.GameplayUI.GoldBarUI._goldAmountText.Text == balance, "The gold counter does not show the balance.");
        // Only audible loops count; a sound that plays once may still be running.
        Require(!game.FindAll<SoundChannel>().Any(sound => sound is { IsPlaying: true, Loop: true, Volume: > 0 }), "A tool is heard.");
        Require(forge.GameCamera.Enabled && !forge.SkinCamera.Enabled, "The wrong camera is on.");
        Require(forge.BlacksmithSceneParent.IsActiveInWorld && !forge.ShowroomSceneParent.IsActiveInWorld, "The wrong room is up.");
        Require(
            Vector3.Distance(forge.GameCamera.Node.Position, forge.BlacksmithSceneParent.Position) < CameraTolerance,
            "The camera is not in the workshop.");
    }

    /// <summary>
    /// NaN fails the first comparison and positive infinity the second.
    /// </summary>
    private static bool IsAmount(float amount) => amount >= 0 && float.IsFinite(amount);

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new InvalidOperationException(otherwise);
        }
    }
}
