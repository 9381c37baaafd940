/*
 * Leads a won level through a fixed chain: rating, bonus level, gift box, and last the win screen,
 * whose closing restarts the game. ShowWinUI settles the accuracy and two of the conditions in a
 * Win record at once, then starts the chain after a delay. ShowIf either shows a panel with the
 * next link as its callback or goes straight on. The bonus condition is read only when its turn
 * comes.
 */
using TrovelQuinda.Game.Gameplay;
using TrovelQuinda.Game.Gameplay.Effects;
using TrovelQuinda.Game.Meta.BonusLevel;
using static TrovelQuinda.Game.Constants.GameConstants;

namespace TrovelQuinda.Game.Meta.Results;

/// <summary>What follows a level: after a win the confetti and the chain of panels, then the way back to the showroom.</summary>
public sealed partial class EndGameUI : MetaComponent
{
    private const int FirstRateUsLevel = 3;
    private const int LevelsBetweenRateUs = 8;
    private const int StageCount = 5;
    private const float FullSprayingSeconds = 5;
    private const int LeastUngaugedAccuracy = 70;
    private const float ConfettiSeconds = 4;
    private const float ConfettiPitch = -30;
    private const float ConfettiYaw = 90;

    internal GamePlaySceneController _gamePlaySceneController = null!;
    internal RateUsUI _rateUsUI = null!;
    internal BonusUI _bonusUI = null!;
    internal GiftBoxUI _giftBoxUI = null!;
    internal WinUI _winUI = null!;
    internal UiRect _winConfettiLeftSpawnTransform = null!;
    internal UiRect _winConfettiRightSpawnTransform = null!;
    internal Template<ParticleSpawner> _winConfettiParticleSpawnerPrefab = null!;
    internal float _uiDelayWin = 0.4f;

    private ParticleSpawner? _leftConfettiParticleSpawner;
    private ParticleSpawner? _rightConfettiParticleSpawner;

    /// <summary>Starts the win chain; the diamonds and the scores play no part in it.</summary>
    public void ShowWinUI(int finishedLevel, int totalDiamondAmount, int highScore, int currentScore, float showDelay, bool playWinParticle)
    {
        if (playWinParticle)
        {
            PlayWinDiamondRewardConfettiParticles();
        }

        // Rating falls on levels 3, 11, 19 and so on until the game is marked as rated. The gift
        // box opens when the stored progress is within one increase of the required amount,
        // because this win's increase is added only later, by the panel that shows the bar.
        var win = new Win(
            AsksForRating: !Profile.GetIsGameRated() && finishedLevel % LevelsBetweenRateUs == FirstRateUsLevel,
            OpensGiftBox: Math.Abs(TOKEN_GIFT_BOX_REQUIRED_PROGRESS - Profile.GetRewardProgress()) <= TOKEN_GIFT_BOX_INCREASE_PROGRESS,
            Accuracy: SettleAccuracy());
        CallAfter(_uiDelayWin + showDelay, () => AskForRating(win));
    }

    public void HideWinUI() => StopWinConfettiParticles();

    public void PlayWinDiamondRewardConfettiParticles()
    {
        _leftConfettiParticleSpawner = PlayConfetti(_winConfettiLeftSpawnTransform, ConfettiYaw);
        _rightConfettiParticleSpawner = PlayConfetti(_winConfettiRightSpawnTransform, -ConfettiYaw);
    }

    public void StopWinConfettiParticles()
    {
        _leftConfettiParticleSpawner?.StopParticle();
        _rightConfettiParticleSpawner?.StopParticle();
        // Cleared so that a second stop does not reach spawners already let go.
        _leftConfettiParticleSpawner = _rightConfettiParticleSpawner = null;
    }

    /// <summary>
    /// A shown panel carries the chain on only by raising next; if it did not, the later panels and
    /// the restart would never come.
    /// </summary>
    private static void ShowIf(bool due, Action<Action> show, Action next)
    {
        if (due)
        {
            show(next);
        }
        else
        {
            next();
        }
    }

    /// <summary>Adds the painting to the four stages that had a gauge, and gives the whole as a percentage.</summary>
    private int SettleAccuracy()
    {
        var driver = _gamePlaySceneController;
        var paintScore = driver.SprayController.GetTotalSprayTime() / FullSprayingSeconds;
        if (!driver.IsGamificationABActive)
        {
            // Without gauges the result runs from 70 to 100: 2.5 seconds of spraying score 0.5,
            // which gives 70 + 15 = 85, and 5 seconds or more give 100.
            return LeastUngaugedAccuracy + (int)MathF.Ceiling(Scalar.Clamp01(paintScore) * (100 - LeastUngaugedAccuracy));
        }

        // Rounding up before clamping makes this stage all or nothing: any spraying counts as 1,
        // none as 0. The sum goes back into the controller, so a second call for the same level
        // would count the painting twice.
        driver.TotalProcessAccuracy += Scalar.Clamp01(MathF.Ceiling(paintScore));
        // Stages worth 2.75 plus a painted 1 make 3.75 of 5, so 75 percent.
        return (int)MathF.Ceiling(driver.TotalProcessAccuracy / StageCount * 100);
    }

    private void AskForRating(Win win) =>
        ShowIf(win.AsksForRating, next => _rateUsUI.ShowRateUsUI(null, null, next), () => PlayBonusLevel(win));

    private void PlayBonusLevel(Win win) =>
        ShowIf(Profile.GetCollectedBonusCount() >= TOKEN_BONUS_MAX_COUNT, _bonusUI.ShowBonusUI, () => OpenGiftBox(win));

    private void OpenGiftBox(Win win) => ShowIf(win.OpensGiftBox, _giftBoxUI.ShowGiftBoxUI, () => ShowPiece(win));

    /// <summary>
    /// An opened gift box has already raised the progress for this win and reset it on payment,
    /// hence the 0.
    /// </summary>
    private void ShowPiece(Win win) => _winUI.ShowWinUI(win.Accuracy, win.OpensGiftBox ? 0 : TOKEN_GIFT_BOX_INCREASE_PROGRESS, () =>
    {
        StopWinConfettiParticles();
        _gamePlaySceneController.RestartGame();
    });

    private ParticleSpawner PlayConfetti(Node anchor, float yaw)
    {
        var confetti = Pool.Spawn(_winConfettiParticleSpawnerPrefab, anchor.Position, Rotations.Euler(ConfettiPitch, yaw, 0));
        confetti.PlayParticle(ConfettiSeconds);
        return confetti;
    }

    /// <summary>What is decided at the win, before any panel changes the profile.</summary>
    private sealed record Win(bool AsksForRating, bool OpensGiftBox, int Accuracy);
}
