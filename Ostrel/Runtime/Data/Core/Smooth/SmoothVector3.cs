/*
 * Keeps a vector and its velocity between calls, so that each SmoothTowards continues the motion
 * of the one before, with no speed limit.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Smooth
{
    /// <summary>A vector that follows a moving target, critically damped. Keep it in a mutable field.</summary>
    [Serializable]
    public struct SmoothVector3
    {
        public Vector3 value;
        public Vector3 velocity;

        public Vector3 Value => value;

        public void SetTo(Vector3 newValue)
        {
            value = newValue;
            // Starts from rest; an old velocity would push the vector off its new value.
            velocity = Vector3.Zero;
        }

        public Vector3 SmoothTowards(Vector3 target, float smoothTime, float deltaTime)
        {
            // When no time has passed, the vector and its velocity stay unchanged.
            if (deltaTime > 0f)
            {
                value = Vectors.SmoothDamp(value, target, ref velocity, smoothTime, float.PositiveInfinity, deltaTime);
            }

            return value;
        }
    }
}
