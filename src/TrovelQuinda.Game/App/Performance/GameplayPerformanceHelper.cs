/*
 * Applies the current tier at the start and again whenever the performance controller reports a
 * change, until this component is destroyed.
 */
namespace TrovelQuinda.Game.App.Performance;

/// <summary>Switches the costly finish of the picture on for the high tier only.</summary>
public sealed class GameplayPerformanceHelper : Component
{
    public Node PostProcessVolume = null!;
    public Camera GameplayCamera = null!;

    /// <summary>
    /// Stays null until OnStart has run, so OnDestroy can come first without harm.
    /// </summary>
    private PerformanceController? _performanceController;

    protected override void OnStart()
    {
        _performanceController = ControllerManager.Instance.PerformanceController;
        _performanceController.OnPerformanceLevelUpdated += Apply;
        // Subscribing does not replay the present tier, so it is applied once here.
        Apply(_performanceController.CurrentPerformanceLevel);
    }

    protected override void OnDestroy() => _performanceController?.OnPerformanceLevelUpdated -= Apply;

    private void Apply(PerformanceLevel level)
    {
        PostProcessVolume.SetActive(level == PerformanceLevel.High);
        GameplayCamera.HighDynamicRange = level == PerformanceLevel.High;
    }
}
