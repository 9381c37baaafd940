namespace TrovelQuinda.Game.Gameplay;

/// <summary>The layers of the colliders that the tools aim at.</summary>
public static class ForgeLayers
{
    public const int Interface = 5;
    public const int CoolTarget = 21;
    public const int Piece = 24;
    public const int PaintTarget = 27;
    public const int HeatTarget = 30;
}

/// <summary>The tags by which the piece and the hammer know what has touched them.</summary>
public static class ForgeTags
{
    public const string Hammer = "Hammer";
    public const string Grinder = "Grinder";
    public const string Bonus = "Bonus";
}
