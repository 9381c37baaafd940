/*
 * Tracks level, scores, win streak, crowd, and reward and bonus progress in the shared player
 * record. Level and high score are guarded: their setters renew a TamperCheck along with the
 * field, and their getters pass through Checked, which reports a mismatch to analytics but still
 * returns the value. LoadUserDataFromLocal must call RenewProgressChecks after it replaces the
 * record, before these getters are used. The other values are read and stored without a check.
 */
namespace TrovelQuinda.Game.Profile;

// How far the player has come: level, scores, and the way to the next gift and bonus.
public sealed partial class UserController
{
    private const int ScorePerLevel = 10_000;

    private readonly TamperCheck _levelCheck = new("level");
    private readonly TamperCheck _highScoreCheck = new("high score");

    /// <summary>Carries how many were gained; never negative.</summary>
    public event Action<int>? OnCollectedBonusUpdated;

    public int GetUserLevel() => Checked(_levelCheck, _currentUser.Level);

    /// <summary>
    /// Renew runs while the arguments are evaluated, before the field is set. Writing the field
    /// without it would leave the check on the old level.
    /// </summary>
    public void SetUserLevel(int level) => Save(out _currentUser.Level, _levelCheck.Renew(level), SyncFlagEnum.LevelProgress);

    /// <summary>
    /// Strictly greater: a player still on the last level has not completed it.
    /// </summary>
    public bool IsUserCompleteAllLevels() => GetUserLevel() > GameConstants.MAX_LEVEL;

    public int GetUserHighScore() => Checked(_highScoreCheck, _currentUser.HighScore);

    public void SetUserHighScore(int score) => Save(out _currentUser.HighScore, _highScoreCheck.Renew(score), SyncFlagEnum.LevelProgress);

    /// <summary>
    /// Level 12 with a high score of 3,400 gives 123,400. The cast comes before the multiplication,
    /// because from level 214,749 on the product no longer fits an int.
    /// </summary>
    public long GetUserTotalScore() => GetUserHighScore() + (long)GetUserLevel() * ScorePerLevel;

    public int GetUserCurrentScore() => _currentUser.CurrentScore;

    public void SetUserCurrentScore(int score) => Save(out _currentUser.CurrentScore, score);

    public void ResetUserCurrentScore() => SetUserCurrentScore(0);

    public int GetWinSequence() => _currentUser.WinSequence;

    /// <summary>
    /// A negative streak is stored as zero.
    /// </summary>
    public void SetWinSequence(int wins) => Flush(out _currentUser.WinSequence, Math.Max(0, wins));

    public bool IsSetCrowdAmount() => GetCrowdAmount() >= GameConstants.TOKEN_CROWD_INITIAL_AMOUNT;

    public int GetCrowdAmount() => _currentUser.CrowdAmount;

    public void SetCrowdAmount(int amount) => Flush(out _currentUser.CrowdAmount, amount);

    public void SetDefaultCrowdAmount() => SetCrowdAmount(GameConstants.TOKEN_CROWD_INITIAL_AMOUNT);

    public int GetRewardProgress() => _currentUser.RewardProgress;

    public void SetRewardProgress(int progress) => Flush(out _currentUser.RewardProgress, progress);

    public void AddRewardProgress(int progress) => SetRewardProgress(GetRewardProgress() + progress);

    public void ResetRewardProgress() => SetRewardProgress(0);

    public int GetBonusProgress() => _currentUser.BonusProgress;

    public void SetBonusProgress(int progress) => Flush(out _currentUser.BonusProgress, progress);

    public void AddBonusProgress(int progress) => SetBonusProgress(GetBonusProgress() + progress);

    public void ResetBonusProgress() => SetBonusProgress(0);

    public int GetCollectedBonusCount() => _currentUser.CollectedBonusCount;

    public void SetCollectedBonusCount(int count)
    {
        // Taken before Flush overwrites the old count: going from 5 to 8 reports 3, and a reset
        // from 5 reports 0 but still raises the event.
        var gained = Math.Max(0, count - GetCollectedBonusCount());
        Flush(out _currentUser.CollectedBonusCount, count);
        OnCollectedBonusUpdated.SafeInvoke(gained);
    }

    public void AddCollectedBonusCount(int count) => SetCollectedBonusCount(GetCollectedBonusCount() + count);

    public void ResetCollectedBonusCount() => SetCollectedBonusCount(0);

    public int GetLastCollectedBonusLevel() => _currentUser.LastCollectedBonusLevel;

    public void SetLastCollectedBonusLevel(int level) => Flush(out _currentUser.LastCollectedBonusLevel, level);

    /// <summary>
    /// Reads the fields directly, since the getters would test the newly loaded values against
    /// checks not yet renewed.
    /// </summary>
    private void RenewProgressChecks()
    {
        _levelCheck.Renew(_currentUser.Level);
        _highScoreCheck.Renew(_currentUser.HighScore);
    }
}
