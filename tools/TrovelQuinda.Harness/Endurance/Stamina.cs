using System.Globalization;

namespace TrovelQuinda.Harness.Endurance;

/// <summary>How long the endurance tests go on and with which luck; the environment can ask for more than every day's share.</summary>
public static class Stamina
{
    public static bool IsLong => Environment.GetEnvironmentVariable("ENDURANCE") == "long";

    /// <summary>The same seed replays the same run.</summary>
    public static int Seed =>
        int.TryParse(Environment.GetEnvironmentVariable("ENDURANCE_SEED"), CultureInfo.InvariantCulture, out var seed) ? seed : 1;
}
