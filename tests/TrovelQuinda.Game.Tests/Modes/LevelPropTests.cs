/*
 * Checks that a brick and a bar from the designer mode work when spawned, destroyed and spawned
 * again from their pools, inside a started game whose score they share.
 */
using TrovelQuinda.Game.Gameplay.Levels;
using TrovelQuinda.Game.Modes.Designer;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Modes;

public sealed class LevelPropTests
{
    [Fact]
    public void A_solid_brick_scores_its_health_and_like_a_bar_can_be_used_again_once_it_is_destroyed()
    {
        using var game = TestGame.Start();
        var (level, score) = (game.Find<LevelController>(), game.Forge.GetCurrentScore());
        var bricks = new Template<Brick>(() =>
            new UiRect().With(new Label()).Add<Brick>().Also(brick => brick._healthText = brick.Node.Get<Label>()));
        var bars = new Template<Bar>(() => new Node().Add<Bar>());

        // The second round spawns after the first has given its props back, so health, scale and
        // score must come out the same. A brick of health 8 adds 8 in total, even though one hit
        // had already brought it down to 7: the score rises by 8, then 16.
        for (var use = 1; use <= 2; use++)
        {
            var (brick, bar) = (Pool.Spawn(bricks, level), Pool.Spawn(bars, level));
            brick.InitializeBrick(8, isStarBrick: false, Color.Black);
            bar.InitializeBar(new Vector3(3, 1, 1), Color.Black);
            brick.HitBrick(destroyImmediate: false);
            Assert.Equal(("7", 3), (brick._healthText.Text, bar.Node.LocalScale.X));

            brick.HitBrick(destroyImmediate: true);
            bar.DestroyBar();
            Assert.Equal((score + 8 * use, false, false), (game.Forge.GetCurrentScore(), brick.IsRunning, bar.IsRunning));
        }
    }
}
