namespace TrovelQuinda.Game.Gameplay;

/// <summary>Turns the finger into down, drag and up events, measured in screen widths on both axes.</summary>
public sealed class InputController : Component
{
    private const float UiReach = 10;

    internal Camera _inputCamera = null!;
    internal LayerMask _uiLayerMask = LayerMask.Of(ForgeLayers.Interface);

    private bool _isInputDetectionActive;
    private bool _isTouchDown;
    private Vector3 _touchPreviousPos;
    private Vector3 _touchTotalDragDelta;

    public event Action? OnTouchDown;

    /// <summary>Raised every frame of a touch with the way gone since the last frame and since the touch began.</summary>
    public event Action<Vector3, Vector3>? OnTouchDrag;

    public event Action? OnTouchUp;

    public void SetInputDetectionStatus(bool isActive) => _isInputDetectionActive = isActive;

    /// <summary>Ends the touch as if the finger had been lifted; a finger that stays down is not heard again.</summary>
    public void SimulateTouchUp()
    {
        _isTouchDown = false;
        _touchTotalDragDelta = Vector3.Zero;
        OnTouchUp.SafeInvoke();
    }

    public void SimulateTouchDownForTheFirstTime() => World.Current.Ui.SendPress(Node);

    public void RestartLevel(int delta)
    {
        var registry = ControllerManager.Instance;
        registry.UserController.SetUserLevel(Math.Max(1, registry.UserController.GetUserLevel() + delta));
        registry.SceneLoadingController.OpenScene(SceneNames.Gameplay, false);
    }

    protected override void OnFrame()
    {
        if (!_isInputDetectionActive)
        {
            return;
        }

        var input = InputState.Current;
        var position = new Vector3(input.Position / Screen.Width, 0);
        switch (input.Phase)
        {
            case TouchPhase.Began when !_isTouchDown && _inputCamera.Enabled && !IsOnUi(input):
                (_isTouchDown, _touchTotalDragDelta, _touchPreviousPos) = (true, Vector3.Zero, position);
                OnTouchDown.SafeInvoke();
                break;
            case TouchPhase.Moved or TouchPhase.Stationary when _isTouchDown:
                var delta = position - _touchPreviousPos;
                _touchTotalDragDelta += delta;
                _touchPreviousPos = position;
                OnTouchDrag.SafeInvoke(delta, _touchTotalDragDelta);
                break;
            case TouchPhase.Ended or TouchPhase.Cancelled when _isTouchDown:
                SimulateTouchUp();
                break;
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            SimulateTouchUp();
        }
    }

    private bool IsOnUi(InputState input) =>
        input.BeganOnUi || Rays.Cast(_inputCamera.ScreenPointToRay(input.Position), UiReach, _uiLayerMask, out _);
}
