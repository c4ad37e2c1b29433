/*
 * Kinds of temporary effect, compared by equality when TemporaryPostEffects selects entries to
 * play.
 */
namespace Pellgrove.Ostrel.Runtime.PostProcessing
{
    public enum TemporaryPostEffectType
    {
        Bump = 0,
        DeathElectricity = 1,
        DeathSpike = 2,
        Explosion = 3,
        Portal = 4,
        SatelliteDish = 5,
        DeathCrush = 6,
    }
}
