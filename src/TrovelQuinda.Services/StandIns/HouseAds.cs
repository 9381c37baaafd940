/*
 * Turns ad requests into cards on the player's own screen. A load is answered through the post
 * delegate, with success or the no-fill code as the settings decide for that format, and a loaded
 * unit stays ready until a full-screen show spends it or another load replaces it. The two
 * full-screen formats share one flag, so that one card at a time covers the screen.
 */
namespace TrovelQuinda.Services.StandIns;

/// <summary>Supplies the game's own placeholder cards as ads, in the formats that the settings allow.</summary>
public sealed class HouseAds : IAdService
{
    private const int NoFill = 204;
    private const int NotReady = 1;
    private const int ScreenTaken = 2;

    private readonly IAdCards _cards;
    private readonly Action<Action> _post;
    /// <summary>
    /// Set when either full-screen format shows its card and cleared by that card's close callback;
    /// until then both formats refuse to show.
    /// </summary>
    private bool _isCardUp;

    public HouseAds(AdSettings settings, IAdCards cards, Action<Action> post)
    {
        (_cards, _post) = (cards, post);
        Banner = new Strip(this, settings.Banner);
        // An interstitial earns nothing, so the reward callback is dropped here.
        Interstitial = new FullScreen(this, settings.Interstitial, (_, onClosed) => cards.ShowInterstitial(onClosed));
        Rewarded = new FullScreen(this, settings.Rewarded, cards.ShowRewarded);
    }

    public event Action? Initialized;

    public bool IsInitialized { get; private set; }

    public AdPrivacy Privacy { get; set; }

    public IBannerAds Banner { get; }

    public IFullScreenAds Interstitial { get; }

    public IFullScreenAds Rewarded { get; }

    public void Initialize(string key) => _post(() =>
    {
        IsInitialized = true;
        Initialized?.Invoke();
    });

    private abstract class Format(HouseAds ads, bool isSupplied)
    {
        public event Action<string>? Loaded;

        public event Action<string, int>? LoadFailed;

        protected HouseAds Ads => ads;

        protected string? LoadedUnit { get; set; }

        /// <summary>
        /// A format holds one unit: after loading "a" and then "b", only "b" is ready.
        /// </summary>
        public bool IsReady(string adUnit) => LoadedUnit == adUnit;

        public void Load(string adUnit) => ads._post(() =>
        {
            if (isSupplied)
            {
                // Set before the event, so that a handler of Loaded can show the unit at once.
                LoadedUnit = adUnit;
                Loaded?.Invoke(adUnit);
            }
            else
            {
                LoadFailed?.Invoke(adUnit, NoFill);
            }
        });
    }

    private sealed class Strip(HouseAds ads, bool isSupplied) : Format(ads, isSupplied), IBannerAds
    {
        private Vector2 _position;
        private Color _background;

        public void Create(string adUnit, Vector2 position)
        {
            _position = position;
            Load(adUnit);
        }

        public void SetBackground(string adUnit, Color color) => _background = color;

        public void Show(string adUnit)
        {
            // A banner asked for before its load has been answered is not shown later; the caller
            // has to ask again.
            if (IsReady(adUnit))
            {
                Ads._cards.ShowBanner(_position, _background);
            }
        }

        public void Hide(string adUnit) => Ads._cards.HideBanner();
    }

    private sealed class FullScreen(HouseAds ads, bool isSupplied, Action<Action, Action> showCard)
        : Format(ads, isSupplied), IFullScreenAds
    {
        public event Action<string>? Displayed;

        public event Action<string, int>? DisplayFailed;

        public event Action<string, string, int>? RewardEarned;

        public event Action<string>? Hidden;

        public void Show(string adUnit)
        {
            int? refusal = !IsReady(adUnit) ? NotReady : Ads._isCardUp ? ScreenTaken : null;
            // Even a refused show spends the load: with "a" loaded, showing "b" fails with code 1,
            // and "a" must be loaded again.
            LoadedUnit = null;
            if (refusal is { } code)
            {
                Ads._post(() => DisplayFailed?.Invoke(adUnit, code));
                return;
            }

            // Raised at once rather than in the posted action, so that a second show in the
            // meantime is refused.
            Ads._isCardUp = true;
            Ads._post(() => Displayed?.Invoke(adUnit));
            showCard(() => RewardEarned?.Invoke(adUnit, "reward", 1), () =>
            {
                // Cleared before Hidden is raised, so that its handler can show the next card.
                Ads._isCardUp = false;
                Hidden?.Invoke(adUnit);
            });
        }
    }
}
