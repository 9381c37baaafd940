namespace TrovelQuinda.Game.App.Startup;

/// <summary>The splash, and a bar that creeps ever more slowly toward full until loading is really done.</summary>
public sealed class LoadingUI : Component
{
    public static readonly Vector2 FullBar = new(1280, 76.5f);

    private static readonly (float Fill, float Seconds)[] Creep = [(0.9f, 2), (0.95f, 2), (0.99f, 4)];

    public UiRect Canvas = null!;
    public UiRect LoadingBar = null!;
    public UiRect SplashImage = null!;
    public Label LoadingText = null!;

    private TweenSequence? _sequence;
    private float _fill;

    public void UpdateLoadingBar(float fill)
    {
        _fill = fill;
        LoadingBar.Size = FullBar with { X = fill * FullBar.X };
        LoadingText.Text = $"{(int)MathF.Round(fill * 100)}%";
    }

    public void LoadingCompleted()
    {
        _sequence?.Kill();
        UpdateLoadingBar(1);
    }

    // The scene is drawn once before anything in it starts.
    protected override void OnWake() => ResizeSplash();

    protected override void OnStart()
    {
        UpdateLoadingBar(0);
        _sequence = new TweenSequence(this);
        foreach (var (fill, seconds) in Creep)
        {
            _sequence.Append(Tween.To(this, () => _fill, UpdateLoadingBar, fill, seconds));
        }
    }

    /// <summary>Covers the whole canvas and keeps the picture's proportions.</summary>
    private void ResizeSplash() => SplashImage.Size *= MathF.Max(Canvas.Width / SplashImage.Width, Canvas.Height / SplashImage.Height);
}
