/*
 * Holds the legs of a move and plays them in the order they were added. Apply advances the current
 * leg and steps on when it is done, while the index remembers the position between calls. The
 * other methods walk the whole list regardless of playback, to add up durations, create effects
 * with their start times, collect state changes or look for certain legs. They can therefore be
 * used before any time has been applied.
 */
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Effects;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.State;

namespace Pellgrove.Game.Runtime.Mechanics.Turns
{
    /// <summary>Legs played one after the other; a leg's unused delta goes on to the next, so no time is lost between legs.</summary>
    public sealed class Sequence
    {
        private static readonly System.Func<Sequence> Factory = static () => new Sequence();

        public readonly List<Leg> legs = new();
        /// <summary>
        /// Index of the leg to advance next; it equals the number of legs once the last one has
        /// been played.
        /// </summary>
        private int currentLegIndex;

        /// <summary>An empty sequence, from the grid's turn pool when it has one.</summary>
        public static Sequence Create(Board.GameGrid grid) => TurnPool.Take(grid, Factory).Cleared();

        /// <summary>
        /// Resets the index along with the list; a leftover index would make a reused sequence skip
        /// its first legs.
        /// </summary>
        internal Sequence Cleared()
        {
            legs.Clear();
            currentLegIndex = 0;
            return this;
        }

        public void AddLeg(Leg leg) => legs.Add(leg);

        public int CurrentLegIndex => currentLegIndex;

        public void Apply(float deltaTime)
        {
            // One call can finish several legs. With legs of 0.3 and 0.5 and a delta of 0.4, the
            // first leg finishes and the second receives the spilled 0.1. The index check keeps
            // the lookup within the list.
            while (!Done() && currentLegIndex < legs.Count)
            {
                var leg = legs[currentLegIndex];
                leg.Apply(deltaTime);
                if (!leg.Done())
                {
                    return;
                }

                currentLegIndex++;
                // Must be read from the leg just finished, before the loop moves on to the next
                // one.
                deltaTime = leg.GetSpillTime();
            }
        }

        /// <summary>
        /// Asks only the last leg, as it is reached after the others; an empty sequence counts as
        /// done.
        /// </summary>
        public bool Done() => legs.Count == 0 || legs[legs.Count - 1].Done();

        public float Duration()
        {
            float total = 0f;
            foreach (var leg in legs)
            {
                total += leg.Duration();
            }

            return total;
        }

        public float DurationExcludingDelay()
        {
            float total = 0f;
            foreach (var leg in legs)
            {
                total += leg.DurationExcludingDelay();
            }

            return total;
        }

        public float DurationAndEnemyWait(Cfg cfg)
        {
            float duration = Duration();
            // The extra wait applies when stars are reached and no bugs jump on; with a jump leg
            // present, the duration stays as it is.
            if (ContainsLeg<StarsReachedLeg>() && !ContainsLeg<StarJumpLeg>())
            {
                duration += cfg.Enemies.starsReachedEnemyWait;
            }

            return duration;
        }

        /// <summary>
        /// Matches subclasses of T as well, and gives false for an empty sequence.
        /// </summary>
        public bool ContainsLeg<T>()
            where T : Leg
        {
            foreach (var leg in legs)
            {
                if (leg is T)
                {
                    return true;
                }
            }

            return false;
        }

        public void CreateEffects(List<Effect> effects)
        {
            // Each leg's effects start where the legs before it end: durations of 0.2, 0.5 and 0.1
            // give starts of 0, 0.2 and 0.7. It uses the full Duration, as leaving out the delays
            // would fire later effects too early.
            float start = 0f;
            foreach (var leg in legs)
            {
                effects.AddRange(leg.CreateEffects(start));
                start += leg.Duration();
            }
        }

        /// <summary>
        /// Runs in playing order, so that a later leg's report about the same piece comes after an
        /// earlier one's.
        /// </summary>
        public void AddStateChanges(StateChanges stateChanges)
        {
            foreach (var leg in legs)
            {
                leg.AddStateChanges(stateChanges);
            }
        }

        /// <summary>
        /// One leg that asks for it is enough to make later enemies wait.
        /// </summary>
        public bool MakeSubsequentEnemiesWait()
        {
            foreach (var leg in legs)
            {
                if (leg.MakeSubsequentEnemiesWait())
                {
                    return true;
                }
            }

            return false;
        }
    }
}
