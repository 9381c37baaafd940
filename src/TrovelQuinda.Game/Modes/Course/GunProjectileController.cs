namespace TrovelQuinda.Game.Modes.Course;

/// <summary>A gun's bolt of light.</summary>
public sealed class GunProjectileController : BaseProjectileController
{
    public override ProjectileTypes ProjectileType => ProjectileTypes.Laser;
}
