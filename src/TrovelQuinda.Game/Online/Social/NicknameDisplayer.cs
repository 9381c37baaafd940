namespace TrovelQuinda.Game.Online.Social;

/// <summary>A name with its flag, which stays invisible until it has been centred.</summary>
public sealed class NicknameDisplayer : Component
{
    /// <summary>The width of a name that is centred without moving.</summary>
    public const float CentredNameWidth = 63.03f;

    public UiRect Parent = null!;
    public Image FlagImage = null!;
    public Label NameText = null!;
    public FadeGroup CanvasGroup = null!;

    private float NameWidth => MathF.Min(NameText.PreferredSize.X, NameText.Rect.Width);

    public void InitUser(string nickname, string countryCode)
    {
        NameText.Text = nickname;
        FlagImage.Sprite = ControllerManager.Instance.CountryFlagController.GetCountryFlag(countryCode);
        StartRoutine(Centre());
    }

    protected override void OnStart() => CanvasGroup.Alpha = 0;

    private IEnumerator<Wait> Centre()
    {
        // A label that is named as soon as it is made has yet to start, which would hide it again.
        yield return Wait.Frame;
        yield return Wait.While(() => NameWidth <= 1);
        Log.Info($"{NameWidth}");
        Parent.AnchoredPosition = new Vector2((CentredNameWidth - NameWidth) / 2, 0);
        CanvasGroup.Alpha = 1;
    }
}
