using System.Collections.Generic;

namespace Pellgrove.Game.Runtime.Performance
{
    /// <summary>The weighted progress of all stages, from 0 to 1; 1 when nothing weighs anything.</summary>
    public sealed class PreloadProgress
    {
        public readonly List<PartialProgress> parts = new();

        public PartialProgress Add(int itemCount, int weightPerItem)
        {
            var part = new PartialProgress(itemCount, weightPerItem);
            parts.Add(part);
            return part;
        }

        public float GetWeightedProgress()
        {
            long done = 0;
            long total = 0;
            foreach (var part in parts)
            {
                done += part.GetProgressWeight();
                total += part.GetTotalWeight();
            }

            return total == 0 ? 1f : (float)done / total;
        }

        /// <summary>How many warm-up items were made so far, which places the next one on the layout grid.</summary>
        public int GetGridPositioningIndex()
        {
            int sum = 0;
            foreach (var part in parts)
            {
                sum += part.currentItemIndex;
            }

            return sum;
        }
    }
}
