using TrovelQuinda.Game.Meta.Counters;

namespace TrovelQuinda.Game.Meta.BonusLevel;

/// <summary>The three slots of the HUD in which bonus hammers gather until they open the bonus level.</summary>
public sealed class BonusBarUI : MetaComponent
{
    internal Image[] _hammerImageList = null!;
    internal Image[] _hammerBorderImageList = null!;
    internal FlyIn _flyIn = null!;
    internal Color32 _hammerCollectedColor = new(15, 11, 2);
    internal Color32 _hammerUncollectedColor = new(15, 11, 2, 110);

    private bool _bonusBarFreezed;

    /// <summary>The bar has slid into view and is brought up to date.</summary>
    public void PrepareBonusBarUI() => OnCollectedBonusUpdated(0);

    public void SetBonusBarFreezeStatus(bool freezeStatus) => _bonusBarFreezed = freezeStatus;

    /// <summary>Flies a hammer into the next free slot; called before the profile counts it.</summary>
    public void CollectBonus()
    {
        var slot = Profile.GetCollectedBonusCount();
        if (slot >= _hammerBorderImageList.Length)
        {
            _bonusBarFreezed = false;
            return;
        }

        _flyIn.ItemParent.SetActive(true);
        NorvCoroutineController.DoAfterFixedUpdate(() => _flyIn.Launch(1, Vector2.Zero, _hammerBorderImageList[slot], _ =>
        {
            _flyIn.ItemParent.SetActive(false);
            _bonusBarFreezed = false;
            DrawSlots();
        }));
    }

    protected override void OnStart()
    {
        DrawSlots();
        Profile.OnCollectedBonusUpdated += OnCollectedBonusUpdated;
    }

    protected override void OnDestroy() => Profile.OnCollectedBonusUpdated -= OnCollectedBonusUpdated;

    private void OnCollectedBonusUpdated(int gained)
    {
        if (!_bonusBarFreezed)
        {
            DrawSlots();
        }
    }

    private void DrawSlots()
    {
        for (var i = 0; i < _hammerImageList.Length; i++)
        {
            var collected = i < Profile.GetCollectedBonusCount();
            _hammerImageList[i].SetActive(collected);
            _hammerBorderImageList[i].Color = collected ? _hammerCollectedColor : _hammerUncollectedColor;
        }
    }
}
