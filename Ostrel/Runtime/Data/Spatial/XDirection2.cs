using System;
using System.Numerics;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Data.Spatial
{
    public static class XDirection2
    {
        /// <summary>The screen direction a vector mostly points to; ties go to the vertical, the zero vector is Up.</summary>
        public static Direction2 Dominant(Vector2 v)
        {
            if (MathF.Abs(v.X) > MathF.Abs(v.Y))
            {
                return v.X < 0f ? Direction2.Left : Direction2.Right;
            }

            return v.Y < 0f ? Direction2.Down : Direction2.Up;
        }

        public static Direction2 Inverse(this Direction2 d) => d switch
        {
            Direction2.Up => Direction2.Down,
            Direction2.Down => Direction2.Up,
            Direction2.Left => Direction2.Right,
            Direction2.Right => Direction2.Left,
            _ => throw new UnrecognizedValueException(d),
        };
    }
}
