namespace TrovelQuinda.Game.Online.Ads;

/// <summary>A placeholder video: it earns its reward once it has run to the end, and can be left earlier without it.</summary>
public sealed class RewardedAdCard : AdCard
{
    public const int Seconds = 3;

    private static readonly int LengthInFrames = (int)MathF.Round(Seconds / Time.FrameLength);

    internal Image _progress = null!;
    internal Label _secondsLeft = null!;
    internal Node _whilePlaying = null!;
    internal Node _whenEarned = null!;

    private int _framesPlayed;
    private int _secondsShown;

    public Action? Earned { get; init; }

    // The clock stands still under the card, so it counts its own frames.
    protected override void OnFrame()
    {
        _progress.Fill = (float)++_framesPlayed / LengthInFrames;
        if (_framesPlayed == LengthInFrames)
        {
            Enabled = false;
            _whilePlaying.SetActive(false);
            _whenEarned.SetActive(true);
            Earned.SafeInvoke();
        }
        else if (Seconds - _framesPlayed * Seconds / LengthInFrames is var left && left != _secondsShown)
        {
            (_secondsShown, _secondsLeft.Text) = (left, $"{left}");
        }
    }
}
