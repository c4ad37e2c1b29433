/*
 * Checks the layered time scales, in which each layer has its own factor and slows the layers that
 * come after it. The product of the factors drives the engine's time scale, while the fixed step
 * follows only the GameEffects layer. The factors are static state, so each test opens a TestWorld
 * to start from defaults. Tests that read a delta set the maximum or factor first and then step
 * the world, because the delta belongs to the stepped frame.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Global
{
    public class TimeScalesTests
    {
        /// <summary>
        /// Listed in the order in which slowing is passed on, with Unscaled first. The expected
        /// arrays below are matched to it by index, so reordering it breaks them. Scaled is left
        /// out because it is the engine's own delta.
        /// </summary>
        private static readonly TimeScaling[] Everything =
        {
            TimeScaling.Unscaled, TimeScaling.DebugMenu, TimeScaling.DebugUtilities,
            TimeScaling.ResolutionToggle, TimeScaling.Menus, TimeScaling.GameEffects,
        };

        [Fact]
        public void UnscaledAndLayersAreCappedWhileScaledIsTheEnginesOwn()
        {
            using var world = new TestWorld();
            TimeScales.maximumDeltaTime = 0.1f;
            world.Step(0.5f);
            foreach (var scaling in Everything)
            {
                // The frame lasts 0.5 s, but each of these clocks reports at most the maximum of
                // 0.1.
                Assert.Equal(0.1f, scaling.GetTime(), 6);
            }

            Assert.Equal(Time.deltaTime, TimeScales.GetDeltaTime(TimeScaling.Scaled, false));
            // The second argument picks the fixed step over the frame's delta.
            Assert.Equal(Time.fixedDeltaTime, TimeScales.GetDeltaTime(TimeScaling.Scaled, true));
        }

        [Fact]
        public void NoCapWhenTheMaximumIsZero()
        {
            using var world = new TestWorld();
            // No maximum is set in this world, so the long frame comes through whole.
            world.Step(0.5f);
            Assert.Equal(0.5f, TimeScaling.Menus.GetTime(), 6);
        }

        /// <summary>
        /// A factor takes effect only past its own layer. DebugMenu at 0.5 still sees 0.25 itself
        /// while the four after it get 0.125; GameEffects comes last, so stopping it leaves the
        /// whole list at 0.25.
        /// </summary>
        [Theory]
        [InlineData(TimeScaling.Menus, 0f, new[] { 0.25f, 0.25f, 0.25f, 0.25f, 0.25f, 0f })]
        [InlineData(TimeScaling.DebugMenu, 0.5f, new[] { 0.25f, 0.25f, 0.125f, 0.125f, 0.125f, 0.125f })]
        [InlineData(TimeScaling.GameEffects, 0f, new[] { 0.25f, 0.25f, 0.25f, 0.25f, 0.25f, 0.25f })]
        public void ALayerSlowsTheLayersAfterItButNotItself(TimeScaling layer, float scale, float[] expected)
        {
            using var world = new TestWorld();
            world.Step(0.1f);
            TimeScales.Set(layer, scale);
            world.Step(0.25f);
            for (int i = 0; i < Everything.Length; i++)
            {
                Assert.Equal(expected[i], Everything[i].GetTime(), 6);
            }

            // The engine clock lies behind all the layers, so even a factor on the last one
            // reaches it.
            Assert.Equal(scale, Time.timeScale);
            Assert.Equal(0.25f * scale, TimeScaling.Scaled.GetTime(), 6);
            Assert.Equal(scale, TimeScales.GetIsolated(layer));
        }

        [Fact]
        public void OnlyThePhysicsLayerChangesTheFixedStep()
        {
            using var world = new TestWorld();
            float step = Time.fixedDeltaTime;
            TimeScales.Set(TimeScaling.Menus, 0.5f);
            Assert.Equal(step, Time.fixedDeltaTime);
            TimeScales.Set(TimeScaling.GameEffects, 0.5f);
            Assert.Equal(step * 0.5f, Time.fixedDeltaTime, 6);
            // The factors multiply: 0.5 from Menus times 0.5 from GameEffects. The fixed step
            // above took only the second.
            Assert.Equal(0.25f, Time.timeScale, 6);

            // Pausing physics keeps a usable step: the zero time scale already stops the steps.
            TimeScales.Set(TimeScaling.GameEffects, 0f);
            Assert.Equal(0f, Time.timeScale);
            // The step stays at the last non-zero factor, half the original, instead of returning
            // to full length.
            Assert.Equal(step * 0.5f, Time.fixedDeltaTime, 6);

            TimeScales.ResetToDefaults();
            Assert.Equal(step, Time.fixedDeltaTime, 6);
            Assert.Equal(1f, Time.timeScale);
        }

        [Fact]
        public void ASetInTheFrameOfAResetIsIgnored()
        {
            using var world = new TestWorld();
            world.Step();
            TimeScales.Set(TimeScaling.Menus, 0.5f);
            TimeScales.Set(TimeScaling.GameEffects, 0.5f);
            // Naming a layer resets that one alone; GameEffects keeps its 0.5.
            TimeScales.ResetToDefaults(TimeScaling.Menus);
            Assert.Equal(1f, TimeScales.GetIsolated(TimeScaling.Menus));
            Assert.Equal(0.5f, TimeScales.GetIsolated(TimeScaling.GameEffects));
            // The reset wins for the rest of its frame, so this call is dropped without an error.
            // After the next step the same call is accepted.
            TimeScales.Set(TimeScaling.Menus, 0f);
            Assert.Equal(1f, TimeScales.GetIsolated(TimeScaling.Menus));

            world.Step();
            TimeScales.Set(TimeScaling.Menus, 0f);
            Assert.Equal(0f, TimeScales.GetIsolated(TimeScaling.Menus));
        }

        [Theory]
        [InlineData(TimeScaling.Scaled)]
        [InlineData(TimeScaling.Unscaled)]
        public void EngineClocksHaveNoFactor(TimeScaling scaling)
        {
            using var world = new TestWorld();
            var error = Assert.Throws<ArgumentException>(() => TimeScales.Set(scaling, 1f));
            // Message gains a suffix when an ArgumentException carries a parameter name, so this
            // exact match requires that none is passed.
            Assert.Equal("Cannot set time scales for Scaled or Unscaled", error.Message);
            Assert.Throws<ArgumentException>(() => TimeScales.GetIsolated(scaling));
        }

        [Fact]
        public void UnknownLayers()
        {
            using var world = new TestWorld();
            var error = Assert.Throws<ArgumentException>(() => TimeScales.GetIsolated((TimeScaling)42));
            Assert.Equal("No active TimeScaleLayer with identifier 42", error.Message);
            // Reading an unknown layer throws, but setting one is silently ignored and leaves the
            // engine's time scale at 1.
            TimeScales.Set((TimeScaling)42, 0f);
            Assert.Equal(1f, Time.timeScale);
        }

        [Fact]
        public void EachWorldHasItsOwnFactors()
        {
            // The first world must be disposed before the second opens, to show that its stopped
            // Menus factor does not carry over.
            using (var first = new TestWorld())
            {
                TimeScales.Set(TimeScaling.Menus, 0f);
            }

            using var second = new TestWorld();
            Assert.Equal(1f, TimeScales.GetIsolated(TimeScaling.Menus));
        }
    }
}
