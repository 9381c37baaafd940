using TrovelQuinda.Content.Scenes.Gameplay;
using TrovelQuinda.Game.Gameplay.WorkPiece;

namespace TrovelQuinda.Game.Tests.Models;

public sealed class PieceFinishTests
{
    // The lean programs leave out one side of the piece's look, so they may draw it only where the quench's blend has settled.
    [Theory]
    [InlineData(0, "HOT_IRON"), InlineData(0.16f, "HOT_IRON"), InlineData(0.17f, null), InlineData(0.43f, null)]
    [InlineData(0.44f, "COLD_STEEL"), InlineData(0.6f, "COLD_STEEL")]
    public void The_quench_picks_the_program_that_draws_the_piece(float metal, string? variant) =>
        Assert.Equal(variant, PieceFinish.Shader.VariantFor(new Material(PieceFinish.Shader).Set(PieceProperty.Metallic, metal)));

    [Fact]
    public void A_piece_at_rest_is_drawn_by_a_lean_program() => Assert.Equal(
        ["HOT_IRON", "COLD_STEEL"],
        [PieceFinish.Shader.VariantFor(new Material(PieceFinish.Shader)), PieceFinish.Shader.VariantFor(WorkPieceRig.ColdSteel)]);
}
