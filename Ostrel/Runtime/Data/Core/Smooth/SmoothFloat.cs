using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Smooth
{
    /// <summary>A float that follows a moving target, critically damped. Keep it in a mutable field.</summary>
    [Serializable]
    public struct SmoothFloat
    {
        public float value;
        public float velocity;

        public float Value => value;

        public void SetTo(float newValue)
        {
            value = newValue;
            velocity = 0f;
        }

        /// <summary>One damped step; a paused clock (delta 0 or less) leaves value and velocity alone.</summary>
        public float SmoothTowards(float target, float smoothTime, float deltaTime)
        {
            if (deltaTime > 0f)
            {
                value = Mathf.SmoothDamp(value, target, ref velocity, smoothTime, float.PositiveInfinity, deltaTime);
            }

            return value;
        }
    }
}
