/*
 * Forwards timer calls to a list of TimeReaction entries, each of which keeps its own fired flag.
 * Notify fires the entries whose point has been reached, TriggerAnyRemaining fires those still
 * waiting, and Reactivate arms them all again. When one call fires several entries, they go in
 * array order, not in order of their points.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Reactive.Core
{
    /// <summary>Reactions that each fire at their own point of the timer that notifies them.</summary>
    [Serializable]
    public class TimeReactions
    {
        public TimeReaction[] reactions = Array.Empty<TimeReaction>();

        public static TimeReactions Empty() => new();

        public void Notify(float time, float delay, float duration, float linger)
        {
            foreach (var reaction in reactions)
            {
                reaction.Notify(time, delay, duration, linger);
            }
        }

        public void TriggerAnyRemaining()
        {
            foreach (var reaction in reactions)
            {
                reaction.TriggerIfRemaining();
            }
        }

        public void Reactivate()
        {
            foreach (var reaction in reactions)
            {
                reaction.Reactivate();
            }
        }

        public void Clear() => reactions = Array.Empty<TimeReaction>();
    }
}
