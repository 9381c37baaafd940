/*
 * Fills a friends row at once, then leaves a routine waiting to set the picture.
 */
namespace TrovelQuinda.Game.Online.Social;

/// <summary>One row of the friends list, which shows its picture once that has loaded.</summary>
public sealed class FriendListItem : Component
{
    public Label OrderText = null!;
    public Label TrophyText = null!;
    public Label NickNameText = null!;
    public Node Highlighter = null!;
    public Image ProfileImage = null!;

    public bool IsMe { get; private set; }

    public int Order { get; private set; }

    public void Init(int order, int trophy, string nickname, bool isMe, Friend? friend)
    {
        (Order, IsMe) = (order, isMe);
        OrderText.Text = $"{order}.";
        TrophyText.Text = $"{trophy}";
        NickNameText.Text = nickname;
        Highlighter.SetActive(isMe);
        // The picture is passed as a function so that each check reads the current value. A row
        // with neither isMe nor a friend keeps waiting, and its image stays unchanged.
        StartRoutine(ShowPicture(() => isMe ? ControllerManager.Instance.UserController.ProfilePicture : friend?.ProfilePicture));
    }

    private IEnumerator<Wait> ShowPicture(Func<Texture?> picture)
    {
        yield return Wait.While(() => picture() is null);
        ProfileImage.Sprite = Sprite.Of(picture()!);
    }
}
