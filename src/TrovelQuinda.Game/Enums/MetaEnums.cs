namespace TrovelQuinda.Game.Enums;

/// <summary>How hard a hammer is to come by.</summary>
public enum SkinRarityTypes : byte
{
    Common = 1,
    Rare = 2,
    Legendary = 3,
}

/// <summary>Where the gold store was opened from.</summary>
public enum ShowStoreLocations : byte
{
    MainMenu = 0,
    EndGame = 1,
    LifeMainMenu = 2,
    LifeInGame = 3,
    PowerUp = 4,
    EndPage = 5,
}

/// <summary>Where the life popup was opened from.</summary>
public enum ShowLifePopupLocations : byte
{
    MainMenu = 0,
    StartGame = 1,
    InGame = 2,
    EndGame = 3,
    EndPage = 4,
}
