/*
 * Averages the frame rate and picks the quality tier. GetInitialPerformanceLevel returns the
 * stored tier if there is one; otherwise a wide screen gets Medium at once, while a tall one gets
 * High and starts FpsTest, which stores High or steps down to Medium. OnFrame gathers the figures
 * that the logger and the test share, so a reset by either clears them for both. The caller has to
 * put the returned tier into CurrentPerformanceLevel, because the test stops if it does not find
 * High there.
 */
namespace TrovelQuinda.Game.App.Performance;

/// <summary>How much rendering a device is trusted with.</summary>
public enum PerformanceLevel
{
    /// <summary>
    /// These numbers are written to the preferences, so renumbering them would change the meaning
    /// of tiers already stored.
    /// </summary>
    Low = 0,
    Medium = 1,
    High = 2,
}

/// <summary>Measures the frame rate and holds the quality tier.</summary>
public sealed class PerformanceController : Component
{
    private const string LevelKey = "UserPerformanceLevel";
    private const int CriticalFps = 25;
    private const int HighTierFps = 55;
    private const float TestDelaySeconds = 5;
    private const float TestSeconds = 5;
    private const float LogIntervalSeconds = 10;

    private int _fpsCount;

    public event Action<PerformanceLevel>? OnPerformanceLevelUpdated;

    public float AvarageFPS { get; private set; }

    public int CriticalFpsCount { get; private set; }

    public PerformanceLevel CurrentPerformanceLevel { get; set; }

    public void ResetFpsCount() => (AvarageFPS, CriticalFpsCount, _fpsCount) = (0, 0, 0);

    /// <summary>
    /// The stored tier, or a first guess: a tall screen means a recent phone, which gets to prove itself on the high tier.
    /// </summary>
    public PerformanceLevel GetInitialPerformanceLevel()
    {
        if (Host.Preferences.Contains(LevelKey))
        {
            return (PerformanceLevel)Host.Preferences.GetNumber(LevelKey);
        }

        if (CommonUtil.AspectRatio < CommonUtil.UltraWideRatio)
        {
            StartRoutine(FpsTest(TestDelaySeconds));
            return PerformanceLevel.High;
        }

        Store(PerformanceLevel.Medium);
        return PerformanceLevel.Medium;
    }

    public IEnumerator<Wait> FpsLogger()
    {
        while (true)
        {
            yield return Wait.Seconds(LogIntervalSeconds);
            Log.Warning($"Avarage FPS: {AvarageFPS}");
            Log.Warning($"Critical FPS count: {CriticalFpsCount}");
            ResetFpsCount();
        }
    }

    protected override void OnFrame()
    {
        var fps = MathF.Round(1 / Time.PictureInterval);
        // A running mean: after three frames at an average of 60, a frame at 20 gives (60 * 3 +
        // 20) / 4 = 50.
        AvarageFPS = (AvarageFPS * _fpsCount + fps) / (_fpsCount + 1);
        _fpsCount++;
        CriticalFpsCount += fps < CriticalFps ? 1 : 0;
    }

    private static void Store(PerformanceLevel level) => Host.Preferences.Set(LevelKey, (int)level);

    private IEnumerator<Wait> FpsTest(float startDelay)
    {
        yield return Wait.Seconds(startDelay);
        // Drops the frames from the delay, so that they do not count in the test.
        ResetFpsCount();
        Log.Info("Fps Test Started");
        yield return Wait.Seconds(TestSeconds);
        // Leaves without storing a tier, so a later first guess can start the test again.
        if (CurrentPerformanceLevel != PerformanceLevel.High)
        {
            yield break;
        }

        Log.Info($"Avaarge Fps: {AvarageFPS}");
        // An average of exactly 55 is not enough and ends in Medium.
        if (AvarageFPS > HighTierFps)
        {
            Store(PerformanceLevel.High);
            Log.Info("Fps Test: High Win");
        }
        else
        {
            Store(PerformanceLevel.Medium);
            CurrentPerformanceLevel = PerformanceLevel.Medium;
            OnPerformanceLevelUpdated.SafeInvoke(PerformanceLevel.Medium);
            Log.Info("Fps Test: Medium Win");
        }
    }
}
