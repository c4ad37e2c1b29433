/*
 * Selects the moment from which EffectsCfg.Add counts an effect's offset.
 */
namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    public enum EffectTimeBasis
    {
        LegStart = 0,
        LegEnd = 1,
    }
}
