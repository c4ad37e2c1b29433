/*
 * Checks how a Template turns a build delegate into a hidden prototype and into independent
 * copies. DoorTemplate supplies a delegate that builds a root with a hinge child and raises the
 * static builds counter, while Door records in Awake what it could see at that moment. The tests
 * instantiate the template with different parents and placements, then compare the recorded values
 * and the resulting transforms with what was asked for.
 */
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.Core
{
    public class TemplateTests
    {
        /// <summary>
        /// Acts as a probe: Awake copies the current state into the SeenAtAwake fields, so a test
        /// can tell later what was already set when Awake ran.
        /// </summary>
        private sealed class Door : Component
        {
            public Transform hinge = null!;
            public int width;
            /// <summary>
            /// Starts at -1 so that an Awake that never ran can be told from one that saw a width
            /// of 0.
            /// </summary>
            public int widthSeenAtAwake = -1;
            public Vector3 positionSeenAtAwake;
            public int awakeCount;
            public int activeTransformsSeenAtAwake;

            protected override void Awake()
            {
                awakeCount++;
                widthSeenAtAwake = width;
                positionSeenAtAwake = transform.position;
                // This search counts active objects only, so a result of 2 means that root and
                // hinge were both active and already joined when Awake ran.
                activeTransformsSeenAtAwake = GetComponentsInChildren<Transform>().Length;
            }
        }

        /// <summary>
        /// Static, so the count carries over from one test to the next; a test that checks it must
        /// set it to zero first. xUnit runs the tests of one class one after another, so they do
        /// not raise it at the same time.
        /// </summary>
        private static int builds;

        private static Template DoorTemplate() => new("Door", () =>
        {
            builds++;
            var root = new SceneObject("Door");
            var hinge = new SceneObject("Hinge");
            hinge.transform.SetParent(root.transform);
            hinge.transform.localPosition = new Vector3(0.5f, 0, 0);
            var door = root.AddComponent<Door>();
            // Hinge and width are set after AddComponent, so Awake can see them only if it is held
            // back until the delegate has returned.
            door.hinge = hinge.transform;
            door.width = 3;
            return root;
        });

        [Fact]
        public void TwoCopiesAreIndependentNamedAsClonesAndWiredIntoThemselves()
        {
            using var world = new TestWorld();
            var template = DoorTemplate();
            var a = EngineObject.Instantiate(template);
            var b = EngineObject.Instantiate(template);

            Assert.Equal("Door(Clone)", a.name);
            Assert.Equal("Door(Clone)", b.name);
            Assert.NotSame(a, b);
            var doorA = a.GetComponent<Door>()!;
            var doorB = b.GetComponent<Door>()!;
            // Each hinge reference must lead to the child of its own root, not into the other
            // copy.
            Assert.Same(a.transform.GetChild(0), doorA.hinge);
            Assert.Same(b.transform.GetChild(0), doorB.hinge);

            // Changes one copy and then reads the other, which must still have the values given by
            // the delegate.
            doorA.hinge.localPosition = Vector3.Zero;
            doorA.width = 9;
            Assert.Equal(new Vector3(0.5f, 0, 0), doorB.hinge.localPosition);
            Assert.Equal(3, doorB.width);
            Assert.Equal(new[] { a, b }, SceneManager.activeScene.GetRootObjects());
        }

        [Fact]
        public void AwakeRunsOnceTheCopyIsWiredAndPlaced()
        {
            using var world = new TestWorld();
            var parent = new SceneObject("Parent");
            parent.transform.position = new Vector3(10, 0, 0);
            var copy = EngineObject.Instantiate(DoorTemplate(), new Vector3(1, 2, 3), Quaternion.Identity, parent.transform);

            var door = copy.GetComponent<Door>()!;
            Assert.Equal(1, door.awakeCount);
            Assert.Equal(3, door.widthSeenAtAwake);
            Assert.Equal(new Vector3(1, 2, 3), door.positionSeenAtAwake);
            Assert.Equal(2, door.activeTransformsSeenAtAwake);
            // The position passed to Instantiate is a world position. Under a parent at x = 10,
            // world x = 1 becomes local 1 - 10 = -9, while y and z stay as they are because the
            // parent is at 0 there.
            Assert.Equal(new Vector3(-9, 2, 3), copy.transform.localPosition);
            Assert.Same(parent.transform, copy.transform.parent);
        }

        [Fact]
        public void InstantiatingUnderAParentKeepsLocalOrWorldPlacementAsAsked()
        {
            using var world = new TestWorld();
            var template = new Template("Marker", () =>
            {
                var root = new SceneObject("Marker");
                root.transform.localPosition = new Vector3(1, 0, 0);
                return root;
            });
            var parent = new SceneObject("Parent");
            parent.transform.position = new Vector3(0, 5, 0);

            // Without the flag the local position (1, 0, 0) from the delegate is kept, and the
            // parent's height of 5 is added to give world (1, 5, 0).
            var local = EngineObject.Instantiate(template, parent.transform);
            // With the flag (1, 0, 0) is kept as the world position, so the local y has to become
            // 0 - 5 = -5.
            var world2 = EngineObject.Instantiate(template, parent.transform, worldPositionStays: true);

            Assert.Equal(new Vector3(1, 5, 0), local.transform.position);
            Assert.Equal(new Vector3(1, 0, 0), world2.transform.position);
            Assert.Equal(new Vector3(1, -5, 0), world2.transform.localPosition);
        }

        [Fact]
        public void ThePrototypeIsBuiltOnceInactiveDetachedAndNeverAwoken()
        {
            using var world = new TestWorld();
            // Clears what earlier tests have counted, or the exact counts below would depend on
            // the order of the tests.
            builds = 0;
            var template = DoorTemplate();

            var prototype = template.Prototype;
            // Two reads return the same object and builds stays at 1, so the prototype is kept
            // after it is built.
            Assert.Same(prototype, template.Prototype);
            Assert.Equal(1, builds);
            Assert.Equal("Door", prototype.name);
            Assert.False(prototype.activeSelf);
            Assert.False(prototype.activeInHierarchy);
            // The prototype belongs to no scene, which is why the root list and even a type search
            // that includes inactive objects do not return it below.
            Assert.Null(prototype.scene);
            Assert.Equal(3, prototype.GetComponent<Door>()!.width);
            Assert.Equal(0, prototype.GetComponent<Door>()!.awakeCount);
            Assert.Empty(SceneManager.activeScene.GetRootObjects());
            Assert.Empty(EngineObject.FindObjectsOfType<Door>(includeInactive: true));

            world.Step();
            var copy = EngineObject.Instantiate(template);
            Assert.True(copy.activeSelf);
            // The count rises from 1 to 2, so a copy is made by running the delegate again rather
            // than by duplicating the prototype's objects. The copy is active although the
            // prototype is not.
            Assert.Equal(2, builds);
        }
    }
}
