namespace TrovelQuinda.Game.Modes.SwipeRunner;

/// <summary>The pooled end of a run, with a row of diamonds and a burst of confetti on either side.</summary>
public sealed class FinishLine : Component
{
    private const float ShrunkScale = 0.01f;
    private const float ShrinkSeconds = 0.4f;

    internal ParticleEmitter? _leftParticleSystem;
    internal ParticleEmitter? _rightParticleSystem;
    internal List<Node> _diamonds = null!;

    private readonly Dictionary<Node, Vector3> _fullScales = [];
    private bool _isDestroyed;

    /// <summary>Makes the line ready for another run, with every diamond back at its full size.</summary>
    public void InitializeFinishLine(Color backgroundColor)
    {
        _isDestroyed = false;
        foreach (var (diamond, scale) in _fullScales)
        {
            diamond.KillTweens();
            diamond.LocalScale = scale;
        }

        SetDiamondsStatus(true);
    }

    public void SetDiamondsStatus(bool isActive) => _diamonds.ForEach(diamond => diamond.SetActive(isActive));

    public void DestroyFinishLine()
    {
        if (!_isDestroyed)
        {
            _isDestroyed = true;
            SetDiamondsStatus(false);
            Pool.Return(Node);
        }
    }

    public void HideDiamonds()
    {
        foreach (var diamond in _diamonds.Where(diamond => diamond.IsActiveInWorld))
        {
            _fullScales.TryAdd(diamond, diamond.LocalScale);
            diamond.KillTweens();
            diamond.TweenScale(ShrunkScale, ShrinkSeconds).Then(() => diamond.SetActive(false));
        }
    }

    public void PlayFinishParticles()
    {
        _leftParticleSystem?.Play();
        _rightParticleSystem?.Play();
    }

    public void StopFinishParticles()
    {
        _leftParticleSystem?.Stop(ParticleStop.LetFinish);
        _rightParticleSystem?.Stop(ParticleStop.LetFinish);
    }
}
