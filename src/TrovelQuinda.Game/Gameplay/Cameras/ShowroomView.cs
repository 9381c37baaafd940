namespace TrovelQuinda.Game.Gameplay.Cameras;

/// <summary>Where the camera stands in the showroom; it moves only along z, down the row of podiums.</summary>
public static class ShowroomView
{
    /// <summary>How much longer the row grows with each capacity upgrade.</summary>
    public const float LengthPerCapacityLevel = 4;

    public static Vector3 Rotation => new(26.452f, 90, 0);

    /// <summary>At the start of the row.</summary>
    public static Vector3 Position => new(-49.67f, 22.24f, 0);
}
