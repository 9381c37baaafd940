namespace TrovelQuinda.Game.Modes.Traffic;

/// <summary>Sends pooled cars along its lanes, each lane at its own random speeds and gaps.</summary>
public sealed class TrafficController : Component
{
    /// <summary>How far from the middle of the street cars come and go.</summary>
    private const float StreetEnd = 40;

    /// <summary>The first cars start this far along, or up to a whole street end, so that the street is never seen empty.</summary>
    private const int LeastHeadStart = 10;

    internal Node _carContainer = null!;
    internal IReadOnlyList<Template<CarController>> _carPrefabs = null!;
    internal IReadOnlyList<TrafficLineConfig> _trafficLineConfigs = null!;

    private readonly List<CarController> _instantiatedCarControllers = [];
    private float[] _lineNextSpawnArr = [];
    private bool _firstSpawnCars = true;
    private bool _shouldSpawnCars = true;

    /// <summary>The cars that are on its lanes now, oldest first.</summary>
    public IReadOnlyList<CarController> Cars => _instantiatedCarControllers;

    public void StartCarSpawn() => _shouldSpawnCars = true;

    public void StopCarSpawn() => _shouldSpawnCars = false;

    protected override void OnStart() => _lineNextSpawnArr = new float[_trafficLineConfigs.Count];

    protected override void OnFrame()
    {
        if (!_shouldSpawnCars)
        {
            return;
        }

        for (var i = 0; i < _lineNextSpawnArr.Length; i++)
        {
            if (_lineNextSpawnArr[i] <= Time.Now)
            {
                _lineNextSpawnArr[i] = Time.Now + NextGap(_trafficLineConfigs[i]);
                SpawnCar(_trafficLineConfigs[i]);
            }
        }

        _firstSpawnCars = false;
    }

    protected override void OnDestroy() => _instantiatedCarControllers.Where(car => car.IsAlive).ToList().ForEach(car => car.DestroyCar());

    private static int SideOf(Node marker) => marker.Position.X >= 0 ? 1 : -1;

    private static Vector3 StreetEndAt(Node marker) => marker.Position.WithX(SideOf(marker) * StreetEnd);

    private float NextGap(TrafficLineConfig line) =>
        _firstSpawnCars ? Rng.Range(0, line.LineMaxSpawnOffset / 2) : Rng.Range(line.LineMinSpawnOffset, line.LineMaxSpawnOffset);

    private void SpawnCar(TrafficLineConfig line)
    {
        var speed = Rng.Range(line.LineMinSpeed, line.LineMaxSpeed);
        var from = _firstSpawnCars
            ? line.LineFrom.Position - Vector3.UnitX * SideOf(line.LineFrom) * Rng.Range(LeastHeadStart, (int)StreetEnd)
            : StreetEndAt(line.LineFrom);
        var car = Pool.Spawn(_carPrefabs[Rng.Range(0, _carPrefabs.Count)], from, Quaternion.Identity, _carContainer);
        car.InitializeCar(from, StreetEndAt(line.LineTo), speed);
        car.Fleet = _instantiatedCarControllers;
        _instantiatedCarControllers.Add(car);
    }
}
