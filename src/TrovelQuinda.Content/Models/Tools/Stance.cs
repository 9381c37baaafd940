namespace TrovelQuinda.Content.Models.Tools;

/// <summary>How a tool modelled pointing toward −x is held: from the lower right, side on, clear of its work.</summary>
/// <param name="Inward">Degrees by which the tool points into the screen instead of across it.</param>
/// <param name="Roll">Degrees by which it is then turned anticlockwise on the screen.</param>
internal readonly record struct Stance(float Inward, float Roll)
{
    /// <summary>The turn in a rig whose +z looks at the piece.</summary>
    public Quaternion OnScreen => Rotations.Euler(0, 0, Roll) * Rotations.Euler(0, Inward, 0);

    /// <summary>The turn in a rig whose +y stands on the surface, and so mostly faces the camera.</summary>
    public Quaternion OnSurface => Rotations.Euler(90, 0, 0) * OnScreen;

    /// <summary>Where the tool's origin goes, in such a rig, for a point of the tool to lie on the surface below the rig.</summary>
    public Vector3 OriginFor(Vector3 workingPoint, float standOff) => -Vector3.UnitY * standOff - OnSurface.Rotate(workingPoint);
}
