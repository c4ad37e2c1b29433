using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Global.Times;

namespace Pellgrove.Ostrel.Runtime.Animation.Transitionable
{
    /// <summary>
    /// Glides its object toward a destination on the chosen axes with critically damped motion and stops once
    /// close enough. A new destination while moving bends the motion smoothly, since the velocity carries over.
    /// </summary>
    public class SmoothDestinationAnimation : Component
    {
        public Axes affectedAxes = Axes.XYZ;
        public float smoothTime = 0.2f;
        public TimeScaling timeScaling;
        public float deviationTolerance = 0.01f;

        private Transform? tf;
        private Vector3 destination;
        private Vector3 velocity;
        private bool live;

        public bool Live => live;

        public Vector3 Destination => destination;

        public void SetDestination(Transform destinationTransform, bool finishImmediately)
        {
            tf ??= transform;
            destination = tf.position.WithAxesFrom(affectedAxes, destinationTransform.position);
            live = true;
            if (finishImmediately)
            {
                FinishAnyPendingAnimationImmediately();
            }
        }

        public void FinishAnyPendingAnimationImmediately()
        {
            if (!live)
            {
                return;
            }

            (tf ?? transform).position = destination;
            live = false;
        }

        protected override void Update()
        {
            if (!live)
            {
                return;
            }

            var own = tf ??= transform;
            var position = XVector3.SafeSmoothDamp(own.position, destination, ref velocity, smoothTime, TimeScales.GetDeltaTime(timeScaling));
            own.position = position;

            // Left where the step put it, not snapped onto the destination. A step that lands exactly on it ends
            // the glide too, or a glide without tolerance would stay live on its destination for ever.
            if (Vector3.Distance(position, destination) < deviationTolerance || position == destination)
            {
                live = false;
            }
        }
    }
}
