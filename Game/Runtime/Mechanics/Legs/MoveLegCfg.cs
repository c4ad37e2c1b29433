/*
 * Holds the curves MoveLeg poses a piece with; translationXz is the unclamped fraction of the way
 * to the neighbour, and translationY is fitted between two altitudes.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    [Serializable]
    public sealed class MoveLegCfg : TimedLegCfg
    {
        public AnimationCurve translationXz = new();
        public MoveAltitudeCurve translationY = new();
        public ValuedAnimationCurve rotationXz = new();
        public ValuedAnimationCurve scale = new();
    }
}
