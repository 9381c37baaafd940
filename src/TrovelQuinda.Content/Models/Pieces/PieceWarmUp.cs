namespace TrovelQuinda.Content.Models.Pieces;

/// <summary>Starts on the pieces that the game will open with, behind the splash: the one to forge, and those on the podiums.</summary>
internal sealed class PieceWarmUp : Component
{
    protected override void OnStart()
    {
        var user = ControllerManager.Instance.UserController;
        PieceMeshes.Prepare(LevelTemplates.PieceAt(user.GetUserLevel()));
        foreach (var slot in user.GetStoreInventory())
        {
            PieceMeshes.Prepare(slot.MeshItem?.MeshType ?? MeshTypes.Empty);
        }
    }
}
