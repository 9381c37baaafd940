using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Pieces;
using TrovelQuinda.Content.Scenes.Rooms;
using TrovelQuinda.Content.Screens;
using TrovelQuinda.Game.Gameplay.WorkPiece;
using TrovelQuinda.Game.Meta.Showroom;

namespace TrovelQuinda.Content.Scenes.Gameplay;

/// <summary>The showroom's podiums, with their tags and the finished pieces that turn on them.</summary>
internal static class Podiums
{
    /// <summary>The size in the showroom of one point of the screen.</summary>
    private const float PointSize = 1 / 42f;

    private const float TagWidth = 150;

    public static Template<MeshItemUI> Piece { get; } = new(() =>
    {
        var turntable = new Node("Turntable");
        return new Node("Piece", turntable).Add(new MeshItemUI
        {
            _meshRotater = turntable.Add<MeshRotater>(),
            _skinnedMeshRenderer = turntable.Add(new MeshRenderer(null, null)),
            _previewMaterialReference = WorkPieceRig.ColdSteel,
        });
    });

    public static Template<StoreItemUI> Podium { get; } = new(() =>
    {
        var ui = new StoreItemUI { _meshItemUIPrefab = Piece, _meshPreviewContainer = Showroom.PieceStand() };
        ui._earningTagParent = new Node("Tags", Sign(Showroom.TagPosition, Tag(ui)), Sign(Showroom.TagPosition, Income(ui)));
        ui._invitation = new Node("Invitation",
            Sign(Showroom.TagPosition, EmptyTag()),
            Sign(ui._meshPreviewContainer.LocalPosition, Invitation()));
        return Showroom.Podium().Holding(ui._meshPreviewContainer, ui._earningTagParent, ui._invitation).Add(ui);
    });

    private static Kit Kit => Kit.Screens;

    public static StoreController Row()
    {
        var row = Showroom.PodiumRow();
        return row.Add(new StoreController
        {
            _storeItemContainer = row,
            _storeItemUIPrefab = Podium,
            _meshReferences = [.. PieceMeshes.Order.Select(type => new PreviewMeshReference(type, () => PieceMeshes.Of(type)))],
        });
    }

    /// <summary>Stands parts that are laid out in points into the room, facing the camera.</summary>
    private static UiRect Sign(Vector3 position, Node part) =>
        Kit.Box(0, 0, part).At(position).Scaled(PointSize).Also(sign => sign.LocalRotation = Showroom.FacingViewer);

    private static Image Tag(StoreItemUI ui) => Kit.Plate(Palette.Gold, TagWidth + 6, 48, 24).Holding(
        Kit.Plate(Palette.Ink, TagWidth, 42, 21),
        ui._goldEarningPerSecondText = Kit.Amount(Icons.Coin, "", 22, TagWidth - 8));

    private static UiRect EmptyTag() =>
        Kit.Card(TagWidth, 46, 16).Holding(Kit.Text("EMPTY", 20, TagWidth).Tinted(Palette.SoftInk).At(0, 4));

    /// <summary>The "+n" that rises over the piece with every second's income.</summary>
    private static Label Income(StoreItemUI ui)
    {
        var income = ui._goldEarningPerSecondAnimText = Kit.Title("", 26, TagWidth).Tinted(Palette.Gold).At(0, 230);
        return income.With(new Animator(new Clip("Rise", 1, loops: true)
            .Moves(Channel.Slide(income, Vector3.UnitY * 44), Ease.OutQuad.Evaluate)
            .Moves(Channel.Alpha(income), (0, 0), (0.12f, 1), (0.7f, 1), (1, 0)))
        { UsesRealTime = true });
    }

    private static UiRect Invitation()
    {
        var badge = Kit.Disc(Color.White.WithAlpha(0.3f), 84).Holding(Kit.Icon(Icons.Hammer, 60));
        badge.With(new Animator(new Clip("Beckon", 2, loops: true).Moves(Channel.Scale(badge), t => 1 + 0.06f * float.SinPi(2 * t))));
        return Kit.Column(8, badge, Kit.Title("FORGE ONE!", 17, 130));
    }
}
