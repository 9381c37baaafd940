namespace TrovelQuinda.Game.App;

/// <summary>Counters that last for one run and are never stored.</summary>
public sealed class SessionDataController : Component
{
    private int _lastCollectedDiamondAmount;

    /// <summary>Can be read once: reading it takes it back to 0.</summary>
    public int LastCollectedDiamondAmount
    {
        get => Interlocked.Exchange(ref _lastCollectedDiamondAmount, 0);
        set => _lastCollectedDiamondAmount = value;
    }

    public int MapSelectedLevel { get; set; }

    public int MainMenuShowAmount { get; set; }

    /// <summary>How many levels have been prepared.</summary>
    public int GamePlayAmount { get; set; }

    public void InitializeVariables() => (LastCollectedDiamondAmount, MapSelectedLevel, MainMenuShowAmount, GamePlayAmount) = (0, 1, 0, 0);

    protected override void OnStart() => InitializeVariables();
}
