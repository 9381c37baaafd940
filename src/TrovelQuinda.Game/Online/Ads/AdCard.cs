namespace TrovelQuinda.Game.Online.Ads;

/// <summary>A placeholder ad that holds the game still until it is closed.</summary>
public class AdCard : Component
{
    public event Action? Closed;

    public void Close()
    {
        Node.DestroyAtOnce();
        Closed.SafeInvoke();
    }

    protected override void OnEnable() => World.Current.StandStillFor(Node);
}
