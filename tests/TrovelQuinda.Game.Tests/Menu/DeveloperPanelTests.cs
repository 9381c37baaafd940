/*
 * Drives the developer panel by key presses, clicks and typing, and reads the outcome from the
 * user data, the device, the log and the active scene. Most tests start from WithPanelOpen, which
 * starts a game in the empty scene with the Dev setting on and presses F1 once, so that a further
 * F1 closes the panel again. Press then clicks entries by name. The last test stands apart: it
 * runs a bare host without a game and counts the lines that a watched mesh leaves in the log.
 */
using System.Reflection;
using TrovelQuinda.Game.App.Developer;
using TrovelQuinda.Game.Meta.Rating;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Menu;

public sealed class DeveloperPanelTests
{
    [Fact]
    public void Without_the_option_there_is_no_panel()
    {
        using var game = TestGame.InEmptyScene();
        game.PressKey(Key.F1);
        Assert.Empty(game.Texts);
    }

    [Fact]
    public void Every_entry_can_be_reached_and_the_key_and_the_corner_button_both_work_the_panel()
    {
        using var game = WithPanelOpen();
        // The entries are taken from SROptions by reflection, so a newly added public property or
        // method is covered without a change here. IsSpecialName leaves out the property
        // accessors, which would otherwise turn up as methods without a control of their own.
        var entries = typeof(SROptions).GetMembers(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(member => member is PropertyInfo or MethodInfo { IsSpecialName: false });
        Assert.All(entries, entry => Assert.NotNull(game.FindControl(entry.Name)));

        // The panel is open already, so this press closes it and the corner button has to bring it
        // back.
        game.PressKey(Key.F1);
        Assert.False(game.Shows("DEVELOPER"));
        game.Click("DEV");
        Assert.True(game.Shows("DEVELOPER"));
    }

    [Fact]
    public void A_typed_number_counts_once_it_is_finished_and_stays_within_the_levels()
    {
        using var game = WithPanelOpen();
        var level = (TextField)game.FindControl("UserLevel")!;
        game.Click(level);
        // The field starts with the player's level, 1. The x is refused, so 2 and 5 make it 125,
        // but the level stays 1 until Enter finishes the entry.
        game.Type("2x5");
        Assert.Equal(1, game.User.GetUserLevel());
        game.PressKey(Key.Enter);
        Assert.Equal(125, game.User.GetUserLevel());

        // Six zeros turn 125 into 125000000, which is cut to the highest level once a click on
        // another field finishes the entry. The 7 is finished in a third way, by closing the
        // panel.
        game.Type("000000");
        game.Click("UserHighScore");
        game.Type("7");
        game.PressKey(Key.F1);
        Assert.Equal((GameConstants.MAX_LEVEL, "10000000", 7), (game.User.GetUserLevel(), level.Text, game.User.GetUserHighScore()));
    }

    [Fact]
    public void The_wallet_and_the_lives_are_filled_and_emptied()
    {
        using var game = WithPanelOpen();
        var (user, lives) = (game.User, game.Registry.LifeController);
        // Two lives lost and one earned take the full five to four. The gold is reset before the
        // addition, so that exactly 1000 is left.
        Press(game, "ResetGold", "Add1000Gold", "Add1000000IdleGold", "Add1000Diamond", "LooseLife", "LooseLife", "EarnLife");
        Assert.Equal((1000, 1e6f, 1000, 4), (user.GetGold(), user.GetIdleGold(), user.GetDiamond(), lives.GetCurrentLife()));
        Press(game, "ResetGold", "ResetIdleGold", "ResetDiamond", "FullLife");
        Assert.Equal((0, 0f, 0, 5), (user.GetGold(), user.GetIdleGold(), user.GetDiamond(), lives.GetCurrentLife()));
        Press(game, "InfiniteLife");
        // Despite its name the method tells what is left, not a point in time. It starts at 300,
        // and the range allows for the clock moving on before it is read.
        Assert.InRange(lives.CalculateTimestampToEndInfiniteLife(), 299, 300);
        Press(game, "ResetInfiniteLife");
        Assert.False(lives.IsLifeInfinite);
    }

    [Fact]
    public void Hammers_are_unlocked_each_once()
    {
        using var game = WithPanelOpen();
        Press(game, "UnlockFirstSkins");
        Assert.Equal(Enum.GetValues<SkinTypes>().Take(5), game.User.GetSkinInventory().Order());
        Assert.Equal(SkinTypes.Skin5, game.User.GetSilhouetteSkinType());
        // Five hammers are owned by now. The inventory is compared as a sorted list, not as a set,
        // so a hammer added a second time would fail the test.
        Press(game, "UnlockAllSkins");
        Assert.Equal(Enum.GetValues<SkinTypes>(), game.User.GetSkinInventory().Order());
    }

    [Fact]
    public void The_services_are_called_and_the_panel_makes_way_for_a_popup()
    {
        using var game = WithPanelOpen();
        // The three vibrations are pressed in the order of the enum's values, with which the
        // recorded taps are compared. ShowRateUs comes last because its popup takes the panel's
        // place.
        Press(game, "IosVibrateLight", "IosVibrateMedium", "IosVibrateHeavy", "ControlGroup", "Group1", "GetAllLeaderboards", "ShowRateUs");
        Assert.Equal(Enum.GetValues<HapticType>(), game.Device.Taps);
        game.WaitUntil(() => game.Log.Lines.Any(line => line.Message == "Get All Leaderboards Completed"));
        game.Click("LATER");
        game.WaitUntil(() => !game.FindAll<RateUsPopup>().Any());
    }

    /// <summary>
    /// A restart from 8 leads to 7, while level 1 has none below it and stays 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1), InlineData(8, 7)]
    public void A_restart_goes_a_level_back_without_a_fade(int level, int restarted)
    {
        using var game = WithPanelOpen(level);
        game.Click("RestartLevel");
        // Four frames are too few for a fade, so having arrived by then shows that there was none.
        game.Step(4);
        Assert.Equal((restarted, SceneNames.Gameplay), (game.User.GetUserLevel(), game.World.Scenes.Active.Name));
    }

    [Fact]
    public void The_first_vertices_of_a_watched_mesh_are_logged_every_ten_seconds()
    {
        using var host = new HeadlessHost();
        var node = new Node().With(new TestCompression());
        var mesh = new Mesh { Positions = [.. Enumerable.Range(0, 300).Select(i => new Vector3(i, 0.5f, -1))] };
        host.Add(node.With(new VertsDebug { SkinnedMeshRenderer = node.Add(new MeshRenderer(mesh, null)) }));
        // The round at ten seconds falls within the wait and the one at twenty does not. Of the
        // 300 vertices it logs the first 200, numbered 0 to 199, and one more line after them
        // makes 201.
        host.Wait(19);
        Assert.Equal(201, host.Log.Lines.Count);
        Assert.Equal((LogSeverity.Warning, "199-) X -> 199 - Y -> 0.5 - Z -> -1"), host.Log.Lines.ElementAt(199));
    }

    /// <summary>
    /// Clicks in the order given, on which the callers rely for their resets and additions.
    /// </summary>
    private static void Press(TestGame game, params string[] entries) => Array.ForEach(entries, game.Click);

    /// <summary>
    /// Opens the panel and hands the game back through Chain; the caller has to dispose of it.
    /// </summary>
    private static TestGame WithPanelOpen(int level = 1)
    {
        var setup = new TestSetup { Scene = SceneNames.Empty, Profile = user => user.Level = level };
        return TestGame.Start(setup with { Settings = setup.Settings with { Dev = true } }).Chain(game => game.PressKey(Key.F1));
    }
}
