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
        _framesPlayed++;
        _progress.Fill = (float)_framesPlayed / LengthInFrames;
        if (_framesPlayed < LengthInFrames)
        {
            ShowSecondsLeft(Seconds - _framesPlayed * Seconds / LengthInFrames);
            return;
        }

        Enabled = false;
        _whilePlaying.SetActive(false);
        _whenEarned.SetActive(true);
        Earned.SafeInvoke();
    }

    private void ShowSecondsLeft(int seconds)
    {
        if (seconds != _secondsShown)
        {
            _secondsShown = seconds;
            _secondsLeft.Text = $"{seconds}";
        }
    }
}
