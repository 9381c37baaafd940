namespace TrovelQuinda.Game.Online.Notifications;

/// <summary>Keeps the device's push token. No push service is connected, so there is nothing to register with or subscribe to.</summary>
public sealed class RemoteNotificationController : Component
{
    private const string TokenKey = "PushToken";

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string PushToken
    {
        get => Host.Preferences.GetText(TokenKey);
        set
        {
            if (string.IsNullOrEmpty(value))
            {
                Host.Preferences.Remove(TokenKey);
            }
            else
            {
                Host.Preferences.Set(TokenKey, value);
            }
        }
    }

    public void RegisterRemoteNotification()
    {
    }

    public void SubscribeToTopic(string topic)
    {
    }

    public void UnsubscribeToTopic(string topic)
    {
    }
}
