/*
 * Turns its node a little every frame while a flag is set; stopping clears only the flag, so the
 * speed and the angle reached are kept.
 */
namespace TrovelQuinda.Game.Gameplay.WorkPiece;

/// <summary>A turntable that spins its node about its own up axis, in degrees a second.</summary>
public sealed class MeshRotater : Component
{
    internal float _initialRotationSpeed = -33.7f;

    private float _rotationSpeed;
    private bool _shouldMeshRotate;

    public void StartMeshRotate() => _shouldMeshRotate = true;

    public void StopMeshRotate() => _shouldMeshRotate = false;

    public void ResetMeshRotate() => Node.LocalRotation = Quaternion.Identity;

    public void ResetRotationSpeed() => _rotationSpeed = _initialRotationSpeed;

    public void SetRotationSpeed(float rotationSpeed) => _rotationSpeed = rotationSpeed;

    protected override void OnWake()
    {
        // Waking undoes a start or a speed that was given before it.
        StopMeshRotate();
        ResetRotationSpeed();
    }

    protected override void OnFrame()
    {
        if (_shouldMeshRotate)
        {
            // Scaled by the frame time, so at -33.7 a full turn takes about 10.7 seconds at any
            // frame rate.
            Node.LocalRotation *= Rotations.About(Vector3.UnitY, _rotationSpeed * Time.Delta);
        }
    }
}
