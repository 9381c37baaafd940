namespace TrovelQuinda.Game.Modes.Crowd;

/// <summary>The block in which a crowd lines up behind its start.</summary>
public sealed record CrowdFormation
{
    private const float Jitter = 0.6f;

    public int PerRowCrowdAmount { get; init; } = 7;
    public float FollowersOffsetX { get; init; } = 2;
    public float FollowersFirstRowOffsetZ { get; init; } = 0.6f;
    public float FollowersOffsetZ { get; init; } = 3;

    /// <summary>No row stands farther back than this, where the ground ends.</summary>
    public float FollowersMaxOffsetZ { get; init; } = -69.6f;

    /// <summary>From a checkpoint, which floats at chest height, down to the feet.</summary>
    public Vector3 Offset { get; init; } = new(0, -0.8f, 0);

    public Vector3 LeaderPlace(Vector3 start) => start + Offset;

    /// <summary>Row by row from the left; the amount counts the leader, whose place in the first row stays free.</summary>
    public IEnumerable<Vector3> FollowerPlaces(Vector3 start, int crowdAmount)
    {
        for (var row = 0; row * PerRowCrowdAmount < crowdAmount; row++)
        {
            var slots = Math.Min(PerRowCrowdAmount, crowdAmount - row * PerRowCrowdAmount);
            var z = MathF.Max(start.Z - (row == 0 ? FollowersFirstRowOffsetZ : FollowersOffsetZ * row), FollowersMaxOffsetZ);
            for (var slot = 0; slot < slots; slot++)
            {
                if (row > 0 || slot != slots / 2)
                {
                    var x = FollowersOffsetX * (slot - (slots - 1) / 2f);
                    yield return new Vector3(x, start.Y, z + Rng.Range(-Jitter, Jitter)) + Offset;
                }
            }
        }
    }
}
