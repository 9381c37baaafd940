namespace TrovelQuinda.Game.Gameplay.Tools;

/// <summary>Whoever swings a hammer and wants to hear how far the swing has come.</summary>
public interface IHammerSwing
{
    void OnHammerHitAnimationStart();

    void OnHammerHitAnimationEnd();

    void OnHammerReleaseAnimationStart();

    void OnHammerReleaseAnimationEnd();
}

/// <summary>Passes a skin model's animation events up to the hammer that wears it; a model that is only on show has none.</summary>
public sealed class HammerAnimationWrapper : Component
{
    private IHammerSwing? _hammerController;

    public void OnHammerHitAnimationStart() => _hammerController?.OnHammerHitAnimationStart();

    public void OnHammerHitAnimationEnd() => _hammerController?.OnHammerHitAnimationEnd();

    public void OnHammerReleaseAnimationStart() => _hammerController?.OnHammerReleaseAnimationStart();

    public void OnHammerReleaseAnimationEnd() => _hammerController?.OnHammerReleaseAnimationEnd();

    protected override void OnWake() => _hammerController = Node.FindAbove<IHammerSwing>();
}
