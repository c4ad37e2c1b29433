/*
 * Holds the curves MergeLeg evaluates by progress: a translation for each of three groups of bugs,
 * a turn for the destination, and a lift that only the destination group gets.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    [Serializable]
    public sealed class MergeLegCfg : TimedLegCfg
    {
        public AnimationCurve sourceTranslationXz = new();
        public AnimationCurve destinationTranslationXz = new();
        public AnimationCurve destinationRotation = new();
        public ValuedAnimationCurve jumpY = new();
        public AnimationCurve interTranslation = new();
    }
}
