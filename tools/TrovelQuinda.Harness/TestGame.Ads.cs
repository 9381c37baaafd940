namespace TrovelQuinda.Harness;

public sealed partial class TestGame
{
    private const float AdAppearsWithinSeconds = 3;

    /// <summary>Whether a full-screen ad covers the game.</summary>
    public bool IsAdShowing => World.IsStandingStill;

    /// <summary>Sits through the rewarded video that is showing or about to, and collects its reward.</summary>
    public void WatchAd()
    {
        WaitUntil(() => IsAdShowing, AdAppearsWithinSeconds);
        Click("COLLECT REWARD");
    }

    /// <summary>Closes an interstitial, or a rewarded video before it has earned anything.</summary>
    public void CloseAd()
    {
        WaitUntil(() => IsAdShowing, AdAppearsWithinSeconds);
        Click("Close");
    }
}
