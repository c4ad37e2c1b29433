/*
 * Plays the sequences of one move side by side and answers questions about them as a whole. Create
 * takes an instance, binds it to the grid and resets its list to the main sequence; Add then
 * appends the others. Apply hands the same delta to each, and Done waits for the slowest. State
 * changes and effects are gathered in list order, so the main sequence contributes first.
 */
using System;
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Effects;
using Pellgrove.Game.Runtime.Mechanics.State;

namespace Pellgrove.Game.Runtime.Mechanics.Turns
{
    /// <summary>The parallel sequences of one move; the first is the moving piece's own.</summary>
    public sealed class Sequences
    {
        private static readonly Func<Sequences> Factory = static () => new Sequences();

        public readonly List<Sequence> sequences = new();
        public readonly Sequence mainSequence = new();
        /// <summary>
        /// Set by Create alone; it stays null on an instance built directly with the constructor.
        /// </summary>
        private GameGrid? grid;

        public Sequences()
        {
            sequences.Add(mainSequence);
        }

        /// <summary>The sequences of a move on the grid, from its turn pool when it has one; their state changes too.</summary>
        public static Sequences Create(GameGrid grid)
        {
            var created = TurnPool.Take(grid, Factory);
            created.grid = grid;
            // A reused instance still lists the last move's sequences, and a new one already lists
            // its main sequence, so without the clear the main one could be applied twice per
            // frame.
            created.sequences.Clear();
            created.sequences.Add(created.mainSequence.Cleared());
            return created;
        }

        public void Add(Sequence sequence) => sequences.Add(sequence);

        public void Apply(float deltaTime)
        {
            foreach (var sequence in sequences)
            {
                sequence.Apply(deltaTime);
            }
        }

        public bool Done()
        {
            foreach (var sequence in sequences)
            {
                if (!sequence.Done())
                {
                    return false;
                }
            }

            return true;
        }

        public StateChanges GenerateStateChanges()
        {
            var stateChanges = grid is null ? new StateChanges() : StateChanges.Create(grid);
            foreach (var sequence in sequences)
            {
                sequence.AddStateChanges(stateChanges);
            }

            return stateChanges;
        }

        public Effects.Effects CreateEffects()
        {
            var all = new List<Effect>();
            foreach (var sequence in sequences)
            {
                sequence.CreateEffects(all);
            }

            // A stable sort keeps the leg order among effects of equal time.
            var ordered = new List<Effect>(all.Count);
            ordered.AddRange(all);
            SortByStartTime(ordered);
            return new Effects.Effects(new Queue<Effect>(ordered));
        }

        /// <summary>
        /// Sequences overlap in time, so the longest counts, not the sum: 0.4 and 0.7 give 0.7.
        /// </summary>
        public float Duration()
        {
            float longest = 0f;
            foreach (var sequence in sequences)
            {
                longest = Math.Max(longest, sequence.Duration());
            }

            return longest;
        }

        /// <summary>
        /// The maximum is over each sequence's own total, so a shorter sequence with a wait can
        /// decide: totals 0.7 and 0.9 give 0.9.
        /// </summary>
        public float DurationAndEnemyWait(Cfg cfg)
        {
            float longest = 0f;
            foreach (var sequence in sequences)
            {
                longest = Math.Max(longest, sequence.DurationAndEnemyWait(cfg));
            }

            return longest;
        }

        private static void SortByStartTime(List<Effect> effects)
        {
            // Insertion sort: the lists are short and the order of equal times must stay.
            for (int i = 1; i < effects.Count; i++)
            {
                var effect = effects[i];
                int j = i - 1;
                // Strictly greater, so equal times never swap: 0.2a, 0.1, 0.2b becomes 0.1, 0.2a,
                // 0.2b.
                while (j >= 0 && effects[j].startTime > effect.startTime)
                {
                    effects[j + 1] = effects[j];
                    j--;
                }

                effects[j + 1] = effect;
            }
        }
    }
}
