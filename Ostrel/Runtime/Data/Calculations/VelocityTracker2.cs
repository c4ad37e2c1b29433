/*
 * Derives a component's velocity from how far its world position moved since the last measurement.
 * Activate starts the tracking from the current position and Deactivate zeroes the result. Both
 * Update and GetVelocity go through UpdateVelocity, so whichever runs first in a frame measures
 * and the other reuses the cached value.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Utilities.Optimization;

namespace Pellgrove.Ostrel.Runtime.Data.Calculations
{
    /// <summary>The object's velocity in its world x/y plane, measured once per frame while active.</summary>
    public class VelocityTracker2 : Component
    {
        private bool active;
        private OncePerFrameAction calculateVelocity;
        private Vector2 cachedVelocity;
        private Vector2 previousPosition;

        public void Activate()
        {
            cachedVelocity = Vector2.Zero;
            // Restarting from here keeps movement made while inactive out of the first
            // measurement.
            previousPosition = CurrentPosition();
            active = true;
        }

        public void Deactivate()
        {
            active = false;
            cachedVelocity = Vector2.Zero;
        }

        public Vector2 GetVelocity()
        {
            UpdateVelocity();
            return cachedVelocity;
        }

        protected override void Awake()
        {
            previousPosition = CurrentPosition();
        }

        protected override void Update()
        {
            UpdateVelocity();
        }

        private void UpdateVelocity()
        {
            // The active test comes first, so an inactive tracker does not ask the per-frame guard
            // at all.
            if (!active || !calculateVelocity.Should())
            {
                return;
            }

            Vector2 position = CurrentPosition();
            float delta = Time.deltaTime;
            // A frame with no elapsed time yields zero instead of a division by zero.
            cachedVelocity = delta > 0f ? (position - previousPosition) / delta : Vector2.Zero;
            previousPosition = position;
        }

        private Vector2 CurrentPosition()
        {
            Vector3 position = transform.position;
            return new Vector2(position.X, position.Y);
        }
    }
}
