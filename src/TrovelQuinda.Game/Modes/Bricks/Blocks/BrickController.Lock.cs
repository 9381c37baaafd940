/*
 * Opens and shuts the two lock halves of a lockable brick by resizing them. StartStep, ShowLock
 * and HideLock all go through SetLock, which ignores other kinds of brick. The flag changes at
 * once, even while the halves are still sliding.
 */
namespace TrovelQuinda.Game.Modes.Bricks.Blocks;

public sealed partial class BrickController
{
    private const float LockDuration = 0.2f;

    private static readonly Vector2 ShutLockSize = new(0.85f, 1.51f);
    private static readonly Vector2 OpenLockSize = new(0.17f, 1.51f);

    public Image? LeftLockSprite;
    public Image? RightLockSprite;

    private bool _isLocked;

    /// <summary>Begins a turn: a lockable brick opens if it was shut, and shuts if it was open.</summary>
    public void StartStep() => SetLock(!_isLocked, showImmediate: false);

    public void ShowLock(bool showImmediate) => SetLock(true, showImmediate);

    public void HideLock(bool showImmediate) => SetLock(false, showImmediate);

    private static void SizeLock(UiRect half, Vector2 size, bool showImmediate)
    {
        // Stops an earlier slide, which could otherwise pull the half back to its old size.
        half.KillTweens();
        if (showImmediate)
        {
            half.Size = size;
        }
        else
        {
            half.TweenSize(size, LockDuration).InRealTime();
        }
    }

    private void SetLock(bool locked, bool showImmediate)
    {
        // The lock images may be null on other kinds, so they are reached only past this test.
        if (BlockType is BlockType.LockableOpen or BlockType.LockableClose)
        {
            _isLocked = locked;
            SizeLock(LeftLockSprite!.Rect, locked ? ShutLockSize : OpenLockSize, showImmediate);
            SizeLock(RightLockSprite!.Rect, locked ? ShutLockSize : OpenLockSize, showImmediate);
        }
    }
}
