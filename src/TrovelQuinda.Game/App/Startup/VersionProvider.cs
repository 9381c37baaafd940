namespace TrovelQuinda.Game.App.Startup;

/// <summary>The stamp that a build may leave among the resources.</summary>
public sealed class VersionProvider(string commit = "none-auto", int buildNumber = 1, int versionNumber = 1)
{
    public const string _versionSettingsAssetName = "Version";
    public const string _versionSettingsPath = "Resources";
    public const string _versionSettingsAssetExtension = ".asset";

    private static readonly WorldLocal<VersionProvider> Kept =
        new(() => Catalog.Load<VersionProvider>(_versionSettingsAssetName) ?? new VersionProvider());

    public static VersionProvider Instance => Kept.Value;

    public string Commit => commit;

    public int BuildNumber => buildNumber;

    public int VersionNumber => versionNumber;

    /// <summary>A running game has no editor to tell of a change.</summary>
    public void DirtyEditor()
    {
    }
}
