namespace TrovelQuinda.Content.Scenes.Rooms;

/// <summary>Moves a few identical bays along z in whole bays, so that the hall never ends however far the viewer slides.</summary>
internal sealed class EndlessHall(Node viewer, float bayWidth) : Component
{
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame() => Node.Position = Node.Position.WithZ(MathF.Round(viewer.Position.Z / bayWidth) * bayWidth);
}
