namespace TrovelQuinda.Game.Modes.Crowd;

public sealed partial class CrowdController
{
    private const float RowJitter = 0.6f;

    internal int _perRowCrowdAmount = 7;
    internal float _initializeFollowersOffsetX = 2;
    internal float _initializeFollowersFirstRowOffsetZ = 0.6f;
    internal float _initializeFollowersOffsetZ = 3;

    /// <summary>No row stands farther back than this, where the ground ends.</summary>
    internal float _initializeFollowersMaxOffsetZ = -69.6f;

    /// <summary>From a checkpoint, which floats at chest height, down to the feet.</summary>
    internal Vector3 _initializeOffset = new(0, -0.8f, 0);

    /// <summary>Counts the leader, whose place in the first row stays free.</summary>
    private int _initialCrowdAmount;

    /// <summary>The block behind the start, row by row from the left.</summary>
    private IEnumerable<Vector3> FollowerPlaces(Vector3 start)
    {
        for (var row = 0; row * _perRowCrowdAmount < _initialCrowdAmount; row++)
        {
            var slots = Math.Min(_perRowCrowdAmount, _initialCrowdAmount - row * _perRowCrowdAmount);
            var behind = row == 0 ? _initializeFollowersFirstRowOffsetZ : _initializeFollowersOffsetZ * row;
            var z = MathF.Max(start.Z - behind, _initializeFollowersMaxOffsetZ);
            for (var slot = 0; slot < slots; slot++)
            {
                if (row > 0 || slot != slots / 2)
                {
                    var x = _initializeFollowersOffsetX * (slot - (slots - 1) / 2f);
                    yield return new Vector3(x, start.Y, z + Rng.Range(-RowJitter, RowJitter));
                }
            }
        }
    }
}
