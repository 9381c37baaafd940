/*
 * Tests the skin controller's choice of rewards, its events and what it saves, and then the stand
 * that displays a hammer model. Owning starts a game in an empty scene with the given skin numbers
 * in the inventory. The controller is reached through the game's registry, while the stand is
 * added to the scene by hand.
 */
using TrovelQuinda.Content.Models.Tools;
using TrovelQuinda.Harness;
using static TrovelQuinda.Game.Enums.SkinTypes;

namespace TrovelQuinda.Game.Tests.Meta;

public sealed class SkinTests
{
    /// <summary>
    /// With 1, 2 and 5 owned, Skin4 passes over 5 to reach 6, Skin20 wraps round to 3, and None
    /// searches from the start.
    /// </summary>
    [Theory]
    [InlineData(Skin2, Skin3), InlineData(Skin4, Skin6), InlineData(Skin20, Skin3), InlineData(None, Skin3)]
    public void The_next_reward_is_the_first_unowned_skin_after_the_current_one(SkinTypes current, SkinTypes next)
    {
        using var game = Owning(1, 2, 5);
        Assert.Equal(next, game.Registry.SkinController.GetNextSkinRewardType(current));
    }

    [Fact]
    public void With_every_skin_owned_the_next_reward_is_the_last()
    {
        using var game = Owning([.. Enumerable.Range(1, 20)]);
        Assert.Equal(Skin20, game.Registry.SkinController.GetNextSkinRewardType(Skin2));
    }

    /// <summary>
    /// Commons end at 12 and rares at 20. With all 20 owned the draw still returns a rare, one
    /// already owned, from 13 to 20.
    /// </summary>
    [Theory]
    [InlineData(9, 10, 12), InlineData(17, 18, 20), InlineData(20, 13, 20)]
    public void A_random_reward_is_common_while_any_is_left_and_then_rare(int owned, int first, int last)
    {
        using var game = Owning([.. Enumerable.Range(1, owned)]);
        // The whole range must turn up, so the draws have to be many: if even, 200 of them miss
        // one of eight skins about twice in 10^11 runs.
        var drawn = Enumerable.Range(0, 200).Select(_ => (int)game.Registry.SkinController.GetRandomSkinRewardType());
        Assert.Equal(Enumerable.Range(first, last - first + 1), drawn.Distinct().Order());
    }

    [Fact]
    public void Buying_and_equipping_are_announced_even_when_repeated_and_outlast_a_restart()
    {
        using var game = Owning(1);
        var (skins, heard) = (game.Registry.SkinController, new List<string>());
        skins.SkinBought += skin => heard.Add($"bought {skin}");
        skins.SkinEquipped += (previous, current) => heard.Add($"{previous} to {current}");

        skins.BuySkin(Skin4);
        // The repeat raises the event again but must not add a second Skin4 to the inventory, as
        // the restart shows.
        skins.BuySkin(Skin4);
        skins.EquipSkin(Skin4);
        skins.EquipSkin(Skin4);
        Assert.Equal(["bought Skin4", "bought Skin4", "Skin1 to Skin4", "Skin4 to Skin4"], heard);

        using var again = game.Restart();
        Assert.Equal([Skin1, Skin4], again.User.GetSkinInventory());
        Assert.True(again.Registry.SkinController.IsSkinEquipped(Skin4));
    }

    [Fact]
    public void A_stand_shows_one_hammer_at_a_time_on_its_own_layer()
    {
        using var game = Owning(1);
        var stand = game.Add(HammerTemplates.OnShow(layer: 9));
        foreach (var skin in SkinCatalog.Skins)
        {
            // Binding over the previous hammer has to replace it; the step comes before the
            // children are counted.
            stand.BindSkin(skin);
            stand.SkinAnimator!.Play("HammerPreviewAnimation");
            game.Step();
            var model = Assert.Single(stand.Node.Children.ToArray());
            Assert.Equal(skin.SkinPrefabName, model.Name);
            Assert.Contains(stand.SkinMeshRenderer!.Node, model.Tree());
            Assert.All(model.Tree(), node => Assert.Equal(9, node.Layer));
        }

        stand.DestroySkin();
        game.Step();
        Assert.True(stand is { SkinConfig: null, SkinAnimator: null, SkinCollider: null, Node.Children.IsEmpty: true });
    }

    private static TestGame Owning(params int[] skins) =>
        TestGame.InEmptyScene(user => user.SkinInventory = [.. skins.Select(skin => (SkinTypes)skin)]);
}
