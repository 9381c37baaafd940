namespace TrovelQuinda.Game.Modes.Bricks.PowerUps;

/// <summary>One line of a quest's reward: a picture and an amount.</summary>
public sealed class QuestRewardRow : Component
{
    internal Image _picture = null!;
    internal Label _text = null!;

    /// <summary>Shows the row, with its own picture unless another is given.</summary>
    public void Show(string amount, Sprite? picture = null)
    {
        (_text.Text, _picture.Sprite) = (amount, picture ?? _picture.Sprite);
        SetActive(true);
    }
}
