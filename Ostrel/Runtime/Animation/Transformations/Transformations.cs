/*
 * Holds live transformations in an array and passes each call on to them in array order. An owner
 * updates the set every frame and polls IsDone, which waits for the slowest member. Restarted
 * rewinds the same members and returns this very set, while ReversedInPlace builds a new set that
 * the owner must drive from then on.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Animation.Transformations
{
    /// <summary>Live transformations that an owner drives, reverses and polls as one.</summary>
    public class Transformations
    {
        /// <summary>
        /// Can be shared between owners, as it has no members and so no running state.
        /// </summary>
        public static readonly Transformations Empty = new(Array.Empty<Transformation>());

        public readonly Transformation[] transformations;

        public Transformations(Transformation[] transformations)
        {
            // The array is kept, not copied, so a later change to it by the caller changes this
            // set.
            this.transformations = transformations;
        }

        public void SetStartValues()
        {
            foreach (var transformation in transformations)
            {
                transformation.SetStartValues();
            }
        }

        public void SetProgress(float progress)
        {
            foreach (var transformation in transformations)
            {
                transformation.SetProgress(progress);
            }
        }

        public void Update(float time)
        {
            foreach (var transformation in transformations)
            {
                transformation.Update(time);
            }
        }

        /// <summary>Every member's timer is done; an empty set is done at once.</summary>
        public bool IsDone()
        {
            foreach (var transformation in transformations)
            {
                if (!transformation.IsDone())
                {
                    return false;
                }
            }

            return true;
        }

        public Transformations Restarted()
        {
            foreach (var transformation in transformations)
            {
                transformation.Restart();
            }

            return this;
        }

        public Transformations ReversedInPlace()
        {
            var reversed = new Transformation[transformations.Length];
            for (int i = 0; i < reversed.Length; i++)
            {
                reversed[i] = transformations[i].ReversedInPlace();
            }

            return new Transformations(reversed);
        }

        public static Transformations Merge(params Transformations[] sets)
        {
            int count = 0;
            foreach (var set in sets)
            {
                count += set.transformations.Length;
            }

            // Sets of 2, 0 and 3 members give an array of 5, filled from positions 0, 2 and 2. The
            // members themselves are shared with the source sets, so updating both a source and
            // the merged set would advance their timers twice.
            var merged = new Transformation[count];
            int at = 0;
            foreach (var set in sets)
            {
                set.transformations.CopyTo(merged, at);
                at += set.transformations.Length;
            }

            return new Transformations(merged);
        }
    }
}
