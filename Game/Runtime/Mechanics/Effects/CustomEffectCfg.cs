/*
 * Turns a configured type into the matching effect object for a leg, as EffectsCfg asks for it
 * while collecting that leg's effects.
 */
using System;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    /// <summary>An effect that starts an animation elsewhere on the board: a wall, a trampoline, the full-screen shockwave.</summary>
    [Serializable]
    public sealed class CustomEffectCfg : EffectCfg
    {
        public CustomEffectType type;

        /// <summary>
        /// The wall and trampoline effects look up their target in their constructors, so the board
        /// must still hold it at this call. A new type needs its own arm, or it throws here.
        /// </summary>
        public override Effect CreateEffect(float startTime, Leg leg, bool requireLegDone) => type switch
        {
            CustomEffectType.WallSqueeze => new CustomWallSqueezeEffect(startTime, leg, requireLegDone),
            CustomEffectType.WallDemolish => new CustomWallDemolishEffect(startTime, leg, requireLegDone),
            CustomEffectType.TrampolineTrigger => new CustomTrampolineTriggerEffect(startTime, leg, requireLegDone),
            CustomEffectType.StarShockwave => new CustomStarShockwaveEffect(startTime, leg, requireLegDone),
            _ => throw new UnrecognizedValueException(type),
        };
    }
}
