using System.Globalization;

namespace TrovelQuinda.Game.App;

/// <summary>The device's clock as whole seconds since 1970, and the texts of countdowns and amounts.</summary>
public sealed class TimeController : Component
{
    private const int SecondsPerMinute = (int)TimeSpan.SecondsPerMinute;
    private const int SecondsPerDay = (int)TimeSpan.SecondsPerDay;
    private const double UnitStep = 1e3;

    private static readonly (double Size, string Suffix)[] AbbreviationUnits = [(1e3, "K"), (1e6, "M"), (1e9, "B")];

    private readonly CultureInfo _abbreviationCultureInfo = CultureInfo.GetCultureInfo("en-US");
    private int _serverDeltaTimestamp;

    public int GetClientUTCTimestamp() => DateTimeToTimeStamp(Time.Wall.GetUtcNow().DateTime);

    /// <summary>The local wall-clock time, read as if it were UTC.</summary>
    public int GetClientTimestamp() => DateTimeToTimeStamp(Time.Wall.GetLocalNow().DateTime);

    public void SetServerTimestamp(int serverTime) => _serverDeltaTimestamp = serverTime - GetClientUTCTimestamp();

    public int GetServerUTCTimestamp() => GetClientUTCTimestamp() + _serverDeltaTimestamp;

    public int GetServerLocalTimestamp() => GetServerUTCTimestamp() + (int)Time.Wall.GetLocalNow().Offset.TotalSeconds;

    public int GetPassedDaysUntilNow() => GetClientTimestamp() / SecondsPerDay;

    public double GetTotalPassedDaysUntilNow() => GetPassedDaysUntilNow();

    public int DateTimeToTimeStamp(DateTime dateTime) => (int)(dateTime - DateTime.UnixEpoch).TotalSeconds;

    public DateTime TimeStampToLocalDateTime(double timeStamp) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(timeStamp), Time.Wall.LocalTimeZone);

    public bool CheckCurrentDayFutureFromGivenTimestamp(int timestamp) => IsLaterDay(GetClientTimestamp(), timestamp);

    public bool CheckCurrentDayFutureFromGivenUTCTimestamp(int timestamp) => IsLaterDay(GetClientUTCTimestamp(), timestamp);

    public int AddMinutesToCurrentTimestamp(int minutes) => AddMinutesToGivenTimestamp(GetClientUTCTimestamp(), minutes);

    public int AddMinutesToGivenTimestamp(int timestamp, int minutes) => timestamp + minutes * SecondsPerMinute;

    /// <summary>A duration in its largest units, such as "2 days" or "4m 10s ".</summary>
    public string GetPrettyTimeText(int timeStamp, bool withSec) => FormattableString.Invariant(TimeSpan.FromSeconds(timeStamp) switch
    {
        { Days: > 1 } time => (FormattableString)$"{time.Days} days",
        { Days: 1 } time => $"{time.Days} day",
        { Hours: > 0, Minutes: not 0 } time when withSec => $"{time.Hours}h {time.Minutes}m {time.Seconds}s ",
        { Hours: > 0, Minutes: not 0 } time => $"{time.Hours}h {time.Minutes}m ",
        { Hours: > 0 } time => $"{time.Hours}h",
        { Minutes: > 0, Seconds: not 0 } time => $"{time.Minutes}m {time.Seconds}s ",
        { Minutes: > 0 } time => $"{time.Minutes}m",
        var time => $"{time.Seconds}s ",
    });

    /// <summary>A duration as on a digital clock, such as "01:02:05"; under an hour the hours are left out.</summary>
    public string GetPrettyTimeTextAlternate(int timeStamp, bool withSec)
    {
        var time = TimeSpan.FromSeconds(timeStamp);
        var hours = time.TotalHours < 1 ? "" : $"{(int)time.TotalHours:D2}:";
        var seconds = withSec ? $":{time.Seconds:D2}" : "";
        return $"{hours}{time.Minutes:D2}{seconds}";
    }

    /// <summary>An amount rounded up and shortened, such as "999" or "1.50K".</summary>
    public string GetAbbreviationCurrencyText(float currency)
    {
        // Adding zero turns the negative zero that is the ceiling of a small debt into a plain one.
        var amount = Math.Ceiling((double)currency) + 0.0;
        if (amount < AbbreviationUnits[0].Size)
        {
            return amount.ToString("0.#", _abbreviationCultureInfo);
        }

        var unit = AbbreviationUnits.Length - 1;
        while (amount < AbbreviationUnits[unit].Size)
        {
            unit--;
        }

        // The unit is chosen after rounding: 999,999 rounds to a thousand thousands and reads "1.00M", never "1000.00K".
        var shown = Shortened(amount / AbbreviationUnits[unit].Size);
        if (unit < AbbreviationUnits.Length - 1 && double.Parse(shown, _abbreviationCultureInfo) >= UnitStep)
        {
            unit++;
            shown = Shortened(amount / AbbreviationUnits[unit].Size);
        }

        return shown + AbbreviationUnits[unit].Suffix;
    }

    private static bool IsLaterDay(int now, int timestamp) => timestamp <= 0 || now / SecondsPerDay > timestamp / SecondsPerDay;

    private string Shortened(double amount) => amount.ToString("0.00", _abbreviationCultureInfo);
}
