/*
 * Sizes the level map to the screen, fills it, and handles clicks on its levels. OnStart runs the
 * sizing routine, which calls InitializeLevelMap only after the height is set, so the list is set
 * up at its final size. OnDestroy clears the list again.
 */
using TrovelQuinda.Game.Core.Scrolling;
using TrovelQuinda.Game.Meta.Lives;

namespace TrovelQuinda.Game.Meta.Menu;

/// <summary>The winding list of every level, opened at the player's own.</summary>
public sealed class LevelMapUI : MetaComponent
{
    internal NorvVerticalScrollRectPoolController _levelScrollRect = null!;
    internal UiRect _menuReferenceDragArea = null!;
    internal float _levelsWithMapRectTransformDefaultHeight = 394;
    internal float _menuReferenceDragAreaRectTransformDefaultHeight = 600;

    private UiRect _levelsWithMapRectTransform = null!;

    /// <summary>
    /// The pool counts from 0, so a player at level 7 starts at index 6, which LevelMapItem.Setup
    /// turns back into 7.
    /// </summary>
    public void InitializeLevelMap() => _levelScrollRect.Setup(Profile.GetUserLevel() - 1, GameConstants.MAX_LEVEL);

    /// <summary>Gives the map whatever height the screen has to spare, once the screen has been laid out.</summary>
    public IEnumerator<Wait> ArrangeAppropriateRectSize(Action? onArrange)
    {
        yield return Wait.Frame;
        _levelsWithMapRectTransform = Rect;
        // A drag area 700 high leaves 100 to spare and makes the map 494 high with the default
        // values; one below 600 shrinks the map.
        var spare = _menuReferenceDragArea.Height - _menuReferenceDragAreaRectTransformDefaultHeight;
        _levelsWithMapRectTransform.Height = _levelsWithMapRectTransformDefaultHeight + spare;
        onArrange.SafeInvoke();
    }

    public void OnLevelMapItemButtonClicked(int level)
    {
        PlayButtonSound();
        if (Controllers.LifeController.IsLifeEmpty)
        {
            Controllers.PopupController.ShowLifePopup(new LifePopupArgs(ShowLifePopupLocations.StartGame, null, null));
        }
        else
        {
            // A click only records the chosen level; it does not open the gameplay scene.
            Controllers.SessionDataController.MapSelectedLevel = level;
        }
    }

    protected override void OnStart() => StartRoutine(ArrangeAppropriateRectSize(InitializeLevelMap));

    protected override void OnDestroy() => _levelScrollRect.Clear();
}
