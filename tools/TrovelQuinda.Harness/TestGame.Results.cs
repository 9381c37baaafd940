namespace TrovelQuinda.Harness;

// The player's steps after a win and in the showroom.
public sealed partial class TestGame
{
    private const float GlanceSeconds = 0.25f;
    private const int MostGlances = 240;

    /// <summary>What a player who watches no video presses, by order of preference.</summary>
    private static readonly string[] WaysOn = ["LATER", "Chest", "NEXT", "CLAIM", "NO THANKS", "STORE", "SCRAP"];

    public bool IsInShowroom => Forge.CurrentState == GameStates.BeforeGame && Forge.GameplayUI.UpgradeBarUI.IsRunning;

    /// <summary>Presses Play as soon as the showroom is there, closing any ad in the way; the first level starts without it.</summary>
    public void PressPlay()
    {
        WaitUntil(() =>
        {
            if (IsAdShowing)
            {
                CloseAd();
            }
            else if (FindControl("PLAY") is { } play)
            {
                Click(play);
            }

            return Forge.CurrentState == GameStates.InGame;
        });
    }

    /// <summary>Goes through the result screens, turning every video down, and tells what was pressed on the way.</summary>
    /// <param name="until">A button before which to stop; without one the player goes on into the showroom.</param>
    public List<string> PassResults(string? until = null)
    {
        List<string> pressed = [];
        for (var glances = 0; !IsInShowroom; glances++)
        {
            EndAnyVideo(watches: false);
            if (until is not null && FindControl(until) is not null)
            {
                break;
            }

            if (Array.Find(WaysOn, caption => FindControl(caption) is not null) is { } next)
            {
                Click(next);
                pressed.Add(next);
            }
            else if (glances > MostGlances)
            {
                throw new TimeoutException($"The results lead nowhere. The screen shows: {string.Join(" | ", Texts)}");
            }

            Wait(GlanceSeconds);
        }

        return pressed;
    }

    /// <summary>Sets the scene for the result screens: starts the level and has it end at once, unpainted.</summary>
    /// <param name="grades">The sum of the four stages' grades.</param>
    public void SkipToLevelEnd(float grades = 4, bool won = true)
    {
        PressPlay();
        Wait(0.5f);
        Forge.TotalProcessAccuracy = grades;
        Forge.FinishGame(won);
    }

    /// <summary>Opens the hammer screen, pays for a random hammer and waits for the roulette to stop.</summary>
    public void UnlockHammer()
    {
        Click("HAMMERS");
        Click("UNLOCK RANDOM");
        Click("Home");
    }

    /// <summary>Leaves the game in the background for a while.</summary>
    public void StayAway(TimeSpan time)
    {
        World.SetPaused(true);
        Clock.Jump(time);
        World.SetPaused(false);
        Step();
    }

    /// <summary>If an ad has come up, watches it to its reward or closes it early.</summary>
    public void EndAnyVideo(bool watches)
    {
        if (IsAdShowing)
        {
            (watches ? WatchAd : (Action)CloseAd)();
        }
    }

    /// <summary>Clicks a control and at once clicks the same spot again.</summary>
    public void DoubleClick(string captionOrName)
    {
        Click(captionOrName);
        Tap(World.Input.Position);
    }
}
