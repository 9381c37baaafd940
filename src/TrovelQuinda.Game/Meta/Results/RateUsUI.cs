using System.Net;
using TrovelQuinda.Game.Meta.Rating;

namespace TrovelQuinda.Game.Meta.Results;

/// <summary>Asks for one to five stars: a happy player is sent to the store page, any other to a feedback mail.</summary>
public sealed class RateUsUI : ResultPanel
{
    private const int FewestStarsForStorePage = 4;

    internal Button _rateButton = null!;
    internal Button _laterButton = null!;
    internal Image[] _fillStars = null!;
    internal Color32 _selectedColor = new(230, 173, 28);
    internal Color32 _unSelectedColor = new(219, 219, 219);

    private int _currentStarAmount;

    /// <summary>Escapes a part of a mail link; mail programs read "%20" as a space, but not "+".</summary>
    public static string MailEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20", StringComparison.Ordinal);

    /// <summary>Shows the panel; whichever button closes it, only <paramref name="onClose"/> is raised.</summary>
    public void ShowRateUsUI(Action? onRateButtonClicked, Action? onLaterButtonClicked, Action? onClose)
    {
        (_rateButton.Interactable, _laterButton.Interactable) = (false, true);
        LightStars(0);
        Open(onClose);
    }

    public void HideRateUsUI() => Close();

    public void OnStarButtonClicked(int starAmount)
    {
        _currentStarAmount = starAmount;
        _rateButton.Interactable |= starAmount > 0;
        LightStars(starAmount);
    }

    public void OnRateButtonClicked()
    {
        PlayButtonSound();
        var isLiked = _currentStarAmount >= FewestStarsForStorePage;
        GameRating.Give(isLiked);
        if (!isLiked)
        {
            SendMail();
        }

        HideRateUsUI();
    }

    public void OnLaterButtonClicked()
    {
        PlayButtonSound();
        HideRateUsUI();
    }

    public static void SendMail()
    {
        var gap = Environment.NewLine + Environment.NewLine;
        var body = $"Please Enter your message here{gap}{gap}________{gap}Please Do Not Modify This{gap}" +
            $"Model: {Host.Device.Model}{gap}OS: {Host.Device.OperatingSystem}{gap}________";
        var subject = MailEscapeURL("FEEDBACK/SUGGESTION");
        var address = ControllerManager.Instance.Services.Settings.Links.SupportEmail;
        OutboundLink.Open($"mailto:{address}?subject={subject}&body={MailEscapeURL(body)}", address);
    }

    private void LightStars(int count)
    {
        for (var i = 0; i < _fillStars.Length; i++)
        {
            _fillStars[i].Color = i < count ? _selectedColor : _unSelectedColor;
        }
    }
}
