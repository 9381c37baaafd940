using TrovelQuinda.Game.Gameplay.WorkPiece;

namespace TrovelQuinda.Content.Scenes.Gameplay;

/// <summary>Lets the fire's white heat die down on the part that takes the heated one's place, which starts out dull.</summary>
internal sealed class Afterglow(MeshRenderer piece) : Component
{
    private const float Seconds = 0.8f;

    private Material? _material;
    private Color _heat;
    private Color _glow;

    protected override void OnDisable() => (_material, _heat, _glow) = (null, Color.Clear, Color.Clear);

    protected override void OnLateFrame()
    {
        if (piece is not { Mesh: { } mesh, Material: { } material })
        {
            return;
        }

        _glow = material == _material ? _glow.WithAlpha(MathF.Max(_glow.A - Time.Delta / Seconds, 0)) : _heat;
        (_material, _heat) = (material.Set(PieceProperty.Afterglow, _glow), mesh.Colors[0]);
    }
}
