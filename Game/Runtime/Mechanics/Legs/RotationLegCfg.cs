/*
 * Holds the curve RotationLeg reads as the fraction of its turn, clamped to 0..1.
 */
using System;
using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    [Serializable]
    public sealed class RotationLegCfg : TimedLegCfg
    {
        public AnimationCurve rotation = new();
    }
}
