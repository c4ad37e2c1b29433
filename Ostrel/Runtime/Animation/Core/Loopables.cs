/*
 * Forwards each command to the loopables in array order, so an owner such as Toast can treat
 * several animations as one. The members run side by side: the group is done when its slowest
 * member is, and lasts as long as its longest. It keeps no state besides the array, whose entries
 * must not be null.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Animation.Core
{
    /// <summary>A group of loopables that an owner drives as one.</summary>
    [Serializable]
    public class Loopables
    {
        public Loopable[] loopables = Array.Empty<Loopable>();

        /// <summary>
        /// With force set, inactive members advance too. A LoopableAnimation that is not in the
        /// External state also updates itself each frame, so driving it from here as well adds to
        /// its time twice.
        /// </summary>
        public void UpdateWithTime(float time, bool force)
        {
            foreach (var loopable in loopables)
            {
                loopable.UpdateWithTime(time, force, false);
            }
        }

        public void Pause()
        {
            foreach (var loopable in loopables)
            {
                loopable.Pause();
            }
        }

        public void Silence()
        {
            foreach (var loopable in loopables)
            {
                loopable.Silence();
            }
        }

        public void Resume(bool applyImmediately)
        {
            foreach (var loopable in loopables)
            {
                loopable.Resume(applyImmediately);
            }
        }

        public void Restart(bool applyImmediately)
        {
            foreach (var loopable in loopables)
            {
                loopable.Restart(applyImmediately);
            }
        }

        public void ResetAndPause()
        {
            foreach (var loopable in loopables)
            {
                loopable.ResetAndPause();
            }
        }

        /// <summary>
        /// Each member reads its start values again at its next UpdateWithTime, not here.
        /// </summary>
        public void ForgetStartValues()
        {
            foreach (var loopable in loopables)
            {
                loopable.ForgetStartValues();
            }
        }

        public void ClearReactions()
        {
            foreach (var loopable in loopables)
            {
                loopable.ClearReactions();
            }
        }

        public void AssertExternallyControlled()
        {
            foreach (var loopable in loopables)
            {
                loopable.AssertExternallyControlled();
            }
        }

        public bool IsDone()
        {
            if (loopables.Length == 0)
            {
                // Without this an empty group would fall through the loop and count as done.
                return false;
            }

            foreach (var loopable in loopables)
            {
                if (!loopable.IsDone())
                {
                    return false;
                }
            }

            return true;
        }

        /// <summary>
        /// Members lasting 0.5 and 0.8 give 0.8, and an empty group gives 0. A member that loops
        /// infinitely makes this throw.
        /// </summary>
        public float GetTotalDuration()
        {
            float longest = 0f;
            foreach (var loopable in loopables)
            {
                longest = MathF.Max(longest, loopable.GetTotalDuration());
            }

            return longest;
        }
    }
}
