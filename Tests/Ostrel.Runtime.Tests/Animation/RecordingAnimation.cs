/*
 * Keeps each applied progress in call order and counts the reads of start values, so tests can
 * check timing without moving anything.
 */
using System.Collections.Generic;
using Pellgrove.Ostrel.Runtime.Animation.Core;

namespace Pellgrove.Ostrel.Runtime.Tests.Animation
{
    /// <summary>A loopable that records what it is asked to apply.</summary>
    internal sealed class RecordingAnimation : LoopableAnimation
    {
        public readonly List<float> applied = new();
        public int startValueReads;

        /// <summary>
        /// Null until the first update, which sets "nothing applied" apart from progress 0.
        /// </summary>
        public float? Last => applied.Count == 0 ? null : applied[^1];

        protected override void SetStartValues() => startValueReads++;

        protected override void DoSpecificUpdate(float progress, bool editMode) => applied.Add(progress);
    }
}
