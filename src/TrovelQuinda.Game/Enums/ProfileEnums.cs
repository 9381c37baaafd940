namespace TrovelQuinda.Game.Enums;

/// <summary>The objects that can be forged; saved profiles hold these numbers.</summary>
public enum MeshTypes : byte
{
    Empty = 0,
    Arrow = 1,
    Bottle = 2,
    Crystal = 3,
    Diamond = 4,
    Dumbell = 5,
    Egg = 6,
    Glass = 7,
    Hearth = 8,
    Labut = 9,
    Pyramid = 10,
    Rocket = 11,
    Sandbox = 12,
    Sphere = 13,
    Star = 14,
    Stick = 15,
    Sword = 16,
    Bear = 17,
    Bullet = 18,
    Chess = 19,
    Coffee = 20,
    Dice = 21,
    Duck = 22,
    Fish = 23,
    Microphone = 24,
    Photo = 25,
    Pumpkin = 26,
    Screw = 27,
    Totem = 28,
    Vase = 29,
    Warrior = 30,
}

/// <summary>The hammers; saved profiles hold these numbers.</summary>
public enum SkinTypes : byte
{
    None = 0,
    Skin1 = 1,
    Skin2 = 2,
    Skin3 = 3,
    Skin4 = 4,
    Skin5 = 5,
    Skin6 = 6,
    Skin7 = 7,
    Skin8 = 8,
    Skin9 = 9,
    Skin10 = 10,
    Skin11 = 11,
    Skin12 = 12,
    Skin13 = 13,
    Skin14 = 14,
    Skin15 = 15,
    Skin16 = 16,
    Skin17 = 17,
    Skin18 = 18,
    Skin19 = 19,
    Skin20 = 20,
}

/// <summary>The spray colours; saved profiles hold these numbers.</summary>
public enum SprayPaletteColors : byte
{
    None = 0,
    Orange = 1,
    Yellow = 2,
    Green = 3,
    Grey = 4,
    Pink = 5,
    Red = 6,
    Blue = 7,
    Black = 8,
}

/// <summary>Where an install came from; saved profiles hold these names.</summary>
public enum TrackerTypes : byte
{
    None = 0,
    Organic = 1,
    Google = 2,
    Facebook = 3,
}

/// <summary>The kinds of profile change that wait to be sent; saved profiles hold these numbers.</summary>
public enum SyncFlagEnum
{
    LevelProgress = 0,
    Country = 1,
    Nickname = 2,
    Gold = 3,
    Diamond = 4,
    PowerUp = 5,
    Life = 6,
    Tracker = 7,
    Quest = 8,
    LaserRush = 9,
}
