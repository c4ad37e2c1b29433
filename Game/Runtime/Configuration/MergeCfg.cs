/*
 * Describes a merge for one pair of stack sizes, which MergesCfg uses as the look-up key, and
 * filters its movements by the cells where they start and end.
 */
using System;
using System.Collections.Generic;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>The choreography of one merge: which bugs of the arriving stack move where.</summary>
    [Serializable]
    public sealed class MergeCfg
    {
        public int destinationCount;
        public int sourceCount;
        public MergeBugMovementCfg[] movements = Array.Empty<MergeBugMovementCfg>();

        /// <summary>
        /// Movements that stay within the source stack; those that cross over come from
        /// GetInterMovements.
        /// </summary>
        public List<MergeBugMovementCfg> GetSourceMovements() => GetMatchingMovements(MergeCell.Source, MergeCell.Source);

        public List<MergeBugMovementCfg> GetInterMovements() => GetMatchingMovements(MergeCell.Source, MergeCell.Destination);

        /// <summary>
        /// Both ends must match. The result is a new list in configured order, empty when nothing
        /// matches, so callers may change the list but share its movement objects with the
        /// configuration.
        /// </summary>
        public List<MergeBugMovementCfg> GetMatchingMovements(MergeCell fromCell, MergeCell toCell)
        {
            var matching = new List<MergeBugMovementCfg>();
            foreach (var movement in movements)
            {
                if (movement.from.cell == fromCell && movement.to.cell == toCell)
                {
                    matching.Add(movement);
                }
            }

            return matching;
        }
    }
}
