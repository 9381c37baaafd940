namespace TrovelQuinda.Game.Modes.Crowd;

/// <summary>The parts of a crowd figure that wear its role's colour.</summary>
public sealed class MaterialSlots(params MeshRenderer[] slots) : Component
{
    public Material Material
    {
        get => slots[0].Material!;
        set
        {
            foreach (var slot in slots)
            {
                slot.Material = value;
            }
        }
    }
}
