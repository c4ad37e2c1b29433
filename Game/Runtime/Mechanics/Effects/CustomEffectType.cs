/*
 * Selects the effect class that CustomEffectCfg.CreateEffect builds.
 */
namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    public enum CustomEffectType
    {
        WallSqueeze = 0,
        WallDemolish = 1,
        TrampolineTrigger = 2,
        StarShockwave = 3,
    }
}
