/*
 * Exercises the loopables that move or turn a Rigidbody2D, and the MovingMaterial component that
 * hands a physics material to colliders. Each test opens a TestWorld, builds its objects with Body
 * and Animate, then advances simulated time with Step or StepFrames and reads transforms or
 * colliders. The expected values follow from the number of steps times their length, so changing
 * either means working them out again.
 */
using System.Linq;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Animation.Physics;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Animation
{
    public class PhysicsAnimationTests
    {
        /// <summary>
        /// The animations look for a Rigidbody2D on their target, so a plain object is not enough.
        /// A kinematic body ignores gravity, which leaves the animation as the source of any
        /// movement measured here.
        /// </summary>
        private static Transform Body(Transform? parent, Vector3 localPosition)
        {
            var body = Build.Object("platform", localPosition, parent);
            body.sceneObject.AddComponent<Rigidbody2D>().isKinematic = true;
            return body;
        }

        /// <summary>
        /// Scaled time is set before configure runs, so a test can still override it.
        /// </summary>
        private static T Animate<T>(Transform body, System.Action<T> configure)
            where T : LoopablePhysics, new() =>
            Build.Add<T>(body.sceneObject, a =>
            {
                a.timeScaling = TimeScaling.Scaled;
                configure(a);
            });

        /// <summary>
        /// The parent's 90 degree turn is what tells the two spaces apart. Half of the 0 to 3 slide
        /// is 1.5 units: along the parent's local x that points up world y, giving (0, 1.5), while
        /// World keeps it on world x, giving (1.5, 0).
        /// </summary>
        [Theory]
        [InlineData(CoordinateSpace.Local, 0f, 1.5f)]
        [InlineData(CoordinateSpace.World, 1.5f, 0f)]
        public void ATranslationFollowsItsSpaceUnderARotatedParent(CoordinateSpace space, float worldDx, float worldDy)
        {
            using var world = new TestWorld();
            var parent = Build.Object("parent", new Vector3(10f, 0f, 0f));
            parent.localRotation = Rotations.Euler(0f, 0f, 90f);
            var body = Body(parent, new Vector3(1f, 0f, 0f));
            // Read in world space before the slide starts, at (10, 1, 0), so that the subtraction
            // below leaves just the distance travelled.
            var start = body.position;
            var slide = Animate<TranslationPhysics>(body, a => { a.axes = Axes.X; a.zeroValue = 0f; a.oneValue = 3f; a.space = space; });
            slide.Restart(false);
            world.StepFrames(25, 0.02f); // half a second of physics steps
            var moved = body.position - start;
            Assert.Equal(worldDx, moved.X, 2);
            Assert.Equal(worldDy, moved.Y, 2);
        }

        /// <summary>
        /// Fifty steps of 0.02 s make one full swing of 90 degrees, and because alternate is set
        /// the next fifty bring the body back.
        /// </summary>
        [Theory]
        [InlineData(CoordinateSpace.World)]
        [InlineData(CoordinateSpace.Local)]
        public void ARotationSwingsFromItsStartAngle(CoordinateSpace space)
        {
            using var world = new TestWorld();
            var parent = Build.Object("parent", Vector3.Zero);
            parent.localRotation = Rotations.Euler(0f, 0f, 45f);
            var body = Body(parent, new Vector3(2f, 0f, 0f));
            body.localRotation = Rotations.Euler(0f, 0f, 30f);
            var swing = Animate<RotationPhysics>(body, a => { a.zeroValue = 0f; a.oneValue = 90f; a.space = space; a.loops = 0; a.alternate = true; });
            swing.Restart(false);
            world.StepFrames(50, 0.02f);
            // The swing runs from 30 to 120 degrees in both cases, but for World those are world
            // angles, so below the parent's 45 degrees the local reading is 75.
            float expected = space == CoordinateSpace.Local ? 120f : 120f - 45f;
            Assert.Equal(expected, body.localEulerAngles.Z, 1);
            world.StepFrames(50, 0.02f);
            // For World the way back ends at a local 30 - 45 = -15 degrees, which the Euler angles
            // report as 345.
            Assert.Equal(space == CoordinateSpace.Local ? 30f : 30f - 45f + 360f, body.localEulerAngles.Z, 1);

            // A local rotation adds one helper object beside the body, under the same parent; a
            // world rotation adds none.
            var helpers = parent.Cast<Transform>().Where(t => t.name == "platform-rotation-helper").ToArray();
            Assert.Equal(space == CoordinateSpace.Local ? 1 : 0, helpers.Length);
        }

        [Fact]
        public void ABodyIsFoundOnTheSameObjectOrMissed()
        {
            using var world = new TestWorld();
            var plain = Build.Object("plain", Vector3.Zero);
            var slide = Animate<TranslationPhysics>(plain, a => a.axes = Axes.X);
            // The update is called directly, so the exception reaches the test instead of the log.
            var error = Assert.Throws<BadConfigException>(() => slide.UpdateWithTime(0f, true, false));
            Assert.Equal("TranslationPhysics couldn't locate a Rigidbody2D target", error.Message);
        }

        /// <summary>
        /// The material is handed out just when a physics animation sits above the holder, here two
        /// levels up. The holder's own collider then gets it in either mode, the child's collider
        /// only with propagation.
        /// </summary>
        [Theory]
        [InlineData(true, true, true, true)]
        [InlineData(true, false, true, false)]
        [InlineData(false, true, false, false)]
        public void AMovingMaterialReachesTheCollidersBelowAPhysicsAnimation(bool animated, bool propagate, bool ownGetsIt, bool childGetsIt)
        {
            using var world = new TestWorld();
            var grandparent = Body(null, Vector3.Zero);
            if (animated)
            {
                Animate<TranslationPhysics>(grandparent, a => a.axes = Axes.X);
            }

            var parent = Build.Object("parent", Vector3.Zero, grandparent);
            var holder = Build.Object("holder", Vector3.Zero, parent);
            var own = holder.sceneObject.AddComponent<BoxCollider2D>();
            var child = Build.Object("child", Vector3.Zero, holder).sceneObject.AddComponent<CircleCollider2D>();
            var material = new PhysicsMaterial2D();
            var moving = Build.Add<MovingMaterial>(holder.sceneObject, m => { m.movingMaterial = material; m.propagateMaterial = propagate; });
            world.Step();
            Assert.Equal(ownGetsIt, ReferenceEquals(material, own.sharedMaterial));
            Assert.Equal(childGetsIt, ReferenceEquals(material, child.sharedMaterial));
            // The component removes itself after its one pass, even when it found no animation,
            // and leaves its object active.
            Assert.False(EngineObject.Alive(moving));
            Assert.True(holder.sceneObject.activeSelf);
        }

        [Fact]
        public void AMovingMaterialWithoutPropagationNeedsAColliderOfItsOwn()
        {
            using var world = new TestWorld();
            var body = Body(null, Vector3.Zero);
            Animate<RotationPhysics>(body, _ => { });
            var moving = Build.Add<MovingMaterial>(body.sceneObject, m => m.movingMaterial = new PhysicsMaterial2D());
            // Has to be registered before the step, since the failure is logged during it. The
            // component still goes away afterwards.
            world.ExpectLog(LogLevel.Exception, "MovingMaterial without propagation requires a Collider2D on the same object");
            world.Step();
            Assert.False(EngineObject.Alive(moving));
        }
    }
}
