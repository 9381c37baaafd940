namespace TrovelQuinda.Game.Meta.Lives;

/// <summary>The player's lives. No count is stored: it follows from the clock, so lives refill while the game is closed.</summary>
public sealed class LifeController : MetaComponent
{
    /// <summary>The seconds that one life takes to come back.</summary>
    public int TimestampUnitFill { get; private set; }

    public bool IsLifeFull => GetCurrentLife() >= GameConstants.MAX_LIFE;
    public bool IsLifeEmpty => GetCurrentLife() <= 0;
    public bool IsLifeInfinite => Profile.GetInfiniteLifeTimestamp() >= Now;

    private int Now => Controllers.TimeController.GetClientUTCTimestamp();

    public void InitializeVariables() => TimestampUnitFill = CalculateUnitFillTimestamp();

    public int GetCurrentLife()
    {
        var missing = IsLifeInfinite ? 0 : (int)MathF.Ceiling((float)CalculateTimestampToFullLife() / TimestampUnitFill);
        return Math.Max(0, GameConstants.MAX_LIFE - missing);
    }

    /// <summary>Adds or takes as many lives as fit, and keeps the progress toward the next one; infinite lives do not change.</summary>
    public void ChangeLife(int changeAmount)
    {
        if (!IsLifeInfinite)
        {
            var gainedSeconds = TimestampUnitFill * CalculateAppropriateLifeChangeAmount(changeAmount);
            Profile.SetFullLifeTimestamp(Now + Math.Max(0, CalculateTimestampToFullLife() - gainedSeconds));
        }
    }

    public void EarnLife(int earnAmount) => ChangeLife(earnAmount);

    public void LooseLife(int looseAmount) => ChangeLife(-looseAmount);

    public void FullLife() => ChangeLife(GameConstants.MAX_LIFE);

    public void InfiniteLifeWithFullLife(int infiniteMinutes)
    {
        FullLife();
        InfiniteLifeWithoutFullLife(infiniteMinutes);
    }

    /// <summary>The minutes come on top of what is left of infinite lives.</summary>
    public void InfiniteLifeWithoutFullLife(int infiniteMinutes)
    {
        var from = Math.Max(Now, Profile.GetInfiniteLifeTimestamp());
        Profile.SetInfiniteLifeTimestamp(Controllers.TimeController.AddMinutesToGivenTimestamp(from, infiniteMinutes));
    }

    public int CalculateAppropriateLifeChangeAmount(int changeAmount)
    {
        var held = GetCurrentLife();
        return Math.Clamp(changeAmount, -held, GameConstants.MAX_LIFE - held);
    }

    public int CalculateUnitFillTimestamp() => GameConstants.TOKEN_LIFE_UNIT_FILL_MINUTES * (int)TimeSpan.SecondsPerMinute;

    public int CalculateTimestampToFullLife() => Math.Max(0, Profile.GetFullLifeTimestamp() - Now);

    /// <summary>Zero when lives are full, and also in the very second in which one has come back.</summary>
    public int CalculateTimestampToNextLife() => CalculateTimestampToFullLife() % TimestampUnitFill;

    public int CalculateTimestampToEndInfiniteLife() => Math.Max(0, Profile.GetInfiniteLifeTimestamp() - Now);

    /// <summary>The time to the next life, or to the end of infinite lives, as a clock that never reads zero.</summary>
    public string GetCountdownText()
    {
        var seconds = IsLifeInfinite ? Math.Max(1, CalculateTimestampToEndInfiniteLife()) : CalculateTimestampToNextLife();
        return Controllers.TimeController.GetPrettyTimeTextAlternate(seconds == 0 ? TimestampUnitFill : seconds, withSec: true);
    }

    protected override void OnStart() => InitializeVariables();
}
