using TrovelQuinda.Content.Models.Sculpting;

namespace TrovelQuinda.Content.Models.Pieces;

/// <summary>What a finished piece looks like, at any size up to six units across.</summary>
/// <param name="Body">One lump without a hole through it, since an ingot's skin cannot be stretched over one.</param>
/// <param name="Length">The longest axis in the game; a stout piece is shorter, or its far side would take too many blows.</param>
internal sealed record Design(Form Body, float Length = 4.6f)
{
    /// <summary>Handles and bars that would leave a hole: they lie buried in the blank, and rise out of it under the last blows.</summary>
    public Form? Fittings { get; init; }

    /// <summary>How much of the detail the blank still hides; a slim piece takes less, or its blank would be a shapeless rod.</summary>
    public float Roughness { get; init; } = 1;
}
