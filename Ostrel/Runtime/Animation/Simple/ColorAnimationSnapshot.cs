/*
 * Keeps graphics' colours beside the loopable's data; the array is held by reference, so later
 * changes to its elements show here.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Core;

namespace Pellgrove.Ostrel.Runtime.Animation.Simple
{
    public class ColorAnimationSnapshot : LoopableSnapshot
    {
        public readonly Color[] graphicsColors;

        public ColorAnimationSnapshot(LoopableData loopable, Color[] graphicsColors)
            : base(loopable)
        {
            this.graphicsColors = graphicsColors;
        }
    }
}
