namespace TrovelQuinda.Game.Enums;

/// <summary>The brick game's power-ups.</summary>
public enum PowerUpTypes : byte
{
    Thunder = 1,
    DoubleBalls = 2,
    RandomLaser = 3,
}

/// <summary>What a quest asks for.</summary>
public enum QuestTypes : byte
{
    ReachLevel = 1,
    DestroyBrick = 2,
}

/// <summary>A runner's place in the crowd.</summary>
public enum CrowdTypes : byte
{
    Leader = 0,
    Follower = 1,
    Vagabond = 2,
}

/// <summary>The way that a moving brick travels.</summary>
public enum MoveAxis : byte
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
}

/// <summary>The hazards of a course.</summary>
public enum ObstacleTypes : byte
{
    Saw = 1,
    Spike = 2,
    Laser = 3,
    Shredder = 4,
    Projectile = 5,
}

/// <summary>What a shooter fires.</summary>
public enum ProjectileTypes : byte
{
    Laser = 1,
}
