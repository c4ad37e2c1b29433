/*
 * Smooths a colour by running one damped step per channel, each with its own stored velocity. Call
 * SetTo to jump to a colour, then SmoothTowards once per time step; both change the struct itself,
 * so calls on a copy are lost to the stored one.
 */
using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Smooth
{
    /// <summary>A colour whose four channels each follow the target, critically damped. Keep it in a mutable field.</summary>
    [Serializable]
    public struct SmoothColor
    {
        public Color value;
        public float velocityR;
        public float velocityG;
        public float velocityB;
        public float velocityA;

        public Color Value => value;

        public void SetTo(Color newValue)
        {
            value = newValue;
            // Without this, speed left from the earlier motion would carry the colour away from
            // the new value.
            velocityR = velocityG = velocityB = velocityA = 0f;
        }

        public Color SmoothTowards(Color target, float smoothTime, float deltaTime)
        {
            // A zero or negative time step leaves colour and velocities as they are.
            if (deltaTime > 0f)
            {
                value = new Color(
                    Mathf.SmoothDamp(value.r, target.r, ref velocityR, smoothTime, float.PositiveInfinity, deltaTime),
                    Mathf.SmoothDamp(value.g, target.g, ref velocityG, smoothTime, float.PositiveInfinity, deltaTime),
                    Mathf.SmoothDamp(value.b, target.b, ref velocityB, smoothTime, float.PositiveInfinity, deltaTime),
                    Mathf.SmoothDamp(value.a, target.a, ref velocityA, smoothTime, float.PositiveInfinity, deltaTime));
            }

            return value;
        }
    }
}
