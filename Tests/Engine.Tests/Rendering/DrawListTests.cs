/*
 * Checks what RenderRegistry hands to the renderer: cameras in draw order, visible renderers split
 * into opaque and transparent lists, and the enabled lights. The two factory methods make cameras
 * and unit boxes that register themselves with the current registry, so a TestWorld has to exist
 * before either is called. Tests then change depth, layer, position, sorting order or enabled
 * state and query the registry directly, without stepping the world, so a change must show up in
 * the very next query.
 */
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.Rendering
{
    public class DrawListTests
    {
        private static Camera MakeCamera(string name, float depth)
        {
            var camera = new SceneObject(name).AddComponent<Camera>();
            camera.depth = depth;
            return camera;
        }

        /// <summary>
        /// The mesh is a unit box, so a renderer reaches 0.5 from its position on each axis; the
        /// view tests below rely on that size.
        /// </summary>
        private static MeshRenderer MakeRenderer(string name, Vector3 position, Material material, int layer = 0)
        {
            var obj = new SceneObject(name) { layer = layer };
            obj.transform.position = position;
            obj.AddComponent<MeshFilter>().sharedMesh = PrimitiveMeshes.Box(Vector3.One);
            var renderer = obj.AddComponent<MeshRenderer>();
            renderer.sharedMaterial = material;
            return renderer;
        }

        [Fact]
        public void CamerasDrawInIncreasingDepthWithTiesInEnablingOrder()
        {
            using var world = new TestWorld();
            var ui = MakeCamera("Ui", 5f);
            var main = MakeCamera("Main", -1f);
            var overlay = MakeCamera("Overlay", 5f);
            var registry = RenderRegistry.current;
            // Ui and Overlay tie at depth 5, and Ui comes first because it was enabled first.
            Assert.Equal(new[] { main, ui, overlay }, registry.GetCamerasInDrawOrder());

            ui.enabled = false;
            main.depth = 10f;
            Assert.Equal(new[] { overlay, main }, registry.GetCamerasInDrawOrder());
        }

        [Fact]
        public void VisibleRenderersAreCulledByLayerAndTransparentOnesSortBackToFront()
        {
            using var world = new TestWorld();
            var camera = MakeCamera("Main", 0f);
            // Clears bit 3 alone, so the camera draws every layer but 3, where Hidden is placed.
            camera.cullingMask = ~(1 << 3);
            var solid = new Material("Lit", "Solid");
            var glass = new Material("Lit", "Glass") { transparent = true };

            var near = MakeRenderer("Near", new Vector3(0f, 0f, 2f), glass);
            var far = MakeRenderer("Far", new Vector3(0f, 0f, 20f), glass);
            var middle = MakeRenderer("Middle", new Vector3(1f, 0f, 10f), glass);
            var wall = MakeRenderer("Wall", new Vector3(0f, 0f, 5f), solid);
            MakeRenderer("Hidden", new Vector3(0f, 0f, 3f), solid, layer: 3);
            // Bare has a material but no MeshFilter, and must therefore be missing from the opaque
            // list below.
            var bare = new SceneObject("Bare").AddComponent<MeshRenderer>();
            bare.sharedMaterial = solid;

            var opaque = new List<MeshRenderer>();
            var transparent = new List<MeshRenderer>();
            RenderRegistry.current.CollectVisible(camera, opaque, transparent);
            Assert.Equal(new[] { wall }, opaque);
            // The distances from the camera at the origin are 20, about 10.05 and 2, farthest
            // first.
            Assert.Equal(new[] { far, middle, near }, transparent);

            // Moving the camera past them turns the order round.
            camera.transform.position = new Vector3(0f, 0f, 30f);
            RenderRegistry.current.SortBackToFront(camera, transparent);
            // From z = 30 the distances are 28 for Near, about 20 for Middle and 10 for Far.
            Assert.Equal(new[] { near, middle, far }, transparent);

            // A sorting order wins over distance.
            far.sortingOrder = 1;
            RenderRegistry.current.SortBackToFront(camera, transparent);
            // Far was already last, so raising its order to 1 changes nothing yet; the next step
            // is what tells order from distance.
            Assert.Equal(new[] { near, middle, far }, transparent);
            near.sortingOrder = 2;
            RenderRegistry.current.SortBackToFront(camera, transparent);
            // The orders are now 0, 1 and 2, which puts Near last although it is the farthest
            // away.
            Assert.Equal(new[] { middle, far, near }, transparent);
        }

        [Fact]
        public void ATargetTextureSetsTheCamerasPixelsAndLightsAreListedWhileEnabled()
        {
            using var world = new TestWorld(1080, 1920);
            var camera = MakeCamera("Preview", 0f);
            Assert.Equal(1080f, camera.pixelRect.width);
            camera.targetTexture = new RenderTexture(256, 128);
            Assert.Equal(256f, camera.pixelRect.width);
            // The aspect follows the texture too: 256 / 128 = 2.
            Assert.Equal(2f, camera.aspect);
            camera.Render();

            var light = new SceneObject("Sun").AddComponent<Light>();
            light.type = LightType.Directional;
            Assert.Single(RenderRegistry.current.lights);
            light.sceneObject.SetActive(false);
            Assert.Empty(RenderRegistry.current.lights);
        }

        /// <summary>
        /// In perspective the view is 10 * tan 30° = 5.77 wide each way at z = 10. The box at x =
        /// 6.3 starts at 5.8, but its back face at z = 10.5, where the half width is 6.06, reaches
        /// inside. In the orthographic cases a box at y = 4.9 starts at 4.4, below the limit of 5,
        /// while one at y = 6 starts at 5.5.
        /// </summary>
        [Theory]
        [InlineData(false, 0f, 0f, 10f, true)] // straight ahead
        [InlineData(false, 0f, 0f, -10f, false)] // behind
        [InlineData(false, 30f, 0f, 10f, false)] // far to the right of a 60° view
        [InlineData(false, 6.3f, 0f, 10f, true)] // its edge pokes into the view
        [InlineData(false, 0f, 0f, 1200f, false)] // past the far plane
        [InlineData(true, 0f, 4.9f, 10f, true)] // inside an orthographic view 5 high each way
        [InlineData(true, 0f, 6f, 10f, false)]
        [InlineData(true, 0f, 0f, 0.05f, true)] // straddles the near plane
        public void RenderersOutsideTheCamerasViewAreNotDrawn(bool orthographic, float x, float y, float z, bool seen)
        {
            // A square screen gives an aspect of 1, so the horizontal view is as wide as the
            // vertical one.
            using var world = new TestWorld(1000, 1000);
            var camera = MakeCamera("Main", 0f);
            camera.orthographic = orthographic;
            camera.orthographicSize = 5f;
            camera.fieldOfView = 60f;
            var box = MakeRenderer("Box", new Vector3(x, y, z), new Material());

            var opaque = new List<MeshRenderer>();
            RenderRegistry.current.CollectVisible(camera, opaque, new List<MeshRenderer>());
            Assert.Equal(seen, opaque.Contains(box));

            // Turning the camera round brings what was behind it into view, and the other way round.
            camera.transform.rotation = Rotations.Euler(0f, 180f, 0f);
            // The same list is passed again, so the DoesNotContain check also needs CollectVisible
            // to drop what the first call put in.
            RenderRegistry.current.CollectVisible(camera, opaque, new List<MeshRenderer>());
            // The box at z = 0.05 spans -0.45 to 0.55 and lies on both sides of the camera, so
            // neither branch judges it.
            if (z < 0f)
            {
                Assert.Contains(box, opaque);
            }
            else if (z > 1f)
            {
                Assert.DoesNotContain(box, opaque);
            }
        }
    }
}
