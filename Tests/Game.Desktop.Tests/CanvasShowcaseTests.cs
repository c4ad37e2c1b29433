/*
 * Builds the canvas showcase in an in-process test world, taps its buttons by injected touches at
 * their screen centres, and reads the outcome from the counter text.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Desktop.Showcases;
using Xunit;

namespace Pellgrove.Game.Desktop.Tests
{
    public class CanvasShowcaseTests
    {
        private static Vector2 CentreOf(string name)
        {
            var target = SceneObject.Find(name);
            Assert.NotNull(target);
            var bounds = RectTransformUtility.ScreenBounds((RectTransform)target!.transform);
            return bounds.center;
        }

        /// <summary>
        /// Press and release each get their own step, so they arrive in separate frames, and the
        /// second step lets the release be handled before the caller reads the result.
        /// </summary>
        private static void Tap(TestWorld world, Vector2 point)
        {
            world.input.InjectTouch(0, TouchPhase.Began, point);
            world.Step();
            world.input.InjectTouch(0, TouchPhase.Ended, point);
            world.Step();
        }

        [Fact]
        public void ATapOnAButtonFiresItsListenerAndTheLockedOneStaysSilent()
        {
            using var world = new TestWorld();
            world.world.screen.SetSize(540, 960);
            CanvasShowcase.Build();
            world.Step();
            Text counter = SceneObject.Find("Counter")!.GetComponent<Text>()!;
            Assert.Equal("No button pressed yet", counter.text);

            Tap(world, CentreOf("Locked"));
            Assert.Equal("No button pressed yet", counter.text);

            // The count starts at 1 here, which also shows that the tap on the locked button was
            // not counted silently.
            Tap(world, CentreOf("Play"));
            Assert.Equal("Play pressed, 1 press so far", counter.text);

            Tap(world, CentreOf("Settings"));
            Assert.Equal("Settings pressed, 2 presses so far", counter.text);
        }
    }
}
