using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Global.Times;

namespace Pellgrove.Ostrel.Runtime.Animation.Physics
{
    /// <summary>
    /// A loopable that moves or turns a 2D body through the physics engine's kinematic moves, advanced once
    /// per physics step, so whatever rides on the body is carried along rather than teleported.
    /// </summary>
    public abstract class LoopablePhysics : Loopable, ZeroOneAnimation
    {
        public Rigidbody2D? rigidBody;
        public CoordinateSpace space;
        public float zeroValue;
        public float oneValue = 1f;

        public float ZeroValue
        {
            get => zeroValue;
            set => zeroValue = value;
        }

        public float OneValue
        {
            get => oneValue;
            set => oneValue = value;
        }

        protected Rigidbody2D Body => rigidBody!;

        protected override void FixedUpdate()
        {
            if (CurrentState != State.External)
            {
                UpdateWithTime(TimeScales.GetDeltaTime(timeScaling, true), false, false);
            }
        }

        protected override void SetStartValues() => EnsureRigidbodySet();

        public void EnsureRigidbodySet()
        {
            if (rigidBody is not null && Alive(rigidBody))
            {
                return;
            }

            rigidBody = GetComponent<Rigidbody2D>();
            if (rigidBody is null)
            {
                throw new BadConfigException(GetType().Name + " couldn't locate a Rigidbody2D target");
            }
        }

        protected float ValueFor(float progress) => zeroValue + (oneValue - zeroValue) * progress;
    }
}
