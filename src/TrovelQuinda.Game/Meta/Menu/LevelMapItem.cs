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

    public int Level { get; private set; }

    public void Setup(int index)
    {
        Level = index + 1;
        ResetUI();
        if (Level <= GameConstants.MAX_LEVEL)
        {
            InitializeUI();
            ShowAppropriateArrows();
        }
    }

    public void OnLevelMapItemButtonClicked() => Node.FindAbove<LevelMapUI>()!.OnLevelMapItemButtonClicked(Level);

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
        var isUnlocked = Level <= reached;
        (isUnlocked ? _unlockedStateRectTransform : _lockedStateRectTransform).SetActive(true);
        (isUnlocked ? _unlockedLevelText : _lockedLevelText).Text = $"{Level}";
        _levelCurrentImageRectTransform.SetActive(Level == reached);
        _levelCompletedImageRectTransform.SetActive(Level < reached);
        _levelMapItemImage.Color = isUnlocked ? UnlockedColor : Level % SpecialLevelInterval == 0 ? SpecialColor : LockedColor;
        _levelMapItemButton.Interactable = isUnlocked;
        _levelMapItemButton.SetActive(true);
    }

    private void ShowAppropriateArrows()
    {
        var arrow = Level % LevelsPerRow == 0 ? _upArrowRectTransform
            : Level % (2 * LevelsPerRow) < LevelsPerRow ? _rightArrowRectTransform
            : _leftArrowRectTransform;
        arrow.SetActive(Level < GameConstants.MAX_LEVEL);
    }
}
