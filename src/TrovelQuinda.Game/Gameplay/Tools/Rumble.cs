namespace TrovelQuinda.Game.Gameplay.Tools;

/// <summary>The long vibration of a running tool, if the player wants vibration.</summary>
internal static class Rumble
{
    public static void Start()
    {
        if (ControllerManager.Instance.UserController.GetIsVibrationActive())
        {
            ControllerManager.Instance.VibrationController.StartVibrateLong();
        }
    }

    public static void Stop() => ControllerManager.Instance.VibrationController.StopVibrateLong();
}
