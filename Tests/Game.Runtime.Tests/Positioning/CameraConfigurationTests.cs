/*
 * Checks when the game and editor cameras have their values and which settings they refuse. Each
 * test sets up a ContextScene first and then activates it, because the configuration is checked
 * from that point on. Errors raised while the scene loads or steps are logged and must be
 * announced with ExpectLog, whereas direct calls throw to the test.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Mechanics.Positioning;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Positioning
{
    public sealed class CameraConfigurationTests
    {
        [Fact]
        public void TheGameCameraIsReadyOnceALevelIsSetAndFramesItsPlatforms()
        {
            using var world = new TestWorld();
            var scene = new ContextScene();
            var camera = scene.Root.AddComponent<GameCameraConfigurator>();
            camera.rotation = new Vector3(30f, 45f, 0f);
            scene.Activate();

            // Activation is not enough for the game camera: until SetLevel has run, asking for its
            // size throws.
            Assert.False(camera.IsReady());
            Assert.Throws<BadCodeException>(() => camera.GetOrthographicSize());

            // A high platform in the rearmost row raises the camera.
            var level = TestLevels.Level(0, 0, TestLevels.Board(
                new CellDefinition(5, 5, PlatformCode.PlatformLow, default, false, default, new bool[4]),
                new CellDefinition(9, 9, PlatformCode.PlatformHigh, default, false, default, new bool[4])));
            camera.SetLevel(level);

            Assert.True(camera.IsReady());
            // The raise comes from the high platform at 9,9 and goes into Y alone.
            Assert.Equal(new Vector3(0f, 0.75f, 0f), camera.GetPosition());
            Assert.Equal(new Vector3(30f, 45f, 0f), camera.GetRotation());
            // The cells 5,5 and 9,9 span the same extent as a full column between them, so this is
            // the size that column gets at a pitch of 30 degrees.
            Assert.Equal(2.35702f, camera.GetOrthographicSize(), 4);
        }

        /// <summary>
        /// Pitches of 0 and 180 look along the board, and 0.01 shows that almost level is refused
        /// too.
        /// </summary>
        [Theory]
        [InlineData(0f)]
        [InlineData(180f)]
        [InlineData(0.01f)]
        public void ACameraThatDoesNotLookDownIsRefusedWhenTheSceneLoads(float pitch)
        {
            using var world = new TestWorld();
            var scene = new ContextScene();
            scene.Root.AddComponent<GameCameraConfigurator>().rotation = new Vector3(pitch, 45f, 0f);
            scene.Root.AddComponent<LevelEditorCameraConfigurator>().rotation = new Vector3(pitch, 45f, 0f);
            // Expected twice, once for each of the two configurators, and before Activate, which
            // is when they are logged.
            world.ExpectLog(LogLevel.Exception, "must look down on the board");
            world.ExpectLog(LogLevel.Exception, "must look down on the board");

            scene.Activate();
        }

        [Theory]
        [InlineData(ZeroSized.LevelWidth)]
        [InlineData(ZeroSized.LevelHeight)]
        [InlineData(ZeroSized.Canvas)]
        public void AFramingWithoutAreaIsRefusedBeforeTheFirstFrameAndNeverYieldsNaN(ZeroSized which)
        {
            using var world = new TestWorld();
            var scene = new ContextScene();
            switch (which)
            {
                case ZeroSized.LevelWidth:
                    scene.LevelRect.sizeDelta = new Vector2(0f, 100f);
                    break;
                case ZeroSized.LevelHeight:
                    scene.LevelRect.sizeDelta = new Vector2(100f, 0f);
                    break;
                default:
                    world.world.screen.SetSize(0, 0);
                    break;
            }

            scene.Activate();
            // Activation itself passes; the refusal is logged during the first step.
            world.ExpectLog(LogLevel.Exception, "has no area");
            world.Step();

            // The same settings asked for directly must throw instead of returning a size divided
            // by zero.
            var refused = Assert.Throws<BadConfigException>(() => scene.Cfg.levels.CalculateLevelDimensionData(LevelFramingTests.Cells("7,7"), 30f));
            Assert.Contains(which == ZeroSized.Canvas ? "The canvas" : "The level rectangle", refused.Message);
        }

        /// <summary>
        /// Public because it is a parameter type of a public test method.
        /// </summary>
        public enum ZeroSized
        {
            LevelWidth,
            LevelHeight,
            Canvas,
        }
    }
}
