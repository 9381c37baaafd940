namespace TrovelQuinda.Game.Constants;

/// <summary>The names by which scenes are opened.</summary>
public static class SceneNames
{
    public const string Loader = "GameLoaderScene";
    public const string Starter = "StarterScene";
    public const string Empty = "EmptyScene";
    public const string Gameplay = "GameplayScene";
    public const string Menu = "MenuScene";
}
