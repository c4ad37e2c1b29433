/*
 * Maps components of unrelated types onto two operations, starting and checking for completion, by
 * matching their type. The reaction containers pass their listed components to Trigger, and those
 * that wait for an end poll IsReactionComplete. Both switches hold the same kinds in the same
 * order, and both throw for dead or unsupported components, so a new kind needs a case in each.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Reactive.Core
{
    /// <summary>Knows how to trigger each kind of component a designer lists as a reaction, and whether it has finished.</summary>
    public static class ReactionAdapter
    {
        public static void Trigger(Component? component)
        {
            if (!EngineObject.Alive(component))
            {
                throw NullReactionException();
            }

            // The first matching case wins: a component that is both a Loopable and a Reaction is
            // restarted as a Loopable, and its Reaction.Trigger is not called from here.
            switch (component)
            {
                case AudioSource audioSource:
                    audioSource.Play();
                    break;
                case ParticleSystem particleSystem:
                    particleSystem.Play();
                    break;
                case Loopable loopable:
                    loopable.Restart(true);
                    break;
                case Reaction reaction:
                    reaction.Trigger();
                    break;
                default:
                    throw UnrecognizedReactionException(component!);
            }
        }

        public static bool IsReactionComplete(Component? component)
        {
            if (!EngineObject.Alive(component))
            {
                throw NullReactionException();
            }

            // This reads the present state, not whether Trigger ran: an audio source that is not
            // playing counts as complete even if it was never started.
            return component switch
            {
                AudioSource audioSource => !audioSource.isPlaying,
                ParticleSystem particleSystem => particleSystem.isStopped,
                Loopable loopable => loopable.IsDone(),
                Reaction reaction => reaction.IsComplete(),
                _ => throw UnrecognizedReactionException(component!),
            };
        }

        /// <summary>
        /// Returned rather than thrown, so that the caller's own throw visibly ends its path.
        /// </summary>
        public static Exception NullReactionException() => new BadConfigException("Reaction component cannot be null");

        public static Exception UnrecognizedReactionException(Component component) =>
            new UnrecognizedValueException("Reaction not supported: " + component.GetType().Name);
    }
}
