/*
 * Checks when Rigidbody2D moves take effect. MovePosition and MoveRotation only record a request,
 * which the next physics step applies, while setting position acts at once. Within a frame the
 * order is FixedUpdate, then the physics step, then Update, and the Driver component observes it
 * from inside. The remaining tests cover depth, disabling a body and turning a child of a rotated
 * parent.
 */
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.Physics2D
{
    public class Rigidbody2DTests
    {
        /// <summary>
        /// Asks for x = n in its n-th fixed step and records what Update sees afterwards.
        /// </summary>
        private sealed class Driver : Component
        {
            /// <summary>
            /// Must be assigned before the first world step, since both callbacks use it.
            /// </summary>
            public Rigidbody2D body = null!;
            public Vector2 seenInUpdate;
            public int fixedSteps;

            protected override void FixedUpdate()
            {
                fixedSteps++;
                body.MovePosition(new Vector2(fixedSteps, 0));
                // Still at n - 1: the previous request has been applied and the new one has not.
                Assert.Equal(new Vector2(fixedSteps - 1, 0), body.position); // not applied yet
            }

            protected override void Update() => seenInUpdate = body.position;
        }

        [Fact]
        public void KinematicMovesApplyAtTheNextPhysicsStepAndKeepDepth()
        {
            using var world = new TestWorld();
            var obj = new SceneObject("Body");
            // The Z of 5 lies outside the 2D position, so it shows whether moves leave depth
            // alone.
            obj.transform.position = new Vector3(0, 0, 5);
            var body = obj.AddComponent<Rigidbody2D>();
            body.isKinematic = true;

            body.MovePosition(new Vector2(2, 3));
            body.MoveRotation(30f);
            // Reading back before the step still gives the old pose.
            Assert.Equal(Vector2.Zero, body.position);
            Assert.Equal(0f, body.rotation, 3);

            world.Step(0.05f);
            Assert.Equal(new Vector3(2, 3, 5), obj.transform.position);
            Assert.Equal(30f, body.rotation, 3);
            Assert.Equal(30f, obj.transform.eulerAngles.Z, 3);

            body.position = new Vector2(-1, 0); // set directly: at once
            Assert.Equal(new Vector3(-1, 0, 5), obj.transform.position);
        }

        [Fact]
        public void AMoveAskedInFixedUpdateIsAppliedInThatSameStep()
        {
            using var world = new TestWorld();
            var obj = new SceneObject("Body");
            var body = obj.AddComponent<Rigidbody2D>();
            var driver = obj.AddComponent<Driver>();
            driver.body = body;

            world.Step(0.05f); // the driver starts
            world.Step(0.05f);
            world.Step(0.05f);
            // Guards against an empty pass: with no fixed steps, both sides of the next assertion
            // would be zero.
            Assert.True(driver.fixedSteps >= 2);
            Assert.Equal(new Vector2(driver.fixedSteps, 0), driver.seenInUpdate);
        }

        [Fact]
        public void ADisabledBodyDropsItsPendingMove()
        {
            using var world = new TestWorld();
            var body = new SceneObject("Body").AddComponent<Rigidbody2D>();
            body.MovePosition(new Vector2(4, 4));
            // Disabling discards the request, so it must not come back when the body is enabled
            // again.
            body.enabled = false;
            world.Step(0.05f);
            body.enabled = true;
            world.Step(0.05f);
            Assert.Equal(Vector2.Zero, body.position);
        }

        [Fact]
        public void ATurnByQuaternionIsTheBodysNewWorldRotation()
        {
            using var world = new TestWorld();
            var parent = new SceneObject("Parent");
            // The parent is turned by 90, so a world rotation of 120 must be stored as a local one
            // of 120 - 90 = 30.
            parent.transform.rotation = Rotations.Euler(0, 0, 90);
            var child = new SceneObject("Child");
            child.transform.SetParent(parent.transform, false);
            var body = child.AddComponent<Rigidbody2D>();

            body.MoveRotation(Rotations.Euler(0, 0, 120));
            world.Step(0.05f);
            Assert.Equal(120f, body.rotation, 3);
            Assert.Equal(30f, child.transform.localEulerAngles.Z, 3);
        }
    }
}
