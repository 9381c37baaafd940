/*
 * Checks how TimeController writes countdowns and amounts, and how it tells UTC, local and server
 * time apart. The text tests pass their numbers in directly; the last test needs a host, whose
 * clock and time zone it sets before asking.
 */
namespace TrovelQuinda.Game.Tests.App;

public sealed class TimeTextTests
{
    private readonly TimeController _time = new();

    /// <summary>
    /// From one day up only whole days are written, so 90,000 s (25 h) is "1 day". An hour with no
    /// full minute stays "1h" even with seconds asked for. Some forms end in a space, which is part
    /// of the expected text.
    /// </summary>
    [Theory]
    [InlineData(-5, false, "-5s "), InlineData(0, false, "0s "), InlineData(60, false, "1m"), InlineData(61, false, "1m 1s ")]
    [InlineData(3601, true, "1h"), InlineData(3660, false, "1h 1m "), InlineData(3660, true, "1h 1m 0s ")]
    [InlineData(90_000, true, "1 day"), InlineData(172_800, true, "2 days")]
    public void Long_countdowns(int seconds, bool withSeconds, string text) =>
        Assert.Equal(text, _time.GetPrettyTimeText(seconds, withSeconds));

    /// <summary>
    /// Without seconds the last field is dropped. Hours do not roll over into days: 88,200 s is
    /// 24:30:00.
    /// </summary>
    [Theory]
    [InlineData(125, true, "02:05"), InlineData(125, false, "02"), InlineData(3725, true, "01:02:05"), InlineData(3725, false, "01:02")]
    [InlineData(88_200, true, "24:30:00"), InlineData(360_000, true, "100:00:00")]
    public void Short_countdowns(int seconds, bool withSeconds, string text) =>
        Assert.Equal(text, _time.GetPrettyTimeTextAlternate(seconds, withSeconds));

    /// <summary>
    /// Below a thousand, amounts round up, so 999.5 becomes 1000 and is written 1.00K. Above, two
    /// decimals are rounded before the unit is settled: 999,999 would read 1000.00K and moves on to
    /// 1.00M.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, "0"), InlineData(12.2f, "13"), InlineData(999f, "999"), InlineData(999.5f, "1.00K"), InlineData(1499f, "1.50K")]
    [InlineData(2.5e6f, "2.50M"), InlineData(1e9f, "1.00B"), InlineData(4e12f, "4000.00B")]
    [InlineData(999_994f, "999.99K"), InlineData(999_999f, "1.00M"), InlineData(999_999_936f, "1.00B")]
    public void Amounts(float amount, string text) => Assert.Equal(text, _time.GetAbbreviationCurrencyText(amount));

    [Fact]
    public void East_of_Greenwich_the_local_day_turns_first()
    {
        // 22:00 UTC on day 10; three hours east it is 01:00 on day 11.
        const int Evening = 10 * 86_400 + 22 * 3600;
        const int Offset = 3 * 3600;
        using var host = new HeadlessHost();
        // The extra 900 ms must be cut off, not rounded up to the next second.
        host.Clock.Set(DateTimeOffset.FromUnixTimeSeconds(Evening).AddMilliseconds(900));
        host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromSeconds(Offset), null, null);
        _time.SetServerTimestamp(Evening + 40);

        Assert.Equal((Evening, Evening + Offset), (_time.GetClientUTCTimestamp(), _time.GetClientTimestamp()));
        Assert.Equal((Evening + 40, Evening + 40 + Offset), (_time.GetServerUTCTimestamp(), _time.GetServerLocalTimestamp()));
        Assert.Equal((11, new DateTime(1970, 1, 12, 1, 0, 0)),
            (_time.GetTotalPassedDaysUntilNow(), _time.TimeStampToLocalDateTime(Evening)));
        // The argument is taken as local time already: 22:00 of day 10 lies before today, day 11.
        Assert.True(_time.CheckCurrentDayFutureFromGivenTimestamp(Evening));
        Assert.False(_time.CheckCurrentDayFutureFromGivenUTCTimestamp(Evening - 3600));
        // 360 minutes are 21,600 s, counted from the device's UTC time without the server's 40 s.
        Assert.Equal(Evening + 21_600, _time.AddMinutesToCurrentTimestamp(360));
    }
}
