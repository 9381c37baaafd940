namespace TrovelQuinda.Harness;

// How a player who is lost gets back to work.
public sealed partial class TestGame
{
    /// <summary>What closes whatever lies over the forge, by order of preference.</summary>
    private static string[] WaysBack => ["Close", "OK", "COLLECT", "Home", "STAY", .. WaysOn, "PLAY"];

    public bool IsInForge => World.Scenes.Active.Name == SceneNames.Gameplay;

    /// <summary>Whether a level is under way and nothing covers the piece.</summary>
    public bool IsAtWork => IsInForge && Forge.CurrentState == GameStates.InGame && World.Ui.HitAt(ScreenCenter) is null;

    /// <summary>Presses its way out of any ad, popup or screen until the piece is free to be worked on.</summary>
    public void FindWayToTheForge()
    {
        Release();
        Wait(GlanceSeconds);
        for (var glances = 0; !IsAtWork; glances++)
        {
            if (glances > MostGlances)
            {
                throw new TimeoutException("No button leads back to the forge.");
            }

            StepTowardTheForge();
            Wait(GlanceSeconds);
        }
    }

    /// <summary>Presses the button that leads on, if there is one just now.</summary>
    public void StepTowardTheForge()
    {
        if (WaysBack.Select(FindControl).FirstOrDefault(control => control is not null) is { } way)
        {
            Tap(CenterOf(way));
        }
    }
}
