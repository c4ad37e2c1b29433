/*
 * Answers the vector stored at construction on each call, so later movement of whatever it was
 * read from has no effect.
 */
using System.Numerics;

namespace Pellgrove.Ostrel.Runtime.Data.Positions
{
    public class FixedPositionProvider : PositionProvider
    {
        public readonly Vector3 fixedVector;

        public FixedPositionProvider(Vector3 fixedVector)
        {
            this.fixedVector = fixedVector;
        }

        public Vector3 Get() => fixedVector;
    }
}
