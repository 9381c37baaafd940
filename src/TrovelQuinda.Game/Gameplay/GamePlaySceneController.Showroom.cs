using TrovelQuinda.Game.Meta.Economy;
using TrovelQuinda.Game.Meta.Results;
using TrovelQuinda.Game.Meta.Showroom;

namespace TrovelQuinda.Game.Gameplay;

// The showroom's podiums and their income, also for the time in which the game was away.
public sealed partial class GamePlaySceneController
{
    public StoreController StoreController = null!;
    public OfflineEarningUI OfflineEarningUI = null!;

    private EconomyController _economyController = null!;
    private TimeController _timeController = null!;

    public void ShowOfflineEarningUIIfNecessary()
    {
        var amount = _economyController.GetOfflineEarning(out var deservesPanel);
        if (amount <= 0)
        {
            return;
        }

        if (!deservesPanel)
        {
            _userController.AddIdleGold(amount);
        }
        else if (CurrentState == GameStates.InGame)
        {
            UnregisterEvents();
            InputController.SimulateTouchUp();
            OfflineEarningUI.ShowOfflineEarningUI(amount, RegisterEvents);
        }
        else
        {
            OfflineEarningUI.ShowOfflineEarningUI(amount, null);
        }

        _userController.SetLastOfflineEarningTimestamp(_timeController.GetClientUTCTimestamp());
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            ShowOfflineEarningUIIfNecessary();
        }
    }

    private void OpenShowroom(EconomyController economyController, TimeController timeController)
    {
        (_economyController, _timeController) = (economyController, timeController);
        StoreController.InitializeVariables();
        StoreController.InstantiatePodiums();
        ShowOfflineEarningUIIfNecessary();
        _economyController.StartCalculateTotalGoldEarning();
    }
}
