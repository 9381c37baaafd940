namespace TrovelQuinda.Game.Gameplay;

/// <summary>Lets something happen only when more than a given time has gone by since it last did.</summary>
public sealed class Throttle(float seconds)
{
    private float _last;

    public void Restart(float now) => _last = now;

    public bool TryPass(float now)
    {
        if (now - _last <= seconds)
        {
            return false;
        }

        _last = now;
        return true;
    }
}
