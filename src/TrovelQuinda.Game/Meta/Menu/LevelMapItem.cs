/*
 * Draws one level of the map in a view that the scroll pool can use again for another level. Setup
 * turns the pool's index into a level, switches every part off, and then shows the state, the
 * colour and the arrow that fit. The state comes from comparing the level with the one the player
 * has reached. A click is passed up to the LevelMapUI found above this node in OnWake.
 */
using TrovelQuinda.Game.Core.Scrolling;

namespace TrovelQuinda.Game.Meta.Menu;

/// <summary>One level on the map: completed, current or locked, with an arrow toward the next.</summary>
public sealed class LevelMapItem : MetaComponent, INorvScrollPoolItem
{
    public const int LevelsPerRow = 5;

    private const int SpecialLevelInterval = 13;

    private static readonly Color32 UnlockedColor = new(140, 176, 66);
    private static readonly Color32 SpecialColor = new(126, 77, 164);
    private static readonly Color32 LockedColor = new(58, 58, 58);

    internal Button _levelMapItemButton = null!;
    internal Image _levelMapItemImage = null!;
    internal UiRect _lockedStateRectTransform = null!;
    internal UiRect _unlockedStateRectTransform = null!;
    internal UiRect _levelCurrentImageRectTransform = null!;
    internal UiRect _levelCompletedImageRectTransform = null!;
    internal UiRect _upArrowRectTransform = null!;
    internal UiRect _rightArrowRectTransform = null!;
    internal UiRect _leftArrowRectTransform = null!;
    internal Label _lockedLevelText = null!;
    internal Label _unlockedLevelText = null!;

    private LevelMapUI _levelMapUI = null!;
    private int _level;

    public int Level => _level;

    public void Setup(int index)
    {
        // Indexes start at 0 and levels at 1, so index 0 shows level 1.
        _level = index + 1;
        // A reused item still shows its last level, so everything is hidden before anything is
        // switched on. An item past MAX_LEVEL stays blank.
        ResetUI();
        if (_level <= GameConstants.MAX_LEVEL)
        {
            InitializeUI();
            ShowAppropriateArrows();
        }
    }

    public void OnLevelMapItemButtonClicked() => _levelMapUI.OnLevelMapItemButtonClicked(_level);

    protected override void OnWake() => _levelMapUI = Node.FindAbove<LevelMapUI>()!;

    private void ResetUI()
    {
        ReadOnlySpan<Node> parts =
        [
            _upArrowRectTransform, _rightArrowRectTransform, _leftArrowRectTransform, _lockedStateRectTransform,
            _unlockedStateRectTransform, _levelCompletedImageRectTransform, _levelCurrentImageRectTransform, _levelMapItemButton,
        ];
        foreach (var part in parts)
        {
            part.SetActive(false);
        }
    }

    private void InitializeUI()
    {
        var reached = Profile.GetUserLevel();
        var isUnlocked = _level <= reached;
        (isUnlocked ? _unlockedStateRectTransform : _lockedStateRectTransform).SetActive(true);
        (isUnlocked ? _unlockedLevelText : _lockedLevelText).Text = $"{_level}";
        _levelCurrentImageRectTransform.SetActive(_level == reached);
        _levelCompletedImageRectTransform.SetActive(_level < reached);
        // The special colour marks only locked levels: 13 and 26 stand out until the player
        // reaches them, then turn the same colour as other unlocked levels.
        _levelMapItemImage.Color = isUnlocked ? UnlockedColor : _level % SpecialLevelInterval == 0 ? SpecialColor : LockedColor;
        _levelMapItemButton.Interactable = isUnlocked;
        _levelMapItemButton.SetActive(true);
    }

    private void ShowAppropriateArrows()
    {
        // Rows of five run in turn to the right and to the left. Levels 1 to 4 leave remainders
        // below 5 when divided by 10 and point right, 6 to 9 point left, and 5 and 10 end their
        // rows and point up.
        var arrow = _level % LevelsPerRow == 0 ? _upArrowRectTransform
            : _level % (2 * LevelsPerRow) < LevelsPerRow ? _rightArrowRectTransform
            : _leftArrowRectTransform;
        // The last level has nothing after it, so its arrow stays hidden.
        arrow.SetActive(_level < GameConstants.MAX_LEVEL);
    }
}
