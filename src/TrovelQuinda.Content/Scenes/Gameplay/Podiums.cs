/*
 * Builds the showroom's row of podiums as node trees. Row gives its controller the Podium
 * template, and each podium gives its own item UI the Piece template to fill its stand with. A
 * podium carries two groups of signs, one for what a piece earns and one that invites the player
 * to forge one, and the item UI holds both groups. Signs are laid out in screen points, then
 * scaled into the room.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Kit;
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

    private const float TagWidth = 148;

    private static readonly Vector3 InvitationPlace = new(0, 2, 0);

    /// <summary>Over the piece, and enough toward the viewer that the tallest cannot hide the figure.</summary>
    private static readonly Vector3 IncomePlace = new(1.2f, 5.15f, 0);

    public static Template<MeshItemUI> Piece { get; } = new(() =>
    {
        // The rotater and the renderer share this inner node, so the piece turns while the outer
        // node keeps its direction.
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
        var (shadow, top) = (Blobs.ContactShadow(1).At(0, Showroom.LitTopHeight), new Node("Top").At(0, Showroom.LitTopHeight));
        var seat = top.Add(new Seat(top));
        // The item UI is made before its signs, because Tag and Income store the labels they
        // create in its fields.
        var ui = new StoreItemUI { _meshItemUIPrefab = Piece, _meshPreviewContainer = new Node("Stand").With(new PieceStand(seat, shadow)) };
        ui._earningTagParent = new Node("Tags", Sign(Showroom.TagPosition, Tag(ui)), Sign(IncomePlace, Income(ui)));
        ui._invitation = new Node("Invitation", Sign(Showroom.TagPosition, EmptyTag()), Sign(InvitationPlace, Invitation()));
        return Showroom.Podium().Holding(shadow, top, ui._meshPreviewContainer, ui._earningTagParent, ui._invitation).Add(ui);
    });

    private static Kit Kit => Kit.Screens;

    /// <summary>
    /// Each mesh reference holds a function, not a mesh, so PieceMeshes.Of runs only when that
    /// function is called.
    /// </summary>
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

    private static Image Tag(StoreItemUI ui) => Plaque(Palette.Gold, Palette.Ink)
        .Holding(ui._goldEarningPerSecondText = Kit.Amount(Icons.Coin, "", 22, TagWidth - 14));

    private static Image EmptyTag() => Plaque(Color.White, Palette.Header).Holding(Kit.Title("FORGE ONE!", 17, TagWidth - 12));

    /// <summary>
    /// The face is 6 points smaller both ways, which leaves a rim of 3 points all round: 154 by 42
    /// outside, 148 by 36 inside.
    /// </summary>
    private static Image Plaque(Color rim, Color face) => Kit.Plate(rim, TagWidth + 6, 42, 14).Holding(Kit.Plate(face, TagWidth, 36, 11));

    /// <summary>The "+n" that rises over the piece with every second's income.</summary>
    private static Label Income(StoreItemUI ui)
    {
        // The figure is transparent at both ends of its one-second clip, so the jump back down by
        // 32 points, about 0.76 units in the room, does not show when it loops.
        var income = ui._goldEarningPerSecondAnimText = Kit.Title("", 28, TagWidth - 14).Tinted(Palette.Gold);
        return income.With(new Animator(new Clip("Rise", 1, loops: true)
            .Moves(Channel.Slide(income, Vector3.UnitY * 32), Ease.OutQuad.Evaluate)
            .Moves(Channel.Alpha(income), (0, 0), (0.12f, 1), (0.7f, 1), (1, 0)))
        { UsesRealTime = true });
    }

    private static Image Invitation()
    {
        // The scale swings between 0.96 and 1.04, and the sine is back at its start when the clip
        // loops, so the sketch does not jerk.
        var sketch = Kit.Icon(RewardArt.PieceToCome, 144);
        return sketch.With(new Animator(
            new Clip("Beckon", 2, loops: true).Moves(Channel.Scale(sketch), t => 1 + 0.04f * float.SinPi(2 * t))));
    }
}
