/*
 * Keeps one slot's podium in step with what the slot holds. InitializeStoreItemUI ties it to a
 * slot and builds the stored piece, if there is one, through CreateMeshPreviewItem; a preview made
 * elsewhere comes in through AssignMeshPreviewItem instead. Either way the podium then owns the
 * preview and destroys it when another takes its place.
 */
namespace TrovelQuinda.Game.Meta.Showroom;

/// <summary>One podium: the turning piece of its slot and the tag of what that earns, or an invitation while the slot is free.</summary>
public sealed class StoreItemUI : MetaComponent
{
    private const float MoveSeconds = 0.6f;

    internal Node _meshPreviewContainer = null!;
    internal Node _earningTagParent = null!;
    internal Node _invitation = null!;
    internal Label _goldEarningPerSecondText = null!;
    internal Label _goldEarningPerSecondAnimText = null!;
    internal Template<MeshItemUI> _meshItemUIPrefab = null!;
    internal Vector3 _initialMeshItemUIPosition = Vector3.Zero;
    internal Vector3 _initialMeshItemUIRotation = Vector3.Zero;
    internal Vector3 _initialMeshItemUIScale = new(1.3f);

    private StoreItem? _storeItem;
    private StoreController _storeController = null!;
    private MeshItemUI? _meshItemUI;

    public void InitializeStoreItemUI(StoreItem storeItem, StoreController storeController)
    {
        (_storeItem, _storeController) = (storeItem, storeController);
        // Hidden first, because CreateMeshPreviewItem shows the tag again when the slot has a
        // piece; a free slot is left with just the invitation.
        HideEarningTag();
        _invitation.SetActive(storeItem.IsFree);
        CreateMeshPreviewItem();
    }

    /// <summary>
    /// Without a slot, CreateMeshPreviewItem builds nothing and ShowEarningTag leaves the tag as it
    /// is.
    /// </summary>
    public void InitializeVariables() => _storeItem = null;

    /// <summary>Builds the slot's piece from what is stored of it.</summary>
    public void CreateMeshPreviewItem()
    {
        DestroyMeshItemUI();
        if (_storeItem is { IsFree: false, MeshItem: { } piece })
        {
            var preview = Pool.Spawn(_meshItemUIPrefab, _meshPreviewContainer);
            preview.InitializeMeshItemUI(piece, _storeController.GetAppropriateMesh(piece.MeshType), SlotPaint.Load(_storeItem));
            AssignMeshPreviewItem(preview);
        }
    }

    /// <summary>Takes a preview over in place of the present one.</summary>
    public void AssignMeshPreviewItem(MeshItemUI meshItemUI)
    {
        // The old preview goes together with its paint, so the one passed in must not be the one
        // already on this podium. After CreateMeshPreviewItem this finds nothing left to destroy.
        DestroyMeshItemUI();
        _meshItemUI = meshItemUI;
        meshItemUI.Node.SetParent(_meshPreviewContainer);
        meshItemUI.Pose(_initialMeshItemUIPosition, _initialMeshItemUIRotation, _initialMeshItemUIScale);
        meshItemUI.StartMeshRotate();
        _invitation.SetActive(false);
        // The figure is read from the slot and not from the preview, so the slot must hold the new
        // piece before this method is called.
        ShowEarningTag();
    }

    /// <summary>Eases the piece into its place on the podium; it sets off at once, whatever the delay.</summary>
    public void MoveMeshPreviewItem(float delay, Action? onMoveMeshPreviewItemCompleted)
    {
        // AssignMeshPreviewItem already puts the piece in its final pose, so a visible move needs
        // another pose set in between. On an empty podium nothing moves and the callback is not
        // called.
        if (_meshItemUI?.Node is { } piece)
        {
            new TweenSequence(piece)
                .Append(
                    piece.TweenLocalPosition(_initialMeshItemUIPosition, MoveSeconds),
                    piece.TweenLocalRotation(_initialMeshItemUIRotation, MoveSeconds),
                    piece.TweenScale(_initialMeshItemUIScale, MoveSeconds))
                .Then(onMoveMeshPreviewItemCompleted.SafeInvoke);
        }
    }

    public void ShowEarningTag()
    {
        if (_storeItem is { IsFree: false, MeshItem: { } piece })
        {
            var figure = Abbreviated(piece.GoldEarningPerSecond);
            _goldEarningPerSecondText.Text = $"{figure}/s";
            _goldEarningPerSecondAnimText.Text = $"+{figure}";
            _earningTagParent.SetActive(true);
        }
    }

    public void HideEarningTag() => _earningTagParent.SetActive(false);

    public void DestroyMeshItemUI()
    {
        // The preview lets go of material and paint before its node is destroyed. Clearing the
        // field afterwards makes a repeated call harmless.
        _meshItemUI?.DestroyMeshItemUI();
        _meshItemUI?.Node.Destroy();
        _meshItemUI = null;
    }
}
