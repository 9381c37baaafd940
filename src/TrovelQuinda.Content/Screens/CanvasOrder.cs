namespace TrovelQuinda.Content.Screens;

/// <summary>What is drawn over what, from the back to the front.</summary>
public static class CanvasOrder
{
    public const int Door = 5;
    public const int Hud = 10;
    public const int Results = 20;
    public const int Skins = 30;
    public const int WelcomeBack = 32;
    public const int FlyingCoins = 35;
    public const int OverlayEffects = 40;

    /// <summary>A window of the win chain, whose words the win's confetti must not cover.</summary>
    public const int ResultWindows = 45;

    public const int Splash = 50;
    public const int Popups = 100;
    public const int SceneFade = 200;
    public const int Banner = 250;
    public const int Blockers = 260;
    public const int DeveloperPanel = 280;
    public const int AdCards = 300;
}
