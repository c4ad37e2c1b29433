/*
 * Carries what a step achieved back to the code that builds the walk: how it ended, where, and how
 * far is still to go. Instances come from the three factory methods, of which only Merged records
 * a bug count.
 */
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Ostrel.Runtime.Data.Utilities;

namespace Pellgrove.Game.Runtime.Mechanics.Movements
{
    /// <summary>The outcome of one walking step.</summary>
    public readonly struct SegmentResult
    {
        public static readonly Optional<int> BugCountNotModified = Optional<int>.Empty();

        public readonly SegmentResultCode code;
        public readonly Cell cellReached;
        public readonly int distanceLeft;

        /// <summary>Present only after a merge: the bugs left in the moving stack.</summary>
        public readonly Optional<int> modifiedBugCount;

        private SegmentResult(SegmentResultCode code, Cell cellReached, int distanceLeft, Optional<int> modifiedBugCount)
        {
            this.code = code;
            this.cellReached = cellReached;
            this.distanceLeft = distanceLeft;
            this.modifiedBugCount = modifiedBugCount;
        }

        public static SegmentResult Of(SegmentResultCode code, Cell cell, int distanceLeft) => new(code, cell, distanceLeft, BugCountNotModified);

        /// <summary>
        /// Sets the distance to 0, so the walk ends here even if the code is Proceed.
        /// </summary>
        public static SegmentResult Finished(SegmentResultCode code, Cell cell) => new(code, cell, 0, BugCountNotModified);

        /// <summary>
        /// The cell is the one before the merge, not the one holding the joined stack.
        /// </summary>
        public static SegmentResult Merged(SegmentResultCode code, Cell lastCellBeforeMerge, int bugsRemaining) =>
            new(code, lastCellBeforeMerge, 0, bugsRemaining);

        /// <summary>
        /// Both parts are needed: a Proceed step that used up the last cell also ends the walk.
        /// </summary>
        public bool ShouldContinue => code == SegmentResultCode.Proceed && distanceLeft > 0;
    }
}
