namespace TrovelQuinda.Game.Enums;

/// <summary>Where a level stands.</summary>
public enum GameStates : byte
{
    BeforeGame = 0,
    InGame = 1,
    AfterGame = 2,
}

/// <summary>The stages of forging a piece; 0 is no stage.</summary>
public enum ProcessTypes : byte
{
    DeformingPart1 = 1,
    Fire = 2,
    DeformingPart2 = 3,
    Grinder = 4,
    Water = 5,
    Painting = 6,
}

/// <summary>The pickups that can be struck or run into.</summary>
public enum SupportTypes : byte
{
    Diamond = 1,
    Bonus = 2,
}

/// <summary>The two rooms that the camera moves between.</summary>
public enum TransitionStates : byte
{
    Store = 1,
    Blacksmith = 2,
}
