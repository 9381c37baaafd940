namespace TrovelQuinda.Engine.Physics;

/// <summary>Two solid colliders touching, as one of them feels it.</summary>
/// <param name="Own">The collider that is being told.</param>
/// <param name="Other">The collider that touches it.</param>
/// <param name="Point">Where, in the world, on the surface of <paramref name="Own"/>.</param>
/// <param name="Normal">The way the other pushes: into <paramref name="Own"/>.</param>
/// <param name="RelativeVelocity">The other's velocity less its own.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);

/// <summary>A component that hears of solid contacts of the colliders on its node, or of all the colliders of its node's body.</summary>
public interface IContactListener
{
    void OnContactBegin(in Contact contact);

    /// <summary>At every later physics step while the contact lasts.</summary>
    void OnContactStay(in Contact contact) { }

    /// <summary>Also when either collider was switched off; the contact is the last one there was.</summary>
    void OnContactEnd(in Contact contact) { }
}

/// <summary>Like an <see cref="IContactListener"/>, for the first touch of pairs in which either collider is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerBegin(Collider other);
}
