namespace TrovelQuinda.Game.Modes.Course;

/// <summary>Passes what one part of a piece touches up to the piece, which cares only for the start of a touch.</summary>
public sealed class CollidableCollisionWrapper : Component, ITriggerListener, IContactListener
{
    private BaseCollidableController? _collidableController;

    public void OnTriggerBegin(Collider other) => _collidableController?.OnTriggerBegin(other);

    public void OnContactBegin(in Contact contact) => _collidableController?.OnContactBegin(contact);

    protected override void OnStart() => _collidableController = Node.FindAbove<BaseCollidableController>();
}
