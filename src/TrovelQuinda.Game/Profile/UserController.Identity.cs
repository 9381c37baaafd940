/*
 * Keeps the player's name, country, team, consents and session facts in the record that the whole
 * controller shares. Setters usually go through Save, which leaves the disk to the next flush, or
 * Flush, which writes at once; those for nickname and country also raise a sync flag. InitUser has
 * to hand over the lookup services and load the record before a country can be looked up. The
 * answer arrives in a callback that either stores a code or schedules another try.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace TrovelQuinda.Game.Profile;

// Who the player is, where they came from and what they have agreed to.
public sealed partial class UserController
{
    private const string UnknownCountry = "unknown";
    private const float CountryRetrySeconds = 1;
    private const int FirstDefaultNameNumber = 10_000;
    private const int DefaultNameNumberLimit = 99_999;

    /// <summary>
    /// Null until InitUser calls TakeLookups, so FindCountryCode cannot run before that.
    /// </summary>
    private NetworkController _networkController = null!;
    private CountryFlagController _countryFlagController = null!;

    /// <summary>
    /// Accepts exactly five or eight digits: Player12345 matches and Player123456 does not. The \z
    /// refuses a trailing line break, which $ would let through.
    /// </summary>
    [GeneratedRegex(@"^Player([0-9]{5}|[0-9]{8})\z")]
    private static partial Regex DefaultNickname { get; }

    /// <summary>Always empty: the backend knows a player by the session alone.</summary>
    public string GetUserId() => "";

    /// <summary>
    /// Reads the stored id, since GetUserId is empty for every player.
    /// </summary>
    public bool IsUserRegistered() => !string.IsNullOrEmpty(_currentUser.UserId);

    public int GetRegisterTimestamp() => _currentUser.RegisterTimestamp;

    public string GetFacebookId() => _currentUser.FacebookId;

    public string GetFirstOpenVersion() => _currentUser.FirstOpenVersion;

    public string GetNickname() => _currentUser.Nickname;

    public void SetNickname(string nickname) => Save(out _currentUser.Nickname, nickname, SyncFlagEnum.Nickname);

    public bool IsNicknameChanged() => !string.IsNullOrEmpty(GetNickname()) && !DefaultNickname.IsMatch(GetNickname());

    /// <summary>
    /// Raises no sync flag, unlike SetNickname, so a generated name does not trigger a sync by
    /// itself. Both bounds have five digits, and so has any number drawn.
    /// </summary>
    public void SetDefaultNickname() => Save(out _currentUser.Nickname, string.Format(
        CultureInfo.InvariantCulture, GameConstants.TOKEN_USER_DEFAULT_NICKNAME_PATTERN,
        Rng.Range(FirstDefaultNameNumber, DefaultNameNumberLimit)));

    /// <summary>
    /// Also false when "unknown" itself was stored, as happens for a country without a flag.
    /// </summary>
    public bool IsCountryCodeSet() => GetCountryCode() != UnknownCountry;

    /// <summary>
    /// The invariant culture matters: under Turkish rules "ID" would become "ıd" and no longer
    /// match its code.
    /// </summary>
    public string GetCountryCode() =>
        string.IsNullOrEmpty(_currentUser.CountryCode) ? UnknownCountry : _currentUser.CountryCode.ToLowerInvariant();

    public void SetCountryCode(string countryCode) => Save(out _currentUser.CountryCode, countryCode, SyncFlagEnum.Country);

    /// <summary>Looks the country up from the player's address, and keeps trying until it is found.</summary>
    public void FindCountryCode() => _networkController.FindCountryCode(answer =>
    {
        if (answer.status == "success")
        {
            var code = answer.countryCode.ToLowerInvariant();
            // A country without a flag is stored as "unknown", which ends the retries and still
            // raises the Country flag.
            SetCountryCode(_countryFlagController.HasCountry(code) ? code : UnknownCountry);
        }
        else
        {
            // Each failed answer schedules one further lookup, with no limit on the number of
            // tries.
            NorvCoroutineController.DoAfterGivenTime(CountryRetrySeconds, FindCountryCode);
        }
    });

    /// <summary>
    /// Missing guild data, a null id and an empty id all count as having no guild.
    /// </summary>
    public bool IsGuildDataEmpty() => string.IsNullOrEmpty(_currentUser.GuildData?.guildId);

    public GuildDataDTO? GetGuildData() => _currentUser.GuildData;

    public void SetGuildData(GuildDataDTO? guildData) => Flush(out _currentUser.GuildData, guildData);

    public void SetDefaultGuildData() => SetGuildData(new GuildDataDTO(null));

    public string GetTrackerType() => _currentUser.TrackerType;

    public void SetTrackerType(string trackerType) => Save(out _currentUser.TrackerType, trackerType);

    public void SetDefaultTrackerType() => SetTrackerType(nameof(TrackerTypes.None));

    public int GetGamificationABStatus() => 1;

    public int GetDefaultABStatus() => 0;

    /// <summary>No test is running: every player stays in the default group.</summary>
    public void SetDefaultABStatus(int status)
    {
    }

    public int GetSessionCount() => _currentUser.SessionCount;

    public void IncreaseSessionCount() => Flush(out _currentUser.SessionCount, GetSessionCount() + 1);

    public bool GetIsSignupEventSent() => _currentUser.IsSignupEventSent;

    public void SetIsSignupEventSent() => Save(out _currentUser.IsSignupEventSent, true);

    public bool GetIsGDPRAccepted() => _currentUser.IsGDPRAccepted;

    public void SetIsGDPRAccepted() => Flush(out _currentUser.IsGDPRAccepted, true);

    public bool GetIsGameRated() => _currentUser.IsGameRated;

    public void SetIsGameRated(bool isRated) => Flush(out _currentUser.IsGameRated, isRated);

    public bool GetIsVibrationActive() => _currentUser.IsVibrationActive;

    public void SetIsVibrationActive(bool isActive) => Save(out _currentUser.IsVibrationActive, isActive);

    /// <summary>
    /// This is the record's own list, so changes made to it reach storage with the next write.
    /// </summary>
    public List<SyncFlagEnum> GetSyncFlagEnumList() => _currentUser.SyncFlagEnumList;

    /// <summary>Does not save: pending flags ride along with the next change.</summary>
    public void SetSyncFlagEnumList(List<SyncFlagEnum> flags) => _currentUser.SyncFlagEnumList = flags;

    /// <summary>The services that find the player's country and tell whether it has a flag.</summary>
    private void TakeLookups(NetworkController networkController, CountryFlagController countryFlagController) =>
        (_networkController, _countryFlagController) = (networkController, countryFlagController);
}
