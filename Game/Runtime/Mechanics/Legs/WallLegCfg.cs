/*
 * Curves that WallLeg.SetProgress applies at the leg's current progress, on top of the duration
 * and effects inherited from TimedLegCfg.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    [Serializable]
    public sealed class WallLegCfg : TimedLegCfg
    {
        public AnimationCurve translationXz = new();
        public MoveAltitudeCurve translationY = new();
        public ValuedAnimationCurve scaleBug = new();
        /// <summary>
        /// Applied through the actor, whereas scaleBug and rotationXz are applied through its
        /// visual.
        /// </summary>
        public ValuedAnimationCurve scaleActorYOnGround = new();
        public ValuedAnimationCurve rotationXz = new();
    }
}
