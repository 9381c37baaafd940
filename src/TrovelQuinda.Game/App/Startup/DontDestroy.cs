namespace TrovelQuinda.Game.App.Startup;

/// <summary>Makes its node outlive every scene.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnWake() => Node.KeepAcrossScenes();
}
