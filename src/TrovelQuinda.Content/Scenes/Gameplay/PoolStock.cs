/*
 * Makes one node with the pool's controller on it and fills in the effect, podium and piece
 * templates that the controller is to stock. The podium and piece templates are the same objects
 * that the showroom's row uses.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Screens.Meta;

namespace TrovelQuinda.Content.Scenes.Gameplay;

/// <summary>The templates with which the gameplay scene stocks the pool as it wakes.</summary>
internal static class PoolStock
{
    public static GameplayPoolController Build()
    {
        // The controller sits on the very node that it is given as its container.
        var container = new Node("Pool warm-up");
        return container.Add(new GameplayPoolController
        {
            _poolContainer = container,
            _greenExplodeParticle = Effects.GreenExplosion,
            _purpleExplodeParticle = Effects.PurpleExplosion,
            _redExplodeParticle = Effects.RedExplosion,
            _bloodParticle = Effects.Blood,
            _confettiParticleFinish = OverlayEffects.WinConfetti,
            _confettiParticleDiamond = Effects.DiamondConfetti,
            _laserEffectParticle = Effects.LaserHit,
            _hammerHitParticle = Effects.HammerHit,
            _storeItemUIPrefab = Podiums.Podium,
            _meshItemUIPrefab = Podiums.Piece,
        });
    }
}
