/*
 * Checks how the picture behind the game changes with levels and screens, and how its quad is
 * scaled to the camera. The blending tests build a BackgroundBlender, raise level and menu events,
 * step frames and read the outcome from its material and states. Texture0 holds the outgoing
 * picture and Texture1 the incoming one, with the blend value running from 0 to 1. The map's tint
 * is a second blend with its own state, independent of the pictures. The scaling test needs only a
 * camera and a BackgroundScaler.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Mechanics.Visuals;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Xunit;
using static Pellgrove.Game.Runtime.Tests.Visuals.VisualsScene;

namespace Pellgrove.Game.Runtime.Tests.Visuals
{
    /// <summary>
    /// Level and menu events are raised through static calls; xUnit runs the classes of one
    /// collection one after another, so they don't receive each other's events.
    /// </summary>
    [Collection(Turns.GameEventsCollection.Name)]
    public sealed class BackgroundTests
    {
        /// <summary>
        /// Length of both blends in seconds. Tests step a tenth of it per frame, so 5 frames reach
        /// the middle and 11 pass the end by one frame.
        /// </summary>
        private const float Fade = 0.5f;

        [Fact]
        public void ALevelInAnotherThemeCrossFadesFromThePictureShownBefore()
        {
            using var world = new TestWorld();
            var scene = new VisualsScene();
            var blender = Blender(scene);
            var material = blender.Material;

            // With no earlier picture there is nothing to fade from, so the blend is complete at
            // once.
            LevelStarting(0);
            Assert.Same(Sky(0), material.GetTexture(BackgroundBlender.Texture1Id));
            Assert.Equal(1f, material.GetFloat(BackgroundBlender.BlendId));

            // The picture shown so far moves to Texture0 and the blend restarts at 0, so nothing
            // jumps on screen.
            LevelStarting(1);
            Assert.Same(Sky(0), material.GetTexture(BackgroundBlender.Texture0Id));
            Assert.Same(Sky(1), material.GetTexture(BackgroundBlender.Texture1Id));
            Assert.Equal(0f, material.GetFloat(BackgroundBlender.BlendId));
            // 5 frames of 0.05 s are 0.25 s of 0.5 s, which the linear curve maps to 0.5.
            world.StepFrames(5, Fade / 10f);
            Assert.Equal(0.5f, material.GetFloat(BackgroundBlender.BlendId), 3);
            world.StepFrames(6, Fade / 10f);
            Assert.Equal(1f, material.GetFloat(BackgroundBlender.BlendId));
            Assert.Equal(BackgroundBlender.MainBlendState.Idle, blender.CurrentMainBlendState);
        }

        [Fact]
        public void FromTheMapTheLevelsPictureShowsAtOnceBehindTheFadingTintAndLaterChangesCrossFadeAgain()
        {
            using var world = new TestWorld();
            var scene = new VisualsScene();
            var blender = Blender(scene);
            var map = new SceneObject("Map parent").transform;
            blender.mapParentTransform = map;
            // The hue is the offset plus the map's x times the multiplier: 0.25 - 20 * 0.01 =
            // 0.05, and later 0.25 - 10 * 0.01 = 0.15.
            blender.hueOffset = 0.25f;
            blender.hueMultiplier = 0.01f;
            LevelStarting(0);

            // The map comes in: its tint rises and its hue follows the map's scrolling.
            Transition(scene.MapMenu, scene.GameMenu);
            world.StepFrames(11, Fade / 10f);
            Assert.Equal(BackgroundBlender.MapState.In, blender.CurrentMapState);
            Assert.Equal(1f, blender.Material.GetFloat(BackgroundBlender.MapBlendId));
            map.localPosition = new Vector3(-20f, 0f, 0f);
            world.Step(0.01f);
            Assert.Equal(0.05f, blender.Material.GetFloat(BackgroundBlender.MapHueId), 4);

            // A level chosen on the map: the tint fades out, the level's picture is there at once.
            Transition(scene.GameMenu, scene.MapMenu);
            // Going from the map to a level screen only sets this flag. The next level start uses
            // it up and skips the cross-fade, so the transition has to come before LevelStarting.
            Assert.True(blender.MapToLevelTransition);
            LevelStarting(2);
            Assert.False(blender.MapToLevelTransition);
            Assert.Equal(BackgroundBlender.MainBlendState.Idle, blender.CurrentMainBlendState);
            Assert.Same(Sky(2), blender.Material.GetTexture(BackgroundBlender.Texture1Id));
            world.StepFrames(5, Fade / 10f);
            Assert.Equal(BackgroundBlender.MapState.AnimatingOut, blender.CurrentMapState);
            // The hue must keep following the map while the tint is still fading out. The tiny
            // step that follows lets the blender read the position without ending the fade.
            map.localPosition = new Vector3(-10f, 0f, 0f);
            world.Step(0.001f);
            Assert.Equal(0.15f, blender.Material.GetFloat(BackgroundBlender.MapHueId), 4);
            world.StepFrames(6, Fade / 10f);
            Assert.Equal(0f, blender.Material.GetFloat(BackgroundBlender.MapBlendId));
            Assert.Equal(BackgroundBlender.MapState.Out, blender.CurrentMapState);

            // The flag was used up by the level before, so this change fades in the ordinary way.
            LevelStarting(0);
            Assert.Equal(BackgroundBlender.MainBlendState.Animating, blender.CurrentMainBlendState);
        }

        [Fact]
        public void AScreenWithAPictureCrossFadesToItExceptStraightFromTheMapAndOthersLeaveThePictureAlone()
        {
            using var world = new TestWorld();
            var scene = new VisualsScene();
            var blender = Blender(scene);
            var settings = new Texture2D(2, 2) { name = "Settings picture" };
            // Only OtherMenu is given a picture; the game and map screens have none.
            blender.menuBackgrounds = new[] { new BackgroundBlender.MenuBackground { menu = scene.OtherMenu, background = settings } };
            LevelStarting(0);

            Transition(scene.OtherMenu, scene.GameMenu);
            Assert.Equal(BackgroundBlender.MainBlendState.Animating, blender.CurrentMainBlendState);
            Assert.Same(settings, blender.Material.GetTexture(BackgroundBlender.Texture1Id));
            // Lets the fade finish, so that the checks below start from an idle blender.
            world.StepFrames(11, Fade / 10f);

            // A screen without a picture leaves the incoming texture as it was.
            Transition(scene.GameMenu, scene.OtherMenu);
            Assert.Same(settings, blender.Material.GetTexture(BackgroundBlender.Texture1Id));

            // Coming from the map, the picture is set without a fade. The one shown before was
            // also the settings picture, so Texture0 holds it too.
            Transition(scene.OtherMenu, scene.MapMenu);
            Assert.Equal(BackgroundBlender.MainBlendState.Idle, blender.CurrentMainBlendState);
            Assert.Same(settings, blender.Material.GetTexture(BackgroundBlender.Texture0Id));
        }

        /// <summary>
        /// Orthographic: the view is 2 * 2 = 4 high whatever the distance, and 4 * 1.1 / 1 = 4.4.
        /// Perspective: 2 * 40 * tan(30°) = 46.188, and with a mesh 2 high the scale is 23.094.
        /// </summary>
        [Theory]
        [InlineData(true, 40f, 2f, 1f, 1.1f, 4.4f)]
        [InlineData(false, 40f, 2f, 2f, 1f, 23.094f)]
        public void TheBackgroundFillsTheViewWithItsMarginWhateverTheCamera(bool orthographic, float distance, float size, float meshHeight, float margin, float expectedY)
        {
            using var world = new TestWorld();
            var camera = new SceneObject("Camera").AddComponent<Camera>();
            camera.orthographic = orthographic;
            camera.orthographicSize = size;
            camera.fieldOfView = 60f;
            var quad = new SceneObject("Background");
            quad.transform.SetParent(camera.transform, false);
            quad.transform.localPosition = new Vector3(0f, 0f, distance);
            var scaler = quad.AddComponent<BackgroundScaler>();
            scaler.mainCamera = camera;
            scaler.meshSize = new Vector2(1f, meshHeight);
            scaler.marginMultiplier = margin;
            world.Step(0.01f);

            float aspect = (float)Screen.width / Screen.height;
            Assert.Equal(expectedY, quad.transform.localScale.Y, 3);
            // expectedY * meshHeight is the covered height; times the aspect it gives the width,
            // which is the X scale because the mesh is 1 wide.
            Assert.Equal(expectedY * meshHeight * aspect, quad.transform.localScale.X, 3);
        }

        private static Texture Sky(int theme) => Theme(theme).MainBackgroundTexture!;

        private static BackgroundBlender Blender(VisualsScene scene)
        {
            var quad = new SceneObject("Background");
            // Kept inactive until the renderer, material and curves are set, so the blender wakes
            // with them in place.
            quad.SetActive(false);
            var blender = quad.AddComponent<BackgroundBlender>();
            quad.AddComponent<MeshFilter>().sharedMesh = PrimitiveMeshes.Quad();
            blender.meshRenderer = quad.AddComponent<MeshRenderer>();
            blender.meshRenderer.sharedMaterial = new Material(ShaderNames.BackgroundBlend, "Background");
            blender.mainBlendCurve = new ProgressCurveDefinition { curve = AnimationCurve.Linear(0f, 0f, 1f, 1f), duration = Fade };
            blender.mapBlendCurve = new ProgressCurveDefinition { curve = AnimationCurve.Linear(0f, 0f, 1f, 1f), duration = Fade };
            // Marks the game screen as a level screen, which is what makes a move there from the
            // map count as map to level.
            blender.levelMenus = new[] { scene.GameMenu };
            quad.SetActive(true);
            return blender;
        }
    }
}
