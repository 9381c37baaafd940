using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace TrovelQuinda.Game.Profile;

/// <summary>One podium of the showroom; ids count from 1.</summary>
public sealed class StoreItem(int storeInventoryId, MeshItem? meshItem)
{
    public int StoreInventoryId = storeInventoryId;
    public MeshItem? MeshItem = meshItem;

    public StoreItem() : this(0, null)
    {
    }

    /// <summary>A free podium comes back from storage with an empty piece on it, not with none.</summary>
    [JsonIgnore]
    [MemberNotNullWhen(false, nameof(MeshItem))]
    public bool IsFree => MeshItem is null or { MeshType: MeshTypes.Empty };
}

/// <summary>A finished piece, and the idle gold that it earns on a podium.</summary>
public sealed class MeshItem(MeshTypes meshType, float goldEarningPerSecond)
{
    public MeshTypes MeshType = meshType;
    public float GoldEarningPerSecond = goldEarningPerSecond;

    public MeshItem() : this(MeshTypes.Empty, 0)
    {
    }
}
