namespace TrovelQuinda.Engine.Physics.Planar;

/// <summary>A component that hears, after each physics step, what the planar colliders on its node have met.</summary>
public interface IPlanarContactListener
{
    /// <summary>Two solid colliders have met, and any bounce has happened.</summary>
    void OnContactBegin(PlanarCollider other) { }

    /// <summary>Two colliders, at least one of them a trigger, have begun to overlap.</summary>
    void OnTriggerBegin(PlanarCollider other) { }

    /// <summary>They have parted, or one of them was switched off.</summary>
    void OnTriggerEnd(PlanarCollider other) { }
}
