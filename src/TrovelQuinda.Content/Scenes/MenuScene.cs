using TrovelQuinda.Content.Screens.Menu;
using TrovelQuinda.Game.App.Startup;

namespace TrovelQuinda.Content.Scenes;

/// <summary>The main menu, which is one screen around the level map.</summary>
internal static class MenuScene
{
    public static Node[] Build() => [new Node("Menu").Add<MenuSceneController>(), MenuScreen.Build()];
}
