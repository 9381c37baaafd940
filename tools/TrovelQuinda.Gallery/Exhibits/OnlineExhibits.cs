/*
 * Pictures the leaderboard, the team screen and the social pieces in a signed-in game. The entries
 * are built in layers: Online starts the game, signs in, runs the script and settles, while Board
 * and Teams wrap the script with prepared data and open their screen before it. Loner, Member and
 * Leader only choose the player's place in Teams. Backend answers, teams and the chat welcome have
 * to be set before the screen opens, because opening it is what uses them.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Screens;
using TrovelQuinda.Content.Screens.Online;
using TrovelQuinda.Game.Online.Social;
using TrovelQuinda.Harness;
using TrovelQuinda.Harness.Online;
using static TrovelQuinda.Harness.Online.SampleTeams;

namespace TrovelQuinda.Gallery.Exhibits;

/// <summary>The leaderboard, every tab and page of the team screen, and the small social pieces.</summary>
internal sealed class OnlineExhibits : IExhibits
{
    private const string Nickname = "Ada Anvil";
    private const float SettleSeconds = 0.5f;

    /// <summary>
    /// The two warning entries open their screens with no data arranged, unlike those built by
    /// Board and Teams. The waiting entry puts the leaderboard request on hold before it opens the
    /// board, so the picture is taken while the reply is still outstanding.
    /// </summary>
    public IEnumerable<Exhibit> All =>
    [
        Board("leaderboard-global", _ => { }),
        Board("leaderboard-local", game => game.Click("local")),
        Board("leaderboard-own-row", game =>
            game.Drag(game.ScreenCenter * new Vector2(1, 0.4f), game.ScreenCenter * new Vector2(1, 1.5f), 90)),
        Online("leaderboard-warning", game => game.OpenLeaderboard()),
        Online("leaderboard-waiting", game => game.Chain(_ => game.Backend.Hold("/app/getAllLeaderboards")).OpenLeaderboard()),

        Loner("team-list", _ => { }),
        Online("team-list-empty", game => game.WithTeams(null).OpenTeams()),
        Online("team-warning", game => game.OpenTeams()),
        Loner("team-create", game =>
        {
            game.Click("create");
            game.TypeInto("Team name", "Red Hot Anvils");
            game.Click("Higher level");
            game.Click("CREATE");
        }),
        Loner("team-search", game => game.SearchTeams("anvil")),
        Loner("team-search-error", game => game.SearchTeams("an")),
        Loner("team-page-other", game =>
        {
            game.ViewTeam("Red Hot Anvils");
            game.Click("JOIN");
        }),

        Member("team-chat", Chat),
        Member("team-chat-offline", game => game.Chat.Socket.Close()),
        Member("team-members", game => game.Click("team")),
        Leader("team-page-own", "Team info"),
        Leader("team-page-edit", "Team info", "EDIT"),
        Leader("team-page-leave", "Team info", "LEAVE TEAM"),
        Member("team-page-change", game =>
        {
            game.SearchTeams("anvil");
            game.ViewTeam("Quench Crew");
            game.Click("JOIN");
        }),

        Online("popup-consent", game => game.Registry.PopupController.ShowGDPRPopup()),
        Online("social-pieces", Pieces),
    ];

    private static Exhibit Online(string name, Action<TestGame> play) => new(name, size =>
    {
        var setup = new TestSetup { Screen = size, Profile = user => (user.Nickname, user.CountryCode, user.Level) = (Nickname, "de", 12) };
        var game = TestGame.Start(setup).SignIn().Chain(play);
        // The pointer is parked after the script, so the place where the last click or drag left
        // it does not affect the picture.
        game.MoveTo(Vector2.Zero);
        game.Wait(SettleSeconds);
        return game;
    });

    private static Exhibit Board(string name, Action<TestGame> play) => Online(name, game =>
    {
        // The second argument of Range is a count, not an end: the global board has ranks 1 to 10,
        // then 12,340 to 12,360. The own rank has to be among them; 12,342 is the third row after
        // the gap.
        var global = SampleTeams.Board(RankingTabs.global, [.. Enumerable.Range(1, 10), .. Enumerable.Range(12_340, 21)], ownRank: 12_342);
        var local = SampleTeams.Board(RankingTabs.local, Enumerable.Range(1, 15), ownRank: 5);
        game.Backend.Answer("/app/getAllLeaderboards", new GetAllLeaderboardsResponseDTO { leaderboards = [global, local] });
        game.OpenLeaderboard();
        play(game);
    });

    private static Exhibit Loner(string name, Action<TestGame> play) => Teams(name, ownIndex: null, play);

    /// <summary>
    /// The index is the player's place in a team of 50, so it has to lie between 0 and 49; the
    /// default 4 is an ordinary member.
    /// </summary>
    private static Exhibit Member(string name, Action<TestGame> play, int ownIndex = 4) => Teams(name, ownIndex, play);

    /// <summary>
    /// Index 0 puts the player first in the team, the place that these entries rely on for the
    /// leader's EDIT button.
    /// </summary>
    private static Exhibit Leader(string name, params string[] clicks) =>
        Member(name, game => Array.ForEach(clicks, game.Click), ownIndex: 0);

    private static Exhibit Teams(string name, int? ownIndex, Action<TestGame> play) => Online(name, game =>
    {
        // A null index means the player has no team, and only the 20 others are handed over.
        // Otherwise the own team asks for level 10, which the player at level 12 meets.
        var own = ownIndex is { } index ? Team(LongName, members: 50, index, minLevel: 10, LongDescription) : null;
        game.Chat.Welcome = new() { onlineUserCount = 7 };
        game.WithTeams(own, Many(20)).OpenTeams();
        play(game);
    });

    private static void Chat(TestGame game)
    {
        // The messages are chosen to strain the layout: joining and leaving notices, a very long
        // name, markup inside a text, and letters beyond the Latin ones. The last one ends in a
        // word of 43 characters (2 + 40 + 1) without a space to break at.
        ChatMessageWrapperDTO[] messages =
        [
            ScriptedChat.Text("1", "Ironside", "Good morning, smiths!"),
            ScriptedChat.Envelope(ChatMessageTypes.LeaveGuild, new LeaveGuildMessageDTO("2", "Sparky")),
            ScriptedChat.Text("3", "Sir Reginald Hammersworth-Bellows the Third of Anvilshire",
                "I quenched a rubber duck today and it came out <b>perfect</b>. Who has the big tongs?"),
            ScriptedChat.Text("", Nickname, "Grüße! They are by the furnace."),
            ScriptedChat.Envelope(ChatMessageTypes.JoinGuild, new JoinGuildMessageDTO("4", "Кузнец Вакула")),
            ScriptedChat.Text("4", "Кузнец Вакула", $"Привет! Ур{new string('а', 40)}!"),
        ];
        Array.ForEach(messages, game.Chat.Socket.Push);
        // Typed last and followed by no click, to show the field with a draft in it.
        game.TypeInto("Message", "Welcome to the forge");
    }

    private static void Pieces(TestGame game)
    {
        var kit = Kit.Screens;
        var (name, own, other) = (SocialPieces.Nickname(), SocialPieces.FriendRow(), SocialPieces.FriendRow());
        game.Add(kit.Canvas("Social", CanvasOrder.Popups, kit.Dim(),
            kit.Column(Kit.Spacing, name, kit.Card(Kit.PanelWidth + 2 * Kit.Spacing, 210).Holding(kit.Column(Kit.Spacing, other, own).At(0, 6)))));
        var picture = new Texture(128, 128);
        // The icon is drawn straight into the texture's pixels, which gives the friend a profile
        // picture without a download.
        Icons.Flame.Rasterize(picture.Width, picture.Height, picture.Pixels);
        name.InitUser(Nickname, "de");
        other.Init(1, 48_213, "Sir Reginald Hammersworth-Bellows", isMe: false, new Friend { ProfilePicture = picture });
        // The own row gets no friend data, so the two rows show the look with and without a
        // picture.
        own.Init(2, 950, Nickname, isMe: true, null);
    }
}
