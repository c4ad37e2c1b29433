/*
 * Adds one horizontal and one vertical curve to the timed settings, both starting as instances
 * rather than null.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    [Serializable]
    public sealed class FlatMoveLegCfg : TimedLegCfg
    {
        public AnimationCurve translationXz = new();
        public ValuedAnimationCurve translationY = new();
    }
}
