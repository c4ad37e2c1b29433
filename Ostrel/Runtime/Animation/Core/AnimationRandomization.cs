/*
 * Combines a loopable's current value with a random draw from valueSpan, as valueType dictates,
 * and writes it back through the target, which limits the timing values. Loopable records the
 * value before and after each Apply so that it can undo the draw.
 */
using System;
using Pellgrove.Ostrel.Runtime.Data.Calculations;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using ModificationValueType = Pellgrove.Ostrel.Runtime.Data.Calculations.ValueType;

namespace Pellgrove.Ostrel.Runtime.Animation.Core
{
    /// <summary>Randomizes one timing value of a loopable before its timer is built.</summary>
    [Serializable]
    public class AnimationRandomization
    {
        public AnimationModificationTarget target;
        public ModificationValueType valueType;
        public Span valueSpan = new();

        public void Apply(Loopable loopable)
        {
            float current = target.ExtractValue(loopable);
            float drawn = valueSpan.Randomize();
            target.ApplyModifiedValue(loopable, valueType.GetOutput(current, drawn));
        }
    }
}
