/*
 * Copies the flag list into a dictionary when the component starts; until then each lookup gives
 * UnknownFlag.
 */
namespace TrovelQuinda.Game.Online.Countries;

/// <summary>Finds a country's flag by its lower-case two-letter code.</summary>
public sealed class CountryFlagController : Component
{
    public List<(string Name, Sprite Picture)> CountryFlagSprites = null!;
    public Sprite UnknownFlag = null!;

    private readonly Dictionary<string, Sprite> _countryFlagDictionary = [];

    /// <summary>
    /// The match is case-sensitive, so callers lower the code first. A null code is looked up as an
    /// empty one.
    /// </summary>
    public Sprite GetCountryFlag(string? countryCode) => _countryFlagDictionary.GetValueOrDefault(countryCode ?? "", UnknownFlag);

    public bool HasCountry(string? countryCode) => _countryFlagDictionary.ContainsKey(countryCode ?? "");

    protected override void OnStart()
    {
        foreach (var (name, picture) in CountryFlagSprites)
        {
            // When a name occurs twice, the first picture stays.
            _countryFlagDictionary.TryAdd(name, picture);
        }
    }
}
