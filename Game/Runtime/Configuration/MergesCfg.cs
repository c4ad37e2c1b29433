/*
 * Finds the merge configured for a pair of stack sizes by scanning the array in order. The first
 * entry that matches both counts wins, and a pair without an entry throws an ArgumentException.
 */
using System;
using System.Globalization;
using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Configuration
{
    public sealed class MergesCfg : Component
    {
        public MergeCfg[] merges = Array.Empty<MergeCfg>();

        /// <summary>
        /// The source count comes first: (1, 2) and (2, 1) are different merges and need separate
        /// entries.
        /// </summary>
        public MergeCfg GetMergeCfg(int sourceCount, int destinationCount)
        {
            foreach (var merge in merges)
            {
                if (merge.sourceCount == sourceCount && merge.destinationCount == destinationCount)
                {
                    return merge;
                }
            }

            throw new ArgumentException(string.Format(
                CultureInfo.InvariantCulture,
                "Couldn't find merge config for {0} {1} and {2} {3}",
                "sourceCount",
                sourceCount,
                "destinationCount",
                destinationCount));
        }
    }
}
