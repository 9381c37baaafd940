/*
 * Checks small social pieces: the consent popup, the nickname label, friend rows, the social
 * alert's arguments and the native review request. Most tests open a game without a scene, bring
 * up a popup or hang a single piece under a canvas with Show, and then let time pass, because
 * layout and pictures settle only in later steps. Consent is read back from both the user and the
 * saved profile.
 */
using TrovelQuinda.Content.Screens;
using TrovelQuinda.Content.Screens.Online;
using TrovelQuinda.Game.Online.Social;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Online;

public sealed class SocialPieceTests
{
    [Fact]
    public void Consent_is_stored_only_when_the_player_accepts()
    {
        using var game = TestGame.InEmptyScene();
        game.Registry.PopupController.ShowGDPRPopup();
        game.Wait(0.5f);
        game.Click("TERMS");
        game.Click("PRIVACY");
        // The links open in the order of the clicks, and reading them must not count as consent.
        Assert.Equal([game.Settings.Links.Terms, game.Settings.Links.Privacy], game.Device.OpenedLinks);
        Assert.False(game.User.GetIsGDPRAccepted());

        game.Click("ACCEPT");
        Assert.True(game.SavedProfile.IsGDPRAccepted);
        game.WaitUntil(() => !game.Registry.PopupController.IsPopupActive());
    }

    [Fact]
    public void Terms_that_the_device_cannot_open_are_named_in_a_message_and_consent_is_asked_again_after_it()
    {
        using var game = TestGame.InEmptyScene();
        game.Device.CanOpenLinks = false;
        game.Registry.PopupController.ShowGDPRPopup();
        game.Wait(0.5f);
        game.Click("TERMS");

        game.ShouldShow($"This device could not open the link. You will find us at\n{game.Settings.Links.Terms}");
        // The message takes the place of the consent popup, so ACCEPT is gone until OK is clicked.
        // The popup then comes back with consent still not given.
        Assert.Null(game.FindControl("ACCEPT"));
        game.Click("OK");
        game.WaitUntil(() => game.FindControl("ACCEPT") is not null);
        Assert.False(game.User.GetIsGDPRAccepted());
    }

    [Fact]
    public void A_name_appears_once_it_has_a_width_to_be_centred_by()
    {
        using var game = TestGame.InEmptyScene();
        var label = Show(game, SocialPieces.Nickname());
        label.InitUser("", "DE");
        game.Wait(0.5f);
        // Without a name there is no width to centre by, so the label stays at alpha 0 even after
        // half a second. The upper-case code gets the unknown flag.
        Assert.Equal((0, game.Registry.CountryFlagController.UnknownFlag), (label.CanvasGroup.Alpha, label.FlagImage.Sprite));

        var named = Show(game, SocialPieces.Nickname());
        named.InitUser("Ada Anvil", "de");
        game.Wait(0.5f);
        Assert.Equal(1, named.CanvasGroup.Alpha);
        // The parent moves left by half of what the text's width exceeds 63.03. A text 163.03 wide
        // would give -50, and a narrower one than 63.03 would move it right.
        Assert.Equal((named.NameText.PreferredSize.X - 63.03f) * -0.5f, named.Parent.AnchoredPosition.X, 0.01f);
    }

    [Theory]
    [InlineData(true, 8), InlineData(false, 4)]
    public void A_friend_row_waits_for_the_right_picture(bool isMe, float side)
    {
        using var game = TestGame.InEmptyScene();
        var (row, friend) = (Show(game, SocialPieces.FriendRow()), new Friend());
        var placeholder = row.ProfileImage.Sprite;
        row.Init(3, 950, "Bo", isMe, friend);
        game.ShouldShow("3.");
        game.Step(2);
        // The row was set up before either picture existed, so it must keep its placeholder and go
        // on looking.
        Assert.Equal((placeholder, isMe), (row.ProfileImage.Sprite, row.Highlighter.IsActive));

        (game.User.ProfilePicture, friend.ProfilePicture) = (new Texture(8, 8), new Texture(4, 4));
        // Both pictures are set together, so a row that simply took the first one to arrive would
        // fail in one of the two cases.
        game.Step(2);
        Assert.Equal(new Vector2(side), row.ProfileImage.Sprite!.Size);
    }

    [Fact]
    public void The_social_alert_carries_its_account_and_no_native_review_is_on_offer()
    {
        var closed = false;
        var args = new FacebookAlertPopupArgs("token", "id", "secret", "Ada", 7, null, () => closed = true);
        args.OnPopupClose.SafeInvoke();
        Assert.Equal(("id", "secret", "Ada", 7, true), (args.UserId, args.Password, args.Nickname, args.Trophy, closed));
        Assert.Equal("token", args.AccessToken);
        Assert.False(NativeReviewRequest.RequestReview());
    }

    /// <summary>
    /// Puts the piece's node under a new canvas in the game and returns the piece itself, so a test
    /// can create, show and keep it in one expression.
    /// </summary>
    private static T Show<T>(TestGame game, T piece) where T : Component =>
        piece.Chain(_ => game.Add(Kit.Screens.Canvas("Social", 0, piece.Node)));
}
