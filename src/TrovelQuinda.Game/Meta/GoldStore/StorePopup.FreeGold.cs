/*
 * Takes a free-gold claim from the button through a connection check and a sync to
 * FreeGoldController, whose event brings the answer back. The active preloader doubles as the mark
 * of a claim in progress, so callbacks test it before going on. Each answer rebuilds the block,
 * which then either counts down once a second or offers the button, with a badge where one is due.
 */
using TrovelQuinda.Game.Meta.Counters;
using TrovelQuinda.Game.Meta.Economy;

namespace TrovelQuinda.Game.Meta.GoldStore;

// The free-gold block: its countdown, its badge and the claim.
public sealed partial class StorePopup
{
    private const float BadgeShrinkSeconds = 0.25f;

    internal Node _freeGoldParent = null!;
    internal Node _freeGoldWarning = null!;
    internal Button _freeGoldButton = null!;
    internal Label _freeGoldTimeText = null!;
    internal Label _freeGoldClaimText = null!;
    internal Node _preloader = null!;

    private Routine? _freeGoldCheckCoroutine;

    private FreeGoldController FreeGold => Controllers.FreeGoldController;

    /// <summary>The sync loop may call back long after the claim was given up, or after the store has gone.</summary>
    private bool IsClaiming => IsAlive && !IsClosing && _preloader.IsActive;

    public bool IsFreeGoldItemAvailable() => _showStoreLocation is ShowStoreLocations.MainMenu or ShowStoreLocations.LifeMainMenu;

    /// <summary>A newcomer is not nagged: the badge waits for a second session or a visit to the menu.</summary>
    public bool IsFreeGoldWarningRequired() => Profile.GetSessionCount() > 1 || Controllers.SessionDataController.MainMenuShowAmount > 0;

    public void OnFreeGoldButtonClicked()
    {
        PlayClickButtonAudio();
        // The preloader must be up before the branches below, because OnSyncComplete returns at
        // once when it is not, and a synced user reaches it directly.
        ShowPreLoader();
        if (!Controllers.NetworkController.IsNetworkConnected())
        {
            ClosePopup(closeDark: false, () => Controllers.PopupController.ShowMessagePopup(new MessagePopupArgs("No Internet!")));
        }
        else if (Controllers.SyncController.IsUserFullySynced())
        {
            OnSyncComplete();
        }
        else
        {
            Controllers.SyncController.SyncNow(OnSyncComplete, OnSyncFail);
        }
    }

    private void OnSyncComplete()
    {
        if (!IsClaiming)
        {
            return;
        }

        if (FreeGold.IsFreeGoldClaimable())
        {
            // Subscribed before the request goes out, so even an answer raised during the call is
            // heard. The handler removes itself, which keeps one claim to one answer.
            FreeGold.OnFreeGoldClaimed += OnFreeGoldClaimComplete;
            FreeGold.ClaimFreeGold();
        }
        else
        {
            // Nothing would answer a claim that is no longer due, and the preloader would stay up for good.
            OnFreeGoldClaimComplete(success: false);
        }
    }

    private void OnSyncFail() => HidePreLoader();

    private void OnFreeGoldClaimComplete(bool success)
    {
        // Removing a handler that was never added does nothing, so the branch that skips the
        // request can call this method too.
        FreeGold.OnFreeGoldClaimed -= OnFreeGoldClaimComplete;
        if (success)
        {
            HideFreeGoldWarning();
        }

        HidePreLoader();
        // After a grant the next claim time lies ahead, so this starts the countdown; after a
        // refusal that left the time alone, the button is offered again.
        InitializeFreeGoldUI();
    }

    private void ShowPreLoader() => SetBusy(true);

    private void HidePreLoader()
    {
        if (IsClaiming)
        {
            SetBusy(false);
        }
    }

    private void SetBusy(bool busy)
    {
        _preloader.SetActive(busy);
        Node.Get<FadeGroup>().Interactable = !busy;
    }

    private void InitializeFreeGoldUI()
    {
        if (!_freeGoldParent.IsActive)
        {
            return;
        }

        // Drawn at once because the countdown's first tick comes only after a wait of up to a
        // second.
        UpdateFreeGoldUI();
        if (!FreeGold.IsFreeGoldClaimable())
        {
            StartFreeGoldCheckCoroutine();
        }
        else if (IsFreeGoldWarningRequired())
        {
            ShowFreeGoldWarning();
        }
    }

    private void UpdateFreeGoldUI()
    {
        // A single reading decides both button and text: at 90 the button is off and the time
        // shows, at 0 the button is on and the countdown stops itself from within its own tick.
        var remaining = FreeGold.GetRemainingTimestampToNextFreeGold();
        SetFreeGoldButtonInteractable(remaining == 0);
        if (remaining == 0)
        {
            StopFreeGoldCheckCoroutine();
        }
        else
        {
            _freeGoldTimeText.Text = Controllers.TimeController.GetPrettyTimeTextAlternate(remaining, withSec: true);
        }
    }

    private void SetFreeGoldButtonInteractable(bool interactable)
    {
        _freeGoldButton.Interactable = interactable;
        _freeGoldClaimText.SetActive(interactable);
        _freeGoldTimeText.SetActive(!interactable);
    }

    private void StartFreeGoldCheckCoroutine()
    {
        // Stopping the previous routine first keeps a repeated start from leaving two countdowns
        // running.
        StopFreeGoldCheckCoroutine();
        _freeGoldCheckCoroutine = StartRoutine(FreeGoldUpdateTimer());
    }

    private void StopFreeGoldCheckCoroutine() => _freeGoldCheckCoroutine?.Stop();

    private IEnumerator<Wait> FreeGoldUpdateTimer() => Ticks.EverySecond(UpdateFreeGoldUI);

    private void ShowFreeGoldWarning()
    {
        // A shrink still under way would go on to switch the badge off, and a finished one has
        // left its scale at zero, hence the reset below.
        _freeGoldWarning.KillTweens();
        _freeGoldWarning.LocalScale = Vector3.One;
        _freeGoldWarning.SetActive(true);
    }

    private void HideFreeGoldWarning() =>
        _freeGoldWarning.TweenScale(0, BadgeShrinkSeconds).InRealTime().Then(() => _freeGoldWarning.SetActive(false));
}
