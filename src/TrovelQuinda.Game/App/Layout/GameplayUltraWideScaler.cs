namespace TrovelQuinda.Game.App.Layout;

/// <summary>On a tall screen, widens the view and moves the two bars in from the notch and the rounded corners.</summary>
public sealed class GameplayUltraWideScaler : Component
{
    private const float FieldOfView = 70.5f;
    private const float TopInset = 36;
    private const float BottomInset = 25;

    internal Camera _gameplayCamera = null!;
    internal UiRect _topPanel = null!;
    internal UiRect _bottomPanel = null!;

    protected override void OnStart()
    {
        if (CommonUtil.IsUltraWide())
        {
            _gameplayCamera.FieldOfView = FieldOfView;
            _topPanel.AnchoredPosition -= TopInset * Vector2.UnitY;
            _bottomPanel.AnchoredPosition += BottomInset * Vector2.UnitY;
        }
    }
}
