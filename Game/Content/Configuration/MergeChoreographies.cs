/*
 * Supplies the merge table that RulesConfiguration stores in MergesCfg, with bugs and slots
 * numbered from 1.
 */
using Pellgrove.Game.Runtime.Configuration;

namespace Pellgrove.Game.Content.Configuration
{
    /// <summary>Which bugs of an arriving ant stack climb over and which slots they take, for every pair of stack sizes that can meet.</summary>
    public static class MergeChoreographies
    {
        /// <summary>
        /// Each arriving bug has exactly one movement. Climbers fill the slots just above the
        /// destination's own bugs, up to slot 3, and the others shift down in the source cell. With
        /// 3 meeting 2, bug 1 takes destination slot 3, while bugs 2 and 3 drop to source slots 1
        /// and 2.
        /// </summary>
        public static MergeCfg[] All() => new[]
        {
            Merge(1, 1, Over(1, 2)),
            Merge(1, 2, Over(1, 3)),
            Merge(2, 1, Over(1, 2), Over(2, 3)),
            Merge(2, 2, Over(1, 3), Stay(2, 1)),
            Merge(3, 1, Over(1, 2), Over(2, 3), Stay(3, 1)),
            Merge(3, 2, Over(1, 3), Stay(2, 1), Stay(3, 2)),
        };

        private static MergeCfg Merge(int sourceCount, int destinationCount, params MergeBugMovementCfg[] movements) =>
            new() { sourceCount = sourceCount, destinationCount = destinationCount, movements = movements };

        private static MergeBugMovementCfg Over(int sourceBug, int destinationSlot) =>
            new(new MergeBugSpecification(MergeCell.Source, sourceBug), new MergeBugSpecification(MergeCell.Destination, destinationSlot));

        private static MergeBugMovementCfg Stay(int sourceBug, int sourceSlot) =>
            new(new MergeBugSpecification(MergeCell.Source, sourceBug), new MergeBugSpecification(MergeCell.Source, sourceSlot));
    }
}
