/*
 * Keeps a brick's health, shows it on a label and has the brick leave the level when a hit uses up
 * the last point.
 */
namespace TrovelQuinda.Game.Modes.Designer;

/// <summary>A solid brick whose every lost point of health goes to the level's score.</summary>
public sealed class Brick : LevelProp
{
    internal Label _healthText = null!;

    public int CurrentBrickHealth
    {
        get;
        set
        {
            field = value;
            UpdateHealthText();
        }
    }

    public bool IsStarBrick { get; set; }

    public void InitializeBrick(int brickHealth, bool isStarBrick, Color backgroundColor)
    {
        JoinLevel();
        _healthText.Color = backgroundColor;
        (CurrentBrickHealth, IsStarBrick) = (brickHealth, isStarBrick);
    }

    public void HitBrick(bool destroyImmediate)
    {
        // A brick with 5 health scores 1 and keeps 4 on a normal hit; destroyed at once, it scores
        // 5 and keeps 0.
        var amount = destroyImmediate ? CurrentBrickHealth : 1;
        LevelController.IncreaseLevelScore(amount);
        CurrentBrickHealth -= amount;
        if (CurrentBrickHealth <= 0)
        {
            DestroyBrick();
        }
    }

    /// <summary>
    /// Called directly, this clears the remaining health without adding it to the score.
    /// </summary>
    public void DestroyBrick()
    {
        CurrentBrickHealth = 0;
        LeaveLevel();
    }

    public void UpdateHealthText() => _healthText.Text = $"{CurrentBrickHealth}";
}
