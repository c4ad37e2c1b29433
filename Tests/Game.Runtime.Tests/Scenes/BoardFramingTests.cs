/*
 * Checks that the camera poses computed by the scene's configurators keep the board on the screen
 * for several window shapes. The two theories build the scene with Load, centre the cells, pose
 * the camera through Pose and project cell points with AssertInside. Centring and posing must both
 * come before the assertion, because the projection reads the centerer's transform as well as the
 * rig. The resize test plays a whole level instead and lets the running scene frame itself again.
 */
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Content.Scenes;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Game.Runtime.Shared.Grids;
using Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Scenes
{
    /// <summary>The game scene's camera, posed as the screens pose it, keeps what it frames inside the level rectangle.</summary>
    [Collection(Turns.GameEventsCollection.Name)]
    public sealed class BoardFramingTests
    {
        [Theory]
        [InlineData(540, 960)]
        [InlineData(720, 960)]
        [InlineData(1280, 720)]
        [InlineData(1080, 1080)]
        public void TheEditorCameraShowsEveryCellOfTheBoardInsideTheLevelRectangle(int width, int height)
        {
            using var world = new TestWorld(width, height);
            var scene = Load();
            scene.context.levelCenterer.PositionForCells(GridMetadata.Cells, scene.camera.Editor.rotation.X);
            Pose(scene, scene.camera.Editor);

            // Risen for the tallest rear row any level could have, the front corners may dip below the rectangle; the
            // middle of every cell stays inside it and all of every cell on the screen.
            AssertInside(scene, GridMetadata.Cells, LevelRectangle(width, height), 0f);
            AssertInside(scene, GridMetadata.Cells, new Rect(0f, 0f, width, height), 0.5f);
        }

        [Theory]
        [InlineData(540, 960)]
        [InlineData(720, 960)]
        [InlineData(1280, 720)]
        public void TheGameCameraShowsEveryPlatformOfEachDemonstrationLevel(int width, int height)
        {
            foreach (var demo in DemoLevels.All)
            {
                // Each level gets a world of its own, disposed at the end of the pass, so no scene
                // or pose carries over to the next.
                using var world = new TestWorld(width, height);
                var scene = Load();
                var level = LevelCodec.DecodeLevel(demo.code);
                // The configurator must know the level before the next two lines read its
                // rotation, position and size.
                scene.camera.Game.SetLevel(level);
                scene.context.levelCenterer.PositionForLevel(level, scene.camera.Game.rotation.X);
                Pose(scene, scene.camera.Game);

                AssertInside(scene, level.GetPlatformCells(), LevelRectangle(width, height), 0.5f);
            }
        }

        [Fact]
        public void AResizedWindowFramesTheLevelAfreshForItsNewShape()
        {
            using var world = new TestWorld(540, 960);
            using var level = new Input.PlayedLevel(world, DemoLevels.Crowd.name);
            var camera = level.Context.mainCamera;
            // Kept from before the resize: comparing with the configurator alone would also pass
            // if neither it nor the camera had reacted to the new shape.
            float portrait = camera.orthographicSize;

            world.world.screen.SetSize(1280, 720);
            world.Step();

            var game = level.Context.gameCameraConfigurator;
            Assert.Equal(game.GetOrthographicSize(), camera.orthographicSize);
            Assert.NotEqual(portrait, camera.orthographicSize);
            // The expected centre is worked out from the decoded level, apart from the scene. The
            // centerer's offset is its negative, which brings the level's middle to the parent's
            // origin.
            var framing = level.Context.cfg.levels.CalculateLevelDimensionData(LevelCodec.DecodeLevel(DemoLevels.Crowd.code).GetPlatformCells(), game.rotation.X);
            Assert.Equal(-framing.levelCenter, level.Context.levelCenterer.transform.localPosition);
        }

        // Built as a scene, so its objects wake only once all of them are wired.
        private static GameSceneObjects Load()
        {
            // Filled by the builder when the scene is loaded, so the return below relies on
            // LoadScene running the builder before it comes back.
            GameSceneObjects? built = null;
            SceneManager.Register(GameScene.Name, () => built = GameScene.Build());
            SceneManager.LoadScene(GameScene.Name);
            return built!;
        }

        /// <summary>
        /// Position and rotation go to the rig, but the orthographic size to the camera itself.
        /// AssertInside projects with all three, so none may be left at its built value.
        /// </summary>
        private static void Pose(GameSceneObjects scene, OrthoCameraConfigurator configurator)
        {
            scene.camera.Rig.localPosition = configurator.GetPosition();
            scene.camera.Rig.localEulerAngles = configurator.GetRotation();
            scene.camera.Camera.orthographicSize = configurator.GetOrthographicSize();
        }

        /// <summary>
        /// The rectangle's corners are fractions of the screen, scaled here to pixels: a fraction
        /// of 0.5 is 270 across a width of 540.
        /// </summary>
        private static Rect LevelRectangle(int width, int height) => Rect.MinMaxRect(
            BoardCamera.LevelRectMin.X * width, BoardCamera.LevelRectMin.Y * height, BoardCamera.LevelRectMax.X * width, BoardCamera.LevelRectMax.Y * height);

        // The points of each cell's top (its middle with 0 reach, its corners with 0.5), at the low platforms' height,
        // land inside the area of the screen.
        private static void AssertInside<T>(GameSceneObjects scene, IReadOnlyList<T> cells, Rect area, float reach)
            where T : CellPositionProvider
        {
            // Cells are given in the level's own coordinates, so each point passes through this
            // transform to pick up the centring offset before it is projected.
            var root = scene.context.levelCenterer.transform;
            foreach (var cell in cells)
            {
                // For a cell at (5, 7), a reach of 0.5 tests (4.5, 6.5), (4.5, 7.5), (5.5, 6.5)
                // and (5.5, 7.5); with 0 the four points fall together on the middle.
                foreach (var (dx, dz) in new[] { (-reach, -reach), (-reach, reach), (reach, -reach), (reach, reach) })
                {
                    var screen = scene.camera.Camera.WorldToScreenPoint(root.TransformPoint(new Vector3(cell.X + dx, 0f, cell.Z + dz)));
                    // Half a pixel of slack on each side allows for rounding: on a screen 540
                    // wide, an X from -0.5 to 540.5 passes.
                    Assert.True(screen.X >= area.xMin - 0.5f && screen.X <= area.xMax + 0.5f && screen.Y >= area.yMin - 0.5f && screen.Y <= area.yMax + 0.5f,
                        $"The point ({cell.X + dx}, {cell.Z + dz}) shows at ({screen.X}, {screen.Y}), outside {area}");
                }
            }
        }
    }
}
