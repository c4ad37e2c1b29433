/*
 * Runs in two phases split by the first turn that finishes while the component is enabled. Awake
 * gathers the child trails and remembers a colour pair; until the turn ends Update does nothing.
 * HandleTurnDone then starts the out-animations and creates the timer, and from there Update
 * writes a fading alpha to the trails.
 */
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Timers;

namespace Pellgrove.Game.Runtime.Mechanics.Effects
{
    /// <summary>
    /// The stars circling a stunned enemy's head: in full while the turn that stunned it plays, then their trails fade
    /// and the out-animations take the indicator away.
    /// </summary>
    public sealed class StunnedIndicator : Component
    {
        public Loopables outAnimations = new();
        public ValuedAnimationCurve trailAlphaCurve = new();
        public float trailAlphaDuration = 0.5f;

        private TrailRenderer[] trails = System.Array.Empty<TrailRenderer>();
        private ColorSpan trailColorSpan = new();
        /// <summary>
        /// Null until the turn is done; its presence is what switches the fade on in Update.
        /// </summary>
        private ProgressTimer? trailColorTimer;
        private bool turnDone;

        public bool TurnDone => turnDone;

        public IReadOnlyList<TrailRenderer> Trails => trails;

        protected override void Awake()
        {
            trails = GetComponentsInChildren<TrailRenderer>(true);
            if (trails.Length > 0)
            {
                // The first trail's colours serve all of them: once the fade starts, Update gives
                // every trail this pair.
                trailColorSpan = new ColorSpan(trails[0].startColor, trails[0].endColor);
            }
        }

        protected override void OnEnable() => GameEvents.OnTurnDone += HandleTurnDone;

        protected override void OnDisable() => GameEvents.OnTurnDone -= HandleTurnDone;

        protected override void Update()
        {
            if (trailColorTimer is null)
            {
                return;
            }

            float alpha = trailAlphaCurve.Evaluate(trailColorTimer.UpdateAndGetProgress(Time.deltaTime));
            foreach (var trail in trails)
            {
                trail.startColor = WithAlpha(trailColorSpan.from, alpha);
                trail.endColor = WithAlpha(trailColorSpan.to, alpha);
            }
        }

        private void HandleTurnDone(TurnResult result)
        {
            // The event comes again for later turns; without this latch the fade and the
            // out-animations would start over.
            if (turnDone)
            {
                return;
            }

            turnDone = true;
            outAnimations.Restart(false);
            trailColorTimer = ProgressTimer.Simple(trailAlphaDuration);
        }

        /// <summary>
        /// Replaces the alpha rather than scaling it, so the curve alone decides the transparency,
        /// whatever alpha the trail began with.
        /// </summary>
        private static Color WithAlpha(Color color, float alpha) => new(color.r, color.g, color.b, alpha);
    }
}
