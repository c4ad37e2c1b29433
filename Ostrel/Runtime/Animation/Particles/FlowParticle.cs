/*
 * Places one spawned object between its origin and its destination from the progress of two
 * timers, one for closing in and one for drifting. Flow creates it, calls Update with the time
 * passed and polls Arrived. Arrival depends on the movement timer alone, not on the object's
 * position or on whether it still exists.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Positions;
using Pellgrove.Ostrel.Runtime.Timers;
using LiveTransformations = Pellgrove.Ostrel.Runtime.Animation.Transformations.Transformations;

namespace Pellgrove.Ostrel.Runtime.Animation.Particles
{
    /// <summary>
    /// One particle on its way: it leaves its origin drifting along its own offset while it closes in on a
    /// destination that may move, and is gone when it arrives.
    /// </summary>
    public class FlowParticle
    {
        /// <summary>
        /// Set to null on arrival, when Update destroys the object.
        /// </summary>
        public SceneObject? particle;
        public readonly Vector3 origin;
        public readonly PositionProvider destinationProvider;
        public readonly ProgressTimer movementTimer;
        public readonly ProgressTimer originOffsetTimer;
        public readonly Vector3 itemOffsetVector;
        public readonly LiveTransformations transformations;

        public FlowParticle(SceneObject particle, Vector3 origin, PositionProvider destinationProvider, ProgressTimer movementTimer,
            ProgressTimer originOffsetTimer, Vector3 itemOffsetVector, LiveTransformations transformations)
        {
            this.particle = particle;
            this.origin = origin;
            this.destinationProvider = destinationProvider;
            this.movementTimer = movementTimer;
            this.originOffsetTimer = originOffsetTimer;
            this.itemOffsetVector = itemOffsetVector;
            this.transformations = transformations;
        }

        public bool Arrived => movementTimer.Done;

        public void Update(float time)
        {
            // Keeps calls after arrival harmless, since Flow goes on updating arrived particles
            // until the whole flow ends.
            if (movementTimer.Done)
            {
                return;
            }

            movementTimer.Update(time);
            originOffsetTimer.Update(time);
            transformations.Update(time);
            if (movementTimer.Done)
            {
                if (particle is not null)
                {
                    EngineObject.Destroy(particle);
                }

                particle = null;
                return;
            }

            // An object destroyed elsewhere is no longer moved, but the timers above have already
            // advanced, so Arrived still turns true and the flow can complete.
            if (particle is null || !EngineObject.Alive(particle))
            {
                return;
            }

            float drift = originOffsetTimer.Progress;
            float closing = Math.Clamp(movementTimer.Progress, 0f, 1f);
            var destination = destinationProvider.Get();
            // The offset shifts the starting point, and its effect fades as closing nears 1. From
            // origin (0, 0) with offset (0, 2), destination (10, 0) and both progresses at 0.5,
            // from is (0, 1) and the position (5, 0.5).
            var from = origin + itemOffsetVector * drift;
            particle.transform.position = from + (destination - from) * closing;
        }
    }
}
