namespace TrovelQuinda.Game.App.Startup;

/// <summary>Marks the root of a menu scene; the menu's buttons do all the work.</summary>
public sealed class MenuSceneController : Component;
