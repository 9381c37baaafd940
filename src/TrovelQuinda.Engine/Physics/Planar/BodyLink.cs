/*
 * Ties a solver body to a node by remembering the last pose on which both agreed. FollowNode
 * copies the node to the body only when the node has left that pose, and MoveNode copies the other
 * way after a step. SetPresent supplies the node, so it has to come first.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace TrovelQuinda.Engine.Physics.Planar;

/// <summary>Keeps one of the solver's bodies and a node in the same place, whichever of them moves.</summary>
internal sealed class BodyLink
{
    private Node _node = null!;
    private (Vector3 Position, Quaternion Rotation)? _agreedPose;

    public SolverBody Body { get; } = new();

    public void SetPresent(Node node, bool present)
    {
        _node = node;
        if (present == Body.World is not null)
        {
            return;
        }

        // Forgetting the pose makes FollowNode place the body even if the node has not moved
        // since.
        _agreedPose = null;
        if (present)
        {
            PlanarSpace.Current.Solver.Add(Body);
            FollowNode();
        }
        else
        {
            Body.World!.Remove(Body);
        }
    }

    public void Remove(Fixture fixture)
    {
        // The solver takes shapes only off a body that is in its world.
        var wasPresent = Body.World is not null;
        SetPresent(_node, true);
        Body.Remove(fixture);
        SetPresent(_node, wasPresent);
    }

    public void FollowNode()
    {
        if (Body.World is not null && _agreedPose != (_node.Position, _node.Rotation))
        {
            _agreedPose = (_node.Position, _node.Rotation);
            var right = _node.Right;
            Body.SetTransform(_node.Position.XY().ToSolver(), MathF.Atan2(right.Y, right.X));
        }
    }

    public void MoveNode(bool turnsToo)
    {
        _node.Position = new Vector3(Body.Position.FromSolver(), _node.Position.Z);
        if (turnsToo)
        {
            _node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Body.Rotation);
        }

        // Without this, FollowNode would take the solver's own movement for a move of the node and
        // set the body's transform again.
        _agreedPose = (_node.Position, _node.Rotation);
    }
}
