/*
 * Checks that triggering a temporary post effect plays the matching fade animations and no others.
 * Build wires three paused fades, two of them of the same kind, into one TemporaryPostEffects
 * component. Each test runs one frame, triggers a kind, then steps the world by fixed times and
 * reads the volume weights that result.
 */
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.PostProcessing;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.PostProcessing
{
    public class TemporaryPostEffectsTests
    {
        /// <summary>
        /// Makes a one-second fade on unscaled time, so at multiplier 1 the weight equals the
        /// seconds played. It is paused so that nothing moves before a trigger.
        /// </summary>
        private static VolumeWeightAnimation Fade(string name)
        {
            var owner = new SceneObject(name);
            var volume = owner.AddComponent<PostProcessVolume>();
            volume.weight = 0f;
            var animation = owner.AddComponent<VolumeWeightAnimation>();
            animation.volume = volume;
            animation.timeScaling = TimeScaling.Unscaled;
            animation.duration = 1f;
            animation.Pause();
            return animation;
        }

        private static (TemporaryPostEffects Effects, VolumeWeightAnimation Bump, VolumeWeightAnimation Bump2, VolumeWeightAnimation Portal) Build()
        {
            var bump = Fade("bump");
            var bump2 = Fade("bump2");
            var portal = Fade("portal");
            var effects = new SceneObject("effects").AddComponent<TemporaryPostEffects>();
            // The portal sits between the two bumps, so a search that stopped at the first match
            // or the first mismatch would miss bump2.
            effects.effects = new[]
            {
                new TemporaryPostEffect { type = TemporaryPostEffectType.Bump, animation = bump },
                new TemporaryPostEffect { type = TemporaryPostEffectType.Portal, animation = portal },
                new TemporaryPostEffect { type = TemporaryPostEffectType.Bump, animation = bump2 },
            };
            return (effects, bump, bump2, portal);
        }

        [Fact]
        public void EveryEffectOfTheKindPlaysWithTheMultiplier()
        {
            using var world = new TestWorld();
            var (effects, bump, bump2, portal) = Build();
            world.Step();
            effects.Trigger(TemporaryPostEffectType.Bump, 2f);

            // Not applied at once: the weights change with the next frame.
            Assert.Equal(0f, bump.volume.weight);
            // A quarter of the one-second fade, times the multiplier 2, gives 0.5 for both bumps.
            world.Step(0.25f);
            Assert.Equal(0.5f, bump.volume.weight, 4);
            Assert.Equal(0.5f, bump2.volume.weight, 4);
            Assert.Equal(0f, portal.volume.weight);
            // Now 0.75 s in: 0.75 times 2 would be 1.5, but the weight ends at 1.
            world.Step(0.5f);
            Assert.Equal(1f, bump.volume.weight);
            // Without a multiplier the effect plays at its plain strength, so 0.25 s gives 0.25.
            effects.Trigger(TemporaryPostEffectType.Portal);
            world.Step(0.25f);
            Assert.Equal(0.25f, portal.volume.weight, 4);
        }

        [Theory]
        [InlineData(0f)]
        [InlineData(-1f)]
        [InlineData(float.NaN)]
        public void MultipliersThatAreNotPositivePlayNothing(float multiplier)
        {
            using var world = new TestWorld();
            var (effects, bump, _, _) = Build();
            world.Step();
            effects.Trigger(TemporaryPostEffectType.Bump, multiplier);
            // No effect of this kind is configured, and triggering it must simply do nothing.
            effects.Trigger(TemporaryPostEffectType.Explosion);
            world.Step(0.25f);
            Assert.Equal(0f, bump.volume.weight);
            // The refused multiplier must not be stored either, or it would distort a later play.
            Assert.Equal(1f, bump.weightMultiplier);
        }
    }
}
