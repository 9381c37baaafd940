using System.Text.RegularExpressions;

namespace TrovelQuinda.Game.Meta.Settings;

/// <summary>Takes a nickname of plain letters and digits.</summary>
public sealed class NicknamePopup : ClosablePopup
{
    private const int ShortestNickname = 3;

    /// <summary>The backend refuses a longer one, and with it the rest of the sync.</summary>
    private const int LongestNickname = 64;

    internal TextField _nicknameInputField = null!;
    internal Label _warningText = null!;

    // Ends in \z, because $ would let a final line break through.
    private readonly Regex _nicknameRegex = new(@"^[a-zA-Z0-9]+\z");

    private static UserController Profile => ControllerManager.Instance.UserController;

    public void InitializeVariables()
    {
        _warningText.SetActive(false);
        _nicknameInputField.Text = Profile.IsNicknameChanged() ? Profile.GetNickname() : "";
    }

    /// <summary>Tells whether the nickname will do, and shows the reason when it will not.</summary>
    public bool CheckNicknameRequirements(string nicknameToCheck)
    {
        var warning = nicknameToCheck.Length switch
        {
            0 => "Nickname cannot be empty!",
            < ShortestNickname => "At least 3 character needed!",
            _ => _nicknameRegex.IsMatch(nicknameToCheck) ? null : "Invalid character!",
        };
        _warningText.Text = warning ?? "";
        _warningText.SetActive(warning is not null);
        return warning is null;
    }

    public void OnNicknameInputFieldValueChanged(string text)
    {
        if (text.Length > 0 && !_nicknameRegex.IsMatch(text))
        {
            _nicknameInputField.Text = text[..^1];
        }
    }

    public void OnDoneClicked()
    {
        if (CheckNicknameRequirements(_nicknameInputField.Text))
        {
            Profile.SetNickname(_nicknameInputField.Text);
            OnCloseButtonClicked();
        }
    }

    protected override void OnStart()
    {
        InitializeVariables();

        // Refused as it is typed or pasted: in the middle of a name, the last character is not the one at fault.
        _nicknameInputField.Accepts = _nicknameRegex.IsMatch;
        _nicknameInputField.MaxLength = LongestNickname;
        _nicknameInputField.Changed += OnNicknameInputFieldValueChanged;
        _nicknameInputField.Submitted += OnDoneClicked;
        _nicknameInputField.Focus();
    }
}
