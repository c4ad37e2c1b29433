/*
 * Checks Physics.Raycast and RaycastAll against boxes and spheres that are moved, turned, scaled,
 * disabled or filtered by layer. Most tests build the nested Scene, which aims a camera ray
 * through a known point and places three boxes relative to it, then change one thing and see which
 * collider is hit. The others check spawning within a frame and the sizes of scaled shapes. A
 * TestWorld must exist before any scene object is created, so it comes first in each test.
 */
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.Picking
{
    public class PhysicsRaycastTests
    {
        /// <summary>
        /// Layer numbers are bit positions: a raycast mask selects layer n with 1 &lt;&lt; n.
        /// </summary>
        private const int RodLayer = 29;
        private const int BlockerLayer = 30;

        private static Camera MainCamera()
        {
            var obj = new SceneObject("Camera") { tag = Camera.MainCameraTag };
            // Ten up and ten back with a 45 degree downward pitch makes the camera look straight
            // at the world origin.
            obj.transform.SetPositionAndRotation(new Vector3(0, 10, -10), Rotations.Euler(45, 0, 0));
            return obj.AddComponent<Camera>();
        }

        private static BoxCollider Box(string name, int layer, Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var obj = new SceneObject(name) { layer = layer };
            obj.transform.SetPositionAndRotation(position, rotation);
            obj.transform.localScale = scale;
            return obj.AddComponent<BoxCollider>();
        }

        // Through the screen point of (3, 0, 0): a thin rod turned to run North-South across that point
        // (only its turn and its stretch put it in the way), a plain box further along the ray on the
        // same layer, and a box nearer the camera on another layer.
        private sealed class Scene
        {
            public Scene()
            {
                // The names must be defined before GetMask can look them up.
                Layers.Define(RodLayer, "Pick Rods");
                Layers.Define(BlockerLayer, "Pick Blockers");
                camera = MainCamera();
                Vector3 target = new(3, 0, 0);
                // Going to the screen and back gives a ray that passes through the target, so the
                // boxes can be placed along it.
                screenPoint = camera.WorldToScreenPoint(target);
                ray = camera.ScreenPointToRay(new Vector2(screenPoint.X, screenPoint.Y));
                // The centre is 2 units north of the target. Stretched to 5 and turned to run
                // along Z, the rod covers z from -0.5 to 4.5 and so crosses the target at z = 0.
                rod = Box("Rod", RodLayer, target + new Vector3(0, 0, 2), Rotations.Euler(0, -90, 0), new Vector3(5, 0.2f, 0.2f));
                behind = Box("Behind", RodLayer, target + ray.direction * 3f, Quaternion.Identity, Vector3.One);
                blocker = Box("Blocker", BlockerLayer, target - ray.direction * 3f, Quaternion.Identity, Vector3.One);
            }

            public Camera camera { get; }

            public Vector3 screenPoint { get; }

            public Ray ray { get; }

            public BoxCollider rod { get; }

            public BoxCollider behind { get; }

            public BoxCollider blocker { get; }
        }

        [Fact]
        public void TheRayThroughAScreenPointHitsTheNearestTurnedStretchedBoxOnTheAskedLayers()
        {
            using var world = new TestWorld();
            var scene = new Scene();
            int rods = Layers.GetMask("Pick Rods");
            Assert.Equal(1 << RodLayer, rods);

            Assert.True(Physics.Raycast(scene.ray, out RaycastHit hit, 100f, rods));
            Assert.Same(scene.rod, hit.collider);
            // It enters the rod through its top face, 0.1 above the ground.
            Assert.Equal(0.1f, hit.point.Y, 3);
            Assert.True(Vector3.Distance(Vector3.UnitY, hit.normal) < 1e-4f, hit.normal.ToString());
            // The distance is measured from the ray's origin to the hit point.
            Assert.Equal(Vector3.Distance(scene.ray.origin, hit.point), hit.distance, 3);

            // Adding the blocker's layer to the mask changes the answer, since that box is nearer
            // than the rod.
            Assert.True(Physics.Raycast(scene.ray, out hit, 100f, rods | Layers.GetMask("Pick Blockers")));
            Assert.Same(scene.blocker, hit.collider);
            // Without a distance or mask, the nearest box on either layer is found.
            Assert.True(Physics.Raycast(scene.ray, out hit));
            Assert.Same(scene.blocker, hit.collider);

            Assert.False(Physics.Raycast(scene.ray, out _, 100f, 1 << Layers.Default));
            // hit still holds the blocker from the call above, so this ray ends 0.01 short of its
            // surface and must miss.
            Assert.False(Physics.Raycast(scene.ray, hit.distance - 0.01f, Layers.GetMask("Pick Blockers")));

            // Results are expected nearest first, with the blocker filtered out by the mask.
            RaycastHit[] all = Physics.RaycastAll(scene.ray, 100f, rods);
            Assert.Equal(new Collider[] { scene.rod, scene.behind }, System.Array.ConvertAll(all, h => h.collider));
        }

        [Fact]
        public void WithoutItsTurnOrItsStretchTheRodIsNotInTheWay()
        {
            using var world = new TestWorld();
            var scene = new Scene();
            int rods = 1 << RodLayer;

            // Unturned, the rod runs along X at z = 2. The ray has dropped to y = -2 by then and
            // passes beneath it.
            scene.rod.transform.rotation = Quaternion.Identity;
            Assert.True(Physics.Raycast(scene.ray, out RaycastHit hit, 100f, rods));
            Assert.Same(scene.behind, hit.collider);

            // The turn is restored before the stretch is removed, so each is tested alone. A unit
            // cube starts at z = 1.5 and reaches down to y = -0.5, but the ray is already at y =
            // -1.5 there.
            scene.rod.transform.rotation = Rotations.Euler(0, -90, 0);
            scene.rod.transform.localScale = Vector3.One;
            Assert.True(Physics.Raycast(scene.ray, out hit, 100f, rods));
            Assert.Same(scene.behind, hit.collider);
        }

        [Fact]
        public void DisabledCollidersAndInactiveObjectsAreSkipped()
        {
            using var world = new TestWorld();
            var scene = new Scene();
            int rods = 1 << RodLayer;

            scene.rod.enabled = false;
            Assert.True(Physics.Raycast(scene.ray, out RaycastHit hit, 100f, rods));
            Assert.Same(scene.behind, hit.collider);

            // Deactivating the whole object must hide its collider just as disabling the component
            // does, which leaves nothing on the layer.
            scene.behind.sceneObject.SetActive(false);
            Assert.False(Physics.Raycast(scene.ray, out _, 100f, rods));

            scene.rod.enabled = true;
            Assert.True(Physics.Raycast(scene.ray, out hit, 100f, rods));
            Assert.Same(scene.rod, hit.collider);
        }

        /// <summary>
        /// Creates a sphere and casts at it within the same Update, then disables itself so that it
        /// runs once.
        /// </summary>
        private sealed class SpawnAndCast : Component
        {
            public bool hitInSameFrame;

            protected override void Update()
            {
                var obj = new SceneObject("Spawned");
                obj.transform.position = new Vector3(0, 0, 20);
                obj.AddComponent<SphereCollider>().radius = 1f;
                // The centre is at 20 and the radius is 1, so the near surface is at 19. The
                // window around it also rules out a hit computed from a stale position or radius.
                hitInSameFrame = Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out RaycastHit hit) && hit.distance > 18.9f && hit.distance < 19.1f;
                enabled = false;
            }
        }

        [Fact]
        public void AColliderIsHitInTheFrameItIsCreated()
        {
            using var world = new TestWorld();
            var spawner = new SceneObject("Spawner").AddComponent<SpawnAndCast>();
            world.Step();
            Assert.True(spawner.hitInSameFrame);
        }

        [Fact]
        public void SpheresScaleWithTheirLargestAxisAndBoundsFollowTheTurnedBox()
        {
            using var world = new TestWorld();
            var obj = new SceneObject("Ball");
            obj.transform.position = new Vector3(0, 0, 10);
            // Uneven scale: the radius uses the largest axis, 0.5 * 3 = 1.5, while the centre
            // offset uses its own axis, -1 * 2 = -2. The centre is therefore at z = 8 and the near
            // surface at 8 - 1.5 = 6.5.
            obj.transform.localScale = new Vector3(1, 3, 2);
            var sphere = obj.AddComponent<SphereCollider>();
            sphere.radius = 0.5f;
            sphere.center = new Vector3(0, 0, -1); // local: 2 world units toward the origin

            Assert.True(Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), out RaycastHit hit));
            Assert.Equal(6.5f, hit.distance, 3);
            Assert.Equal(new Vector3(0, 0, 8), sphere.bounds.center);
            Assert.Equal(new Vector3(3, 3, 3), sphere.bounds.size);

            // A quarter turn about Y swaps the X and Z extents, so a (4, 1, 2) box has world
            // bounds of (2, 1, 4). The comparison is approximate because the turn brings rounding.
            BoxCollider box = Box("Turned", 0, Vector3.Zero, Rotations.Euler(0, 90, 0), new Vector3(4, 1, 2));
            Bounds bounds = box.bounds;
            Assert.True(Vector3.Distance(new Vector3(2, 1, 4), bounds.size) < 1e-4f, bounds.ToString());
        }
    }
}
