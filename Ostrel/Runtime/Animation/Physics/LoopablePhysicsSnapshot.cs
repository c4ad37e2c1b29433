/*
 * Holds a physics loopable's base data together with its body reference and transform data, as
 * handed to the constructor.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Data.Transforms;

namespace Pellgrove.Ostrel.Runtime.Animation.Physics
{
    public class LoopablePhysicsSnapshot : LoopableSnapshot
    {
        /// <summary>
        /// May be null, because LoopablePhysics can start without a configured body and look one up
        /// on its own object.
        /// </summary>
        public readonly Rigidbody2D? configuredRigidbody;
        public readonly TransformData effectiveRigidbodyTransformData;

        public LoopablePhysicsSnapshot(LoopableData loopable, Rigidbody2D? configuredRigidbody, TransformData effectiveRigidbodyTransformData)
            : base(loopable)
        {
            this.configuredRigidbody = configuredRigidbody;
            this.effectiveRigidbodyTransformData = effectiveRigidbodyTransformData;
        }
    }
}
