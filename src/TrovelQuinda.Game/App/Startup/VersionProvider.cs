namespace TrovelQuinda.Game.App.Startup;

/// <summary>The stamp that a build may leave among the resources.</summary>
public sealed class VersionProvider(string commit = "none-auto", int buildNumber = 1, int versionNumber = 1)
{
    public const string _versionSettingsAssetName = "Version";
    public const string _versionSettingsPath = "Resources";
    public const string _versionSettingsAssetExtension = ".asset";

    private static readonly WorldLocal<VersionProvider> Kept =
        new(() => Catalog.Load<VersionProvider>(_versionSettingsAssetName) ?? new VersionProvider());

    private readonly string _commit = commit;
    private readonly int _buildNumber = buildNumber;
    private readonly int _versionNumber = versionNumber;

    public static VersionProvider Instance => Kept.Value;

    public string Commit => _commit;

    public int BuildNumber => _buildNumber;

    public int VersionNumber => _versionNumber;

    /// <summary>A running game has no editor to tell of a change.</summary>
    public void DirtyEditor()
    {
    }
}
