/*
 * Lives from the moment a bug is picked until its ring has faded out. While enabled it listens for
 * a turn starting and for a turn being canceled, and both lead to RemoveExistingSelection, which
 * starts the fade and clears the live flag. From then on Update polls the shrink, the sound and
 * the particles each frame, and destroys the object once none of them is still running.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.Mechanics.Input
{
    /// <summary>
    /// The ring under the picked bug. It goes when the move starts or the touch is called off: the sparkles finish,
    /// the ring shrinks from where it stands, and the object removes itself once all of it is over.
    /// </summary>
    public sealed class Selection : Component
    {
        public ParticleSystem[] particles = Array.Empty<ParticleSystem>();
        public Loopable ringLoopingAnimation = null!;
        public ScaleAnimation ringOutAnimation = null!;
        public AudioSource? audioSource;

        /// <summary>
        /// True until the fade has been started; it never goes back to true, so a selection is used
        /// once.
        /// </summary>
        private bool live = true;

        public bool Live => live;

        public void RemoveExistingSelection()
        {
            // A second event must not get through: it would read the scale of a half-shrunk ring
            // and restart the shrink from there.
            if (!live)
            {
                return;
            }

            foreach (var system in particles)
            {
                // Only emission stops, so sparkles already in the air live out their time; Update
                // waits for them.
                system.Stop(true, ParticleSystemStopBehavior.StopEmitting);
            }

            Required(ringLoopingAnimation, nameof(ringLoopingAnimation)).Pause();
            var ringOut = Required(ringOutAnimation, nameof(ringOutAnimation));
            // The loop can be paused at any size, so the shrink takes its starting value from the
            // ring's current scale. A ring caught at 1.15 shrinks from 1.15 instead of jumping
            // first. Only X of the first target is read, which relies on a uniform scale.
            ringOut.oneValue = ringOut.GetEffectiveTargets()[0].localScale.X;
            ringOut.Restart(true);
            // Set last, after both animations have been checked, so Update never reaches
            // ringOutAnimation while it is missing.
            live = false;
        }

        protected override void OnEnable()
        {
            GameEvents.OnTurnStarting += HandleTurnStarting;
            GameEvents.OnTurnCanceled += RemoveExistingSelection;
        }

        protected override void OnDisable()
        {
            GameEvents.OnTurnStarting -= HandleTurnStarting;
            GameEvents.OnTurnCanceled -= RemoveExistingSelection;
        }

        protected override void Update()
        {
            // The sound is optional: without an audio source only the ring and the particles hold
            // up the removal.
            if (live || !ringOutAnimation.IsDone() || (audioSource is not null && audioSource.isPlaying))
            {
                return;
            }

            foreach (var system in particles)
            {
                if (system.isPlaying)
                {
                    return;
                }
            }

            Destroy(sceneObject);
        }

        private void HandleTurnStarting(Turn turn) => RemoveExistingSelection();

        private T Required<T>(T value, string field)
            where T : class => value ?? throw new BadConfigException("The selection's " + field + " is not set on " + transform.Hierarchy());
    }
}
