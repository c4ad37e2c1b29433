/*
 * Checks the screen ripple that ShockwaveEffect drives through a material and a full-screen pass.
 * Trigger picks the configuration for the given kind, fixes the focal point and enables the pass;
 * each frame then writes the curves' values into the material. However the ripple ends, the pass
 * must be off and the material back at its resting values, because the material is an object that
 * outlives the ripple. Build makes the effect with two kinds that differ in tallness, and the two
 * comparers allow for rounding.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Visuals;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Visuals
{
    [Collection(Turns.GameEventsCollection.Name)]
    public sealed class ShockwaveEffectTests
    {
        /// <summary>
        /// The ways a ripple can end. It is public because a public test method takes it as a
        /// parameter.
        /// </summary>
        public enum Ending
        {
            Duration,
            Share,
            UserLevelsScreen,
            LevelGone,
        }

        [Fact]
        public void TheRippleFollowsItsCurvesOverAFixedStepFromTheFocalPointSeenAtTheTrigger()
        {
            using var world = new TestWorld();
            var (shockwave, camera) = Build();
            // A point 10 ahead on the camera's axis lies in the middle of the view, hence 0.5, 0.5
            // and a depth of 10 in the focal point.
            shockwave.Trigger(ShockwaveType.StarReachedFinal, camera.transform.position + camera.transform.forward * 10f);
            var material = shockwave.material;
            Assert.True(shockwave.pass.enabled);
            Assert.Equal(new Vector4(0.5f, 0.5f, 10f, 0f), material.GetVector(ShockwaveEffect.FocalPointId), new Comparer4());
            Assert.Equal(2f, material.GetFloat(ShockwaveEffect.SharpnessId));
            // Only the configuration for StarReachedFinal has a tallness of 0.5, so this shows
            // that the right one was picked.
            Assert.Equal(0.5f, material.GetFloat(ShockwaveEffect.TallnessId));

            // The camera moving afterwards leaves the focal point where it was.
            camera.transform.position += new Vector3(3f, 0f, 0f);
            var progress = new float[5];
            // Each value is read before the step, so sample i belongs to i * 0.1 s, and the first
            // must have been written by Trigger itself.
            for (int i = 0; i < progress.Length; i++)
            {
                progress[i] = material.GetFloat(ShockwaveEffect.ProgressId);
                Assert.Equal(progress[i] * 2f, material.GetFloat(ShockwaveEffect.MagnificationId), 4);
                Assert.Equal(0.1f, material.GetFloat(ShockwaveEffect.WidthId), 4);
                world.Step(0.1f);
            }

            Assert.Equal(new[] { 0f, 0.1f, 0.2f, 0.3f, 0.4f }, progress, new Comparer1());
            // Five frames with the moved camera have passed, so the focal point is not worked out
            // again while the ripple runs.
            Assert.Equal(new Vector4(0.5f, 0.5f, 10f, 0f), material.GetVector(ShockwaveEffect.FocalPointId), new Comparer4());
        }

        [Theory]
        [InlineData(Ending.Duration)]
        [InlineData(Ending.Share)]
        [InlineData(Ending.UserLevelsScreen)]
        [InlineData(Ending.LevelGone)]
        public void TheRippleNeverLeavesThePassOnOrItsValuesInTheMaterial(Ending ending)
        {
            using var world = new TestWorld();
            var (shockwave, _) = Build();
            var level = new SceneObject("Level");
            var userLevels = new SceneObject("User levels").AddComponent<Menu>();
            shockwave.userLevelsMenu = userLevels;
            // The level's transform ties the ripple to that object's life, which the LevelGone
            // case relies on.
            shockwave.Trigger(ShockwaveType.StarReached, Vector3.Zero, level.transform);
            world.Step(0.1f);
            // Makes sure that a ripple is really running, or the checks after the switch would
            // prove nothing.
            Assert.True(shockwave.Live);

            switch (ending)
            {
                case Ending.Duration:
                    // With the step above this makes 1.1 s, past the configured duration of 1 s.
                    world.StepFrames(10, 0.1f);
                    break;
                case Ending.Share:
                    // This event and the menu event below must end the ripple within the call, as
                    // no frame is stepped after them.
                    ShareEvents.ScreenshotShareInitiated();
                    break;
                case Ending.UserLevelsScreen:
                    MenuEvents.MenuTransitionInStarting(userLevels, new SceneObject("Map").AddComponent<Menu>());
                    break;
                case Ending.LevelGone:
                    // Destroy, unlike DestroyImmediate, need not act at once, and the effect then
                    // has to notice the loss, so two steps follow.
                    EngineObject.Destroy(level);
                    world.Step(0.1f);
                    world.Step(0.1f);
                    break;
            }

            Assert.False(shockwave.Live);
            Assert.False(shockwave.pass.enabled);
            Assert.Equal(Vector4.Zero, shockwave.material.GetVector(ShockwaveEffect.FocalPointId));
            // The screen ratio rests at 1, while the other values checked here rest at 0.
            Assert.Equal(1f, shockwave.material.GetFloat(ShockwaveEffect.ScreenRatioId));
            Assert.Equal(0f, shockwave.material.GetFloat(ShockwaveEffect.ProgressId));
            Assert.Equal(0f, shockwave.material.GetFloat(ShockwaveEffect.MagnificationId));
        }

        [Fact]
        public void AnUnconfiguredKindIsRefusedAndDestroyingTheEffectClearsTheSharedMaterial()
        {
            using var world = new TestWorld();
            var (shockwave, _) = Build();
            // Leaves just the StarReached configuration, so the other kind has none and Trigger
            // must throw instead of ignoring it.
            shockwave.configurations = new[] { shockwave.configurations[0] };
            Assert.Throws<UnrecognizedValueException>(() => shockwave.Trigger(ShockwaveType.StarReachedFinal, Vector3.Zero));

            shockwave.Trigger(ShockwaveType.StarReached, Vector3.Zero);
            // Held in a local so it can still be read once the effect is gone. The effect is
            // destroyed in the middle of a ripple, when sharpness stands at 2.
            var material = shockwave.material;
            EngineObject.DestroyImmediate(shockwave.sceneObject);
            Assert.Equal(0f, material.GetFloat(ShockwaveEffect.SharpnessId));
            Assert.Equal(Vector4.Zero, material.GetVector(ShockwaveEffect.FocalPointId));
        }

        // Linear curves over one second: the ring travels 0 to 1, its strength is twice that, its width stays.
        private static (ShockwaveEffect Shockwave, Camera Camera) Build()
        {
            var cameraObject = new SceneObject("Camera");
            var camera = cameraObject.AddComponent<Camera>();
            camera.orthographic = true;
            var holder = new SceneObject("Shockwave");
            // Inactive until everything is assigned, so the effect wakes with its material, pass
            // and camera in place.
            holder.SetActive(false);
            var shockwave = holder.AddComponent<ShockwaveEffect>();
            shockwave.material = new Material("Shockwave", "Shockwave");
            shockwave.pass = holder.AddComponent<FullScreenPass>();
            // The pass draws with the same material the effect writes to; with two separate ones
            // the ripple's values would not reach the screen.
            shockwave.pass.material = shockwave.material;
            shockwave.mainCamera = camera;
            shockwave.timeScaling = TimeScaling.Scaled;
            shockwave.configurations = new[]
            {
                new ShockwaveTypeConfig(ShockwaveType.StarReached, Config("Light", 0f)),
                new ShockwaveTypeConfig(ShockwaveType.StarReachedFinal, Config("Strong", 0.5f)),
            };
            holder.SetActive(true);
            return (shockwave, camera);
        }

        /// <summary>
        /// The arguments of Linear are start time, start value, end time and end value, so the
        /// width curve stays at 0.1.
        /// </summary>
        private static ShockwaveConfig Config(string name, float tallness) => new(name)
        {
            duration = 1f,
            speedCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f),
            magnificationCurve = AnimationCurve.Linear(0f, 0f, 1f, 2f),
            widthCurve = AnimationCurve.Linear(0f, 0.1f, 1f, 0.1f),
            sharpness = 2f,
            tallness = tallness,
        };

        /// <summary>
        /// Adding up steps of 0.1 in floating point is not exact, so values closer than 0.0001
        /// count as equal.
        /// </summary>
        private sealed class Comparer1 : System.Collections.Generic.IEqualityComparer<float>
        {
            public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-4f;

            /// <summary>
            /// Values that count as equal must share a hash code, and with a tolerance only a
            /// constant can promise that.
            /// </summary>
            public int GetHashCode(float obj) => 0;
        }

        private sealed class Comparer4 : System.Collections.Generic.IEqualityComparer<Vector4>
        {
            /// <summary>
            /// Compares by distance, so the differences of all four components count together
            /// towards the limit of 0.001.
            /// </summary>
            public bool Equals(Vector4 a, Vector4 b) => Vector4.Distance(a, b) < 1e-3f;

            public int GetHashCode(Vector4 obj) => 0;
        }
    }
}
