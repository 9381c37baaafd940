/*
 * Stages the brick game at chosen moments. Every exhibit goes through OnField, which starts a game
 * in the empty scene, fills a range with blocks of every kind, waits half a second and then runs
 * the exhibit's own action. Breaking and Popup wrap that action to explode one block or to show a
 * popup. The waits after an action decide which moment of its animation is seen.
 */
using TrovelQuinda.Content.Screens;
using TrovelQuinda.Content.Screens.Modes;
using TrovelQuinda.Game.Modes.Bricks.Blocks;
using TrovelQuinda.Game.Modes.Bricks.PowerUps;
using TrovelQuinda.Game.Modes.Bricks.Results;
using TrovelQuinda.Harness;
using TrovelQuinda.Harness.Modes;

namespace TrovelQuinda.Gallery.Exhibits;

/// <summary>The brick game's field, popups and counter, and the designer's palette.</summary>
internal sealed class BrickExhibits : IExhibits
{
    /// <summary>
    /// Three kinds of power-up with different counts, for the opened chest; the plain quest popup
    /// has a reward without any.
    /// </summary>
    private static readonly QuestReward FullChest = new(
        QuestTypes.DestroyBrick, 2, 30, 150,
        [new(PowerUpTypes.Thunder, 3), new(PowerUpTypes.DoubleBalls, 1), new(PowerUpTypes.RandomLaser, 2)]);

    public IEnumerable<Exhibit> All =>
    [
        OnField("bricks-field", (_, _) => { }),
        OnField("bricks-aim", (game, range) => game.Press(range.OnScreen(new Vector3(2, -1.5f, 0)))),
        OnField("bricks-volley", (game, range) =>
        {
            range.FireFan(24);
            game.Wait(0.55f);
        }, toughness: 12),
        Breaking("bricks-bomb", BlockType.Bomb, 0.12f),
        Breaking("bricks-line", BlockType.HorizontalLineDestroyer, 0.08f),
        Breaking("bricks-ultimate-bomb", BlockType.UltimateBomb2By2, 0.25f),
        OnField("bricks-counter", (game, range) =>
        {
            // The bricks explode 0.07 s apart, so that their effects are seen at different stages
            // at the end.
            foreach (var brick in range.Blocks.OfType<BrickController>().Where(brick => brick.BlockType <= BlockType.FullCircleBrick))
            {
                brick.ExplodeImmediately();
                game.Wait(0.07f);
            }
        }),
        OnField("bricks-palette", (game, _) =>
        {
            game.Add(Kit.Screens.Canvas("Designer", CanvasOrder.Popups, DesignerPalette.Build(Kit.Screens)));
            game.Click(nameof(BlockType.Bomb));
        }),
        Popup("popup-no-moves", popups => popups.ShowNoMovesPopup(Continue(popups)), game => game.Wait(2.5f)),
        Popup("popup-endless-result", popups => popups.ShowInfinityLevelEndPopup(new(1280))),
        Popup("popup-power-up", popups => popups.ShowBuyPowerUpPopup(new(PowerUpTypes.DoubleBalls))),
        Popup("popup-quest", popups => popups.ShowQuestRewardPopup(new(new QuestReward(QuestTypes.ReachLevel, 1, 0, 50, []), null))),
        Popup("popup-quest-open", popups => popups.ShowQuestRewardPopup(new(FullChest, null)), game => game.Click("open")),
    ];

    private static NoMovesPopupArgs Continue(PopupController popups) =>
        new(() => { }, () => popups.CloseActivePopup(closeDark: true, null), 1);

    /// <summary>
    /// The game is built inside the lambda, so each staging starts afresh at the size asked for.
    /// </summary>
    private static Exhibit OnField(string name, Action<TestGame, BrickRange> play, int toughness = 1) => new(name, size =>
    {
        var game = TestGame.Start(new TestSetup { Screen = size, Scene = SceneNames.Empty, Profile = user => user.HighScore = 2140 });
        var range = BrickRange.In(game).WithEveryKind(toughness);
        game.Wait(0.5f);
        play(game, range);
        return game;
    });

    /// <summary>
    /// Single throws unless the range holds exactly one block of the kind. The short wait stops the
    /// game while the blast is still going on.
    /// </summary>
    private static Exhibit Breaking(string name, BlockType kind, float seconds) => OnField(name, (game, range) =>
    {
        ((BrickController)range.Blocks.Single(block => block.BlockType == kind)).ExplodeImmediately();
        game.Wait(seconds);
    });

    /// <summary>
    /// The optional step runs 0.3 s after the popup is shown and another 0.7 s follow it. The popup
    /// without moves is therefore seen after 0.3 + 2.5 + 0.7 = 3.5 s.
    /// </summary>
    private static Exhibit Popup(string name, Action<PopupController> show, Action<TestGame>? then = null) => OnField(name, (game, _) =>
    {
        show(game.Registry.PopupController);
        game.Wait(0.3f);
        then?.Invoke(game);
        game.Wait(0.7f);
    });
}
