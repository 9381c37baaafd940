namespace TrovelQuinda.Game.Modes.Traffic;

/// <summary>One lane: the sides between which its cars drive, their speeds, and the seconds from one car to the next.</summary>
public sealed record TrafficLineConfig(
    Node LineFrom, Node LineTo, float LineMinSpeed, float LineMaxSpeed, float LineMinSpawnOffset, float LineMaxSpawnOffset);
