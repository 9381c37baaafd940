namespace TrovelQuinda.Game.App;

/// <summary>The choices that belong to this device rather than to the profile.</summary>
public sealed class NorvSettings
{
    public bool IsAudioMuted;
}

/// <summary>Keeps the mute switch across runs.</summary>
public sealed class SettingsController : Component
{
    private const string SettingsKey = "settings";
    private const string HashKey = "settings_hash";

    private NorvSettings _settings = new();
    private AudioController _audioController = null!;

    public bool IsAudioMuted() => _settings.IsAudioMuted;

    /// <summary>Toggles: mutes when there is sound, and brings it back when muted.</summary>
    public void MuteAudio()
    {
        _settings.IsAudioMuted = !_settings.IsAudioMuted;
        _audioController.SetAudioMuteStatus(_settings.IsAudioMuted);
        SaveSettings(forceSave: false);
    }

    public void SaveSettings(bool forceSave)
    {
        Host.Preferences.Set(SettingsKey, RecordJson.Write(_settings));
        // Only the key's presence counts: it tells plain settings from the encrypted ones of older versions.
        Host.Preferences.Set(HashKey, "null");
        if (forceSave)
        {
            Host.Preferences.Flush();
        }
    }

    protected override void OnStart()
    {
        _audioController = ControllerManager.Instance.AudioController;
        _settings = LoadSettings() ?? new NorvSettings();
        _audioController.SetAudioMuteStatus(_settings.IsAudioMuted);
    }

    private static NorvSettings? LoadSettings()
    {
        if (!Host.Preferences.Contains(SettingsKey))
        {
            return null;
        }

        var text = Host.Preferences.GetText(SettingsKey);
        return RecordJson.Read<NorvSettings>(Host.Preferences.Contains(HashKey) ? text : CryptoHelper.Decrypt(text));
    }
}
