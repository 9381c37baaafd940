namespace TrovelQuinda.Game.Modes.Traffic;

/// <summary>A pooled car that drives in a straight line, along its own −z, and leaves near the end of it.</summary>
public sealed class CarController : Component
{
    private const float ArrivalDistance = 4;

    private Body _rigidbody = null!;
    private Vector3 _to;
    private float _speed;
    private bool _isMoving;
    private bool _isDestroyed;

    /// <summary>The list of live cars that this one strikes itself from when it goes back to the pool.</summary>
    internal List<CarController>? Fleet { get; set; }

    public void InitializeCar(Vector3 from, Vector3 to, float speed)
    {
        (_to, _speed, _isDestroyed, _isMoving) = (to, speed, false, true);
        Node.Forward = from - to;
    }

    public void DestroyCar()
    {
        if (_isDestroyed)
        {
            return;
        }

        _isDestroyed = true;
        Fleet?.Remove(this);
        Fleet = null;
        Pool.Return(Node);
    }

    protected override void OnWake() => _rigidbody = Node.Get<Body>();

    protected override void OnStep()
    {
        if (!_isMoving || _isDestroyed)
        {
            return;
        }

        _rigidbody.MoveTo(_rigidbody.Position - Node.Forward * _speed * Time.StepLength);
        if (Vector3.Distance(_rigidbody.NextPosition, _to) <= ArrivalDistance)
        {
            DestroyCar();
        }
    }
}
