/*
 * Gives the developer panel its buttons and number fields for changing the player's state while
 * the game runs. The attribute on each public member carries its group and caption, and the member
 * passes the work on to a controller found through ControllerManager.Instance, so the registry
 * must exist before an entry is used. No state is kept here: the two number properties read from
 * and write to the user controller directly.
 */
using TrovelQuinda.Game.Meta.Lives;
using TrovelQuinda.Game.Meta.Rating;

namespace TrovelQuinda.Game.App.Developer;

/// <summary>The entries of the developer panel, which lists them in the order in which they stand here.</summary>
public sealed class SROptions
{
    private const string Progress = "Progress";
    private const string Wallet = "Wallet";
    private const string Lives = "Lives";
    private const string Hammers = "Hammers";
    private const string Haptics = "Haptics";
    private const string Services = "Services";

    /// <summary>
    /// The caption of InfiniteLife states this number too, so the two must change together.
    /// </summary>
    private const int InfiniteLifeMinutes = 5;

    [DeveloperEntry(Progress, "Level", Least = 1, Most = GameConstants.MAX_LEVEL)]
    public int UserLevel { get => Profile.GetUserLevel(); set => Profile.SetUserLevel(value); }

    /// <summary>
    /// No limits are given, so the attribute's defaults hold: 0 to int.MaxValue.
    /// </summary>
    [DeveloperEntry(Progress, "High score")]
    public int UserHighScore { get => Profile.GetUserHighScore(); set => Profile.SetUserHighScore(value); }

    /// <summary>
    /// Looked up on every use and not stored, so the entries follow the new registry after a
    /// restart.
    /// </summary>
    private static ControllerManager Controllers => ControllerManager.Instance;
    private static UserController Profile => Controllers.UserController;
    private static LifeController Life => Controllers.LifeController;

    [DeveloperEntry(Progress, "Restart level", ClosesPanel = true)]
    public void RestartLevel()
    {
        // Stores the level before the scene opens, one lower but never under 1: 5 becomes 4, and 1
        // stays 1.
        UserLevel = Math.Max(1, UserLevel - 1);
        Controllers.SceneLoadingController.OpenScene(SceneNames.Gameplay, openWithFadeAnim: false);
    }

    [DeveloperEntry(Wallet, "+1,000 gold")]
    public void Add1000Gold() => Profile.AddGold(1000);

    [DeveloperEntry(Wallet, "+1M idle gold")]
    public void Add1000000IdleGold() => Profile.AddIdleGold(1_000_000);

    [DeveloperEntry(Wallet, "+1,000 diamonds")]
    public void Add1000Diamond() => Profile.AddDiamond(1000);

    [DeveloperEntry(Wallet, "Reset gold")]
    public void ResetGold() => Profile.SetGold(0);

    [DeveloperEntry(Wallet, "Reset idle gold")]
    public void ResetIdleGold() => Profile.SetIdleGold(0);

    [DeveloperEntry(Wallet, "Reset diamonds")]
    public void ResetDiamond() => Profile.SetDiamond(0);

    [DeveloperEntry(Lives, "Earn a life")]
    public void EarnLife() => Life.EarnLife(1);

    [DeveloperEntry(Lives, "Lose a life")]
    public void LooseLife() => Life.LooseLife(1);

    [DeveloperEntry(Lives, "Full lives")]
    public void FullLife() => Life.FullLife();

    [DeveloperEntry(Lives, "Infinite, 5 min")]
    public void InfiniteLife() => Life.InfiniteLifeWithFullLife(InfiniteLifeMinutes);

    [DeveloperEntry(Lives, "End infinite")]
    public void ResetInfiniteLife() => Profile.SetInfiniteLifeTimestamp(0);

    /// <summary>
    /// Takes the highest value of the enum, so a skin added later with a higher value is covered
    /// without a change here.
    /// </summary>
    [DeveloperEntry(Hammers, "Unlock all")]
    public void UnlockAllSkins() => BuySkinsUpTo(Enum.GetValues<SkinTypes>().Max());

    [DeveloperEntry(Hammers, "Unlock first four")]
    public void UnlockFirstSkins()
    {
        BuySkinsUpTo(SkinTypes.Skin4);
        // Comes after the purchases, and sets the silhouette to the skin that the skin controller
        // names as the next reward after Skin4.
        Profile.SetSilhouetteSkinType(Controllers.SkinController.GetNextSkinRewardType(SkinTypes.Skin4));
    }

    [DeveloperEntry(Haptics, "Light")]
    public void IosVibrateLight() => Controllers.VibrationController.VibrateIos(HapticType.LightImpact);

    [DeveloperEntry(Haptics, "Medium")]
    public void IosVibrateMedium() => Controllers.VibrationController.VibrateIos(HapticType.MediumImpact);

    [DeveloperEntry(Haptics, "Heavy")]
    public void IosVibrateHeavy() => Controllers.VibrationController.VibrateIos(HapticType.HeavyImpact);

    /// <summary>
    /// The control group is stored as -1, whereas group 1 is stored as its own number.
    /// </summary>
    [DeveloperEntry(Services, "A/B control")]
    public void ControlGroup() => Profile.SetDefaultABStatus(-1);

    [DeveloperEntry(Services, "A/B group 1")]
    public void Group1() => Profile.SetDefaultABStatus(1);

    [DeveloperEntry(Services, "Fetch boards")]
    public void GetAllLeaderboards() =>
        Controllers.RankingController.GetAllRanking(RankingTypes.All, (_, _, _) => Log.Info("Get All Leaderboards Completed"));

    [DeveloperEntry(Services, "Rate us", ClosesPanel = true)]
    public void ShowRateUs() => Controllers.PopupController.ShowRateUsPopup(new RateUsPopupArgs(closePopupBeforeFireEvent: true));

    private static void BuySkinsUpTo(SkinTypes last)
    {
        // Compares the enum's numeric values and includes the last one, so renumbering SkinTypes
        // changes which skins are bought.
        foreach (var skin in Enum.GetValues<SkinTypes>().Where(skin => skin <= last))
        {
            Controllers.SkinController.BuySkin(skin);
        }
    }
}
