/*
 * Works the settings popup, the nickname entry behind it and the question about rating the game,
 * by clicks, typing and pasting. InSettings opens the settings from the menu and InNicknameEntry
 * goes one popup further, while the rating question is shown directly in the empty scene. The
 * outcome is read from the user data, the controllers and a device that records the links it was
 * asked to open.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.Meta.Rating;
using TrovelQuinda.Game.Meta.Settings;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Menu;

public sealed class SettingsTests
{
    [Fact]
    public void The_sound_is_switched_off_and_on_and_support_opens_a_mail()
    {
        using var game = InSettings();
        game.ShouldShow("v1.0.0");
        // The same button turns the sound off and then on, so the order of the pairs matters. Icon
        // and stored state have to change together.
        foreach (var (isMuted, sign) in new[] { (true, Icons.SoundOff), (false, Icons.SoundOn) })
        {
            game.Click("Sound");
            Assert.Equal((isMuted, sign), (game.Registry.SettingsController.IsAudioMuted(), game.Find<SettingsPopup>().MuteImage.Sprite));
        }

        game.Click("Support");
        Assert.Equal([$"mailto:{game.Settings.Links.SupportEmail}"], game.Device.OpenedLinks);
        game.Click("Close");
        game.WaitUntil(() => game.FindControl("PLAY") is not null);
    }

    [Fact]
    public void A_mail_that_the_device_cannot_open_is_named_in_a_message_and_the_settings_come_back_after_it()
    {
        using var game = InSettings();
        game.Device.CanOpenLinks = false;
        game.Click("Support");

        game.ShouldShow($"This device could not open the link. You will find us at\n{game.Settings.Links.SupportEmail}");
        // The settings are out of the way while the message is up, and return only after OK.
        Assert.Null(game.FindControl("Sound"));
        game.Click("OK");
        game.WaitUntil(() => game.FindControl("Sound") is not null);
        // The device records the attempt even though it failed, and OK must not make another.
        Assert.Single(game.Device.OpenedLinks);
    }

    [Fact]
    public void A_reset_quits_and_nothing_that_is_saved_on_the_way_out_comes_back()
    {
        using var game = InSettings(level: 40);
        game.Click("RESET GAME");
        // Quitting is only requested at this point, so the game can still save.
        Assert.True(game.World.Requests.Quit);
        // Forces the kind of save that may happen while quitting. Were it to write the old data,
        // the restarted game would be at level 40 again.
        game.User.SaveUserDataToLocal(forceSave: true);
        using var again = game.Restart();
        Assert.Equal(1, again.User.GetUserLevel());
    }

    [Fact]
    public void A_nickname_is_taken_once()
    {
        using var game = InNicknameEntry();
        game.Type("Ada");
        game.PressKey(Key.Enter);
        Assert.Equal("Ada", game.User.GetNickname());

        game.Click("Settings");
        game.ShouldShow("Ada");
        Assert.False(game.Find<SettingsPopup>().NicknameButton.Interactable);
    }

    /// <summary>
    /// The field refuses the underscore, so "ab_" arrives as two characters and is turned down for
    /// its length, not for a wrong character.
    /// </summary>
    [Theory]
    [InlineData("", "Nickname cannot be empty!"), InlineData("ab_", "At least 3 character needed!")]
    public void A_nickname_that_will_not_do_is_not_stored(string typed, string warning)
    {
        using var game = InNicknameEntry();
        game.Type(typed);
        game.Click("DONE");
        game.ShouldShow(warning);
        game.Click("Close");
        game.WaitUntil(() => game.FindControl("PLAY") is not null);
        Assert.False(game.User.IsNicknameChanged());
    }

    [Fact]
    public void Only_plain_letters_and_digits_get_into_the_field_wherever_they_are_pasted()
    {
        using var game = InNicknameEntry();
        game.Type("Az");
        // Moves the caret between A and z. Of the pasted text only b, c and 9 remain and go in
        // there, which gives Abc9z.
        game.PressKey(Key.Left);

        // Nor the marks that turn a name round or split it unseen, so that it would pass for another player's.
        game.Clipboard.Text = "b c_é\u202E\u200B\u2066\u200F9\n";
        game.PressKey(Key.Paste);
        Assert.Equal("Abc9z", game.Find<TextField>().Text);

        var popup = game.Find<NicknamePopup>();
        // The field would not let these names through, so the check is called directly and has to
        // refuse them by itself. A line break at the end is worth its own case because a .NET
        // pattern ending in $ matches in front of it.
        Assert.False(popup.CheckNicknameRequirements("Ada\n"));
        Assert.False(popup.CheckNicknameRequirements("Bo\u202Eada"));
        game.ShouldShow("Invalid character!");
    }

    /// <summary>
    /// Where the answer closes the popup, "close" is raised before the answer's own callback. Only
    /// YES! opens a link, and LATER leaves the game unrated so that it can be asked about again.
    /// </summary>
    [Theory]
    [InlineData("YES!", true, "close like", true, 1), InlineData("NOT MUCH", true, "close dislike", true, 0)]
    [InlineData("LATER", true, "close later", false, 0), InlineData("YES!", false, "like", true, 1)]
    public void Each_answer_about_the_game_has_its_outcome(string button, bool closes, string calls, bool isRated, int links)
    {
        using var game = TestGame.InEmptyScene();
        var raised = new List<string>();
        Action Note(string call) => () => raised.Add(call);
        var args = new RateUsPopupArgs(closes, Note("like"), Note("dislike"), Note("later"), null, Note("close"));
        game.Registry.PopupController.ShowRateUsPopup(args);
        game.Click(button);
        game.Wait(1);
        Assert.Equal((calls, isRated, links), (string.Join(' ', raised), game.User.GetIsGameRated(), game.Device.OpenedLinks.Count));
        // The popup must still be there exactly when the arguments said that an answer does not
        // close it.
        Assert.NotEqual(closes, game.Registry.PopupController.IsPopupActive());
    }

    private static TestGame InSettings(int level = 1) => TestGame.InMenu(level).Chain(game => game.Click("Settings"));

    /// <summary>
    /// Builds on InSettings, and waits for the title so that typing does not start before the entry
    /// is there.
    /// </summary>
    private static TestGame InNicknameEntry() => InSettings().Chain(game =>
    {
        game.Click("Nickname");
        game.ShouldShow("NICKNAME");
    });
}
