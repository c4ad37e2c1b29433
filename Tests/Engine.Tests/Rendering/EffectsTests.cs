/*
 * Checks the visual effects over simulated time: particle emission and ageing, trails,
 * post-process volumes, full-screen passes and quality levels. Particle tests start from
 * MakeSystem, which yields a silent, motionless system with a fixed seed, and then switch on just
 * what they examine. Time moves only through the steps a test asks for, so expected counts follow
 * from rate, burst times and lifetimes. Settings are made before the first step, because that step
 * starts the system. The volume tests call PostProcessing.Blend directly and need no step.
 */
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.Rendering
{
    public class EffectsTests
    {
        /// <summary>
        /// Speed and rate are zero, so particles come just from what a test adds and stay where
        /// they were born. The fixed seed makes random choices repeatable from run to run.
        /// </summary>
        private static ParticleSystem MakeSystem(bool loop, float duration, float lifetime)
        {
            var system = new SceneObject("Sparks").AddComponent<ParticleSystem>();
            system.main.loop = loop;
            system.main.duration = duration;
            system.main.startLifetime = lifetime;
            system.main.startSpeed = 0f;
            system.emission.rateOverTime = 0f;
            system.useAutoRandomSeed = false;
            system.randomSeed = 7;
            return system;
        }

        [Fact]
        public void BurstsFireOncePerCycleAndParticlesDieAfterTheirLifetime()
        {
            using var world = new TestWorld();
            var system = MakeSystem(loop: true, duration: 1f, lifetime: 0.5f);
            // With a lifetime of 0.5, the first burst dies at 0.5 and the second at 0.75, both
            // before the cycle wraps at 1.
            system.emission.SetBursts(new ParticleBurst(0f, 10), new ParticleBurst(0.25f, 5));

            world.Step(0.1f); // Start plays it: the burst at 0 fires at once, then 0.1 s pass.
            Assert.True(system.isPlaying);
            Assert.Equal(10, system.particleCount);
            world.Step(0.2f); // 0.3: the second burst fired.
            Assert.Equal(15, system.particleCount);
            world.Step(0.3f); // 0.6: the first ten lived 0.6 s and are gone.
            Assert.Equal(5, system.particleCount);
            world.Step(0.3f); // 0.9: the five died at 0.75.
            Assert.Equal(0, system.particleCount);
            world.Step(0.2f); // 1.1: the cycle wrapped and the burst at 0 fired again.
            Assert.Equal(10, system.particleCount);
            // time is the position within the cycle, so after 1.1 s in all it reads about 0.1.
            Assert.InRange(system.time, 0.09f, 0.11f);
        }

        [Fact]
        public void StoppingEmissionLetsParticlesFadeWhileClearingEndsAtOnce()
        {
            using var world = new TestWorld();
            var system = MakeSystem(loop: true, duration: 1f, lifetime: 1f);
            // Has to be set before the first step, since it is Start that would play the system.
            system.main.playOnAwake = false;
            system.emission.rateOverTime = 100f;
            world.Step(0.1f);
            Assert.False(system.isPlaying);
            Assert.Equal(0, system.particleCount);

            system.Play();
            world.Step(0.1f);
            // 100 per second for 0.1 s gives 10.
            Assert.Equal(10, system.particleCount);
            system.Stop();
            // A stopped system counts as playing while particles are still alive; isEmitting is
            // what turns false at once.
            Assert.True(system.isPlaying);
            Assert.False(system.isEmitting);
            world.Step(0.3f);
            Assert.Equal(10, system.particleCount);
            // This brings the time since Stop to 1.2 s, past the lifetime of 1, so the last
            // particle is gone and playing ends by itself.
            world.StepFrames(3, 0.3f);
            Assert.Equal(0, system.particleCount);
            Assert.False(system.isPlaying);

            system.Play();
            world.Step(0.1f);
            // Unlike the plain Stop above, this removes the living particles in the same call, so
            // no step is needed before checking.
            system.Stop(true, ParticleSystemStopBehavior.StopEmittingAndClear);
            Assert.Equal(0, system.particleCount);
            Assert.False(system.isPlaying);

            // Emit adds particles by script even though the system is stopped.
            system.Emit(3);
            Assert.Equal(3, system.particleCount);
        }

        [Fact]
        public void ANonLoopingSystemStopsEmittingAfterItsDurationAndRespectsTheCap()
        {
            using var world = new TestWorld();
            var system = MakeSystem(loop: false, duration: 0.5f, lifetime: 10f);
            system.emission.rateOverTime = 100f;
            system.main.maxParticles = 30;
            // One second passes, but emission ends at 0.5. That would give 50 particles, and the
            // cap holds them at 30. Their lifetime of 10 keeps them alive, so the system still
            // plays after it has stopped emitting.
            world.StepFrames(10, 0.1f);
            Assert.Equal(30, system.particleCount);
            Assert.False(system.isEmitting);
            Assert.True(system.isPlaying);
        }

        [Fact]
        public void SeededSystemsRepeatAndColourFollowsTheLifetime()
        {
            using var world = new TestWorld();
            // Builds, runs and destroys one system in the shared world, so that two calls can be
            // compared.
            Vector3[] Run()
            {
                var system = MakeSystem(loop: true, duration: 1f, lifetime: 1f);
                system.main.startSpeed = new MinMaxFloat(1f, 3f);
                system.shape.shapeType = ParticleSystemShapeType.Sphere;
                system.colorOverLifetime.enabled = true;
                system.colorOverLifetime.startColor = Color.white;
                system.colorOverLifetime.endColor = Color.clear;
                system.emission.SetBursts(new ParticleBurst(0f, 4));
                world.StepFrames(2, 0.25f);
                var particles = new Particle[4];
                Assert.Equal(4, system.GetParticles(particles));
                // After two steps of 0.25 the burst particles are halfway through their life,
                // midway between white and clear in every channel.
                Assert.True(Color.Approximately(new Color(0.5f, 0.5f, 0.5f, 0.5f), particles[0].color, 1e-4f));
                var result = new Vector3[4];
                for (int i = 0; i < 4; i++)
                {
                    result[i] = particles[i].position;
                    // Speeds from 1 to 3 over 0.5 s travel 0.5 to 1.5; the upper bound leaves up
                    // to 1 more for the starting point inside the sphere.
                    Assert.InRange(particles[i].position.Length(), 0.49f, 2.51f);
                }

                // Removes the first system at once, so it is not stepped along with the second
                // run.
                EngineObject.DestroyImmediate(system.sceneObject);
                return result;
            }

            // Exact equality: the same seed must give the same directions and speeds, in the same
            // order.
            Assert.Equal(Run(), Run());
        }

        [Fact]
        public void TrailKeepsOnlyTheLastSecondsOfPositions()
        {
            using var world = new TestWorld();
            var obj = new SceneObject("Comet");
            var trail = obj.AddComponent<TrailRenderer>();
            // Lies between two multiples of the 0.1 step, so rounding of the summed time cannot
            // decide whether a point is kept.
            trail.time = 0.55f;
            for (int i = 1; i <= 10; i++)
            {
                // Moved before the step, so the point recorded at i * 0.1 s has x = i, and index 0
                // is the oldest point left.
                obj.transform.position = new Vector3(i, 0f, 0f);
                world.Step(0.1f);
            }

            // Recorded at 0.1 .. 1.0; at 1.0 the points of 0.5 and later remain, at 1.3 those of 0.8 and later.
            Assert.Equal(6, trail.positionCount);
            Assert.Equal(new Vector3(5f, 0f, 0f), trail.GetPosition(0));
            Assert.Equal(new Vector3(10f, 0f, 0f), trail.GetPosition(5));

            // Recording stops, but the points already there go on ageing.
            trail.emitting = false;
            world.StepFrames(3, 0.1f);
            Assert.Equal(3, trail.positionCount);
            trail.Clear();
            Assert.Equal(0, trail.positionCount);

            // Standing still records nothing new.
            trail.emitting = true;
            world.StepFrames(5, 0.01f);
            // The first of the five steps records the spot where the object stands; the other four
            // find it unmoved.
            Assert.Equal(1, trail.positionCount);
        }

        [Fact]
        public void VolumesBlendByWeightInPriorityOrder()
        {
            using var world = new TestWorld();
            var dull = new PostProcessProfile("Dull");
            dull.SetFloat(PostProcessSettings.Saturation, -100f);
            dull.SetColor(PostProcessSettings.ColorFilter, new Color(1f, 0f, 0f));
            var bright = new PostProcessProfile("Bright");
            bright.SetFloat(PostProcessSettings.Saturation, 50f);
            bright.SetFloat(PostProcessSettings.Brightness, 10f);

            var low = new SceneObject("Low").AddComponent<PostProcessVolume>();
            low.profile = dull;
            low.weight = 0.5f;
            var high = new SceneObject("High").AddComponent<PostProcessVolume>();
            high.profile = bright;
            high.priority = 1f;
            high.weight = 0.4f;
            var far = new SceneObject("Far").AddComponent<PostProcessVolume>();
            far.profile = bright;
            // A local volume 100 units from the blend position adds nothing, though it shares the
            // Bright profile.
            far.isGlobal = false;
            far.transform.position = new Vector3(100f, 0f, 0f);

            var settings = new PostProcessSettings();
            PostProcessing.Blend(RenderRegistry.current, Vector3.Zero, settings);
            // -50 from the dull half, then 40% of the way to 50.
            Assert.Equal(-10f, settings.GetFloat(PostProcessSettings.Saturation), 4);
            // Dull does not set brightness, so it goes from 0 straight to 40% of 10.
            Assert.Equal(4f, settings.GetFloat(PostProcessSettings.Brightness), 4);
            // Half way from white to red is (1, 0.5, 0.5). Bright has no colour filter and leaves
            // that value as it is.
            Assert.True(Color.Approximately(new Color(1f, 0.5f, 0.5f), settings.GetColor(PostProcessSettings.ColorFilter), 1e-5f));
            Assert.Equal(0f, settings.GetFloat(PostProcessSettings.Vignette));

            low.enabled = false;
            // A weight above 1 counts as 1: saturation ends at 50, not 100.
            high.weight = 2f;
            PostProcessing.Blend(RenderRegistry.current, Vector3.Zero, settings);
            Assert.Equal(50f, settings.GetFloat(PostProcessSettings.Saturation), 4);
            // The same settings object is used again, so Blend must reset it first; otherwise the
            // filter from the disabled volume would remain.
            Assert.Equal(Color.white, settings.GetColor(PostProcessSettings.ColorFilter));
        }

        [Fact]
        public void AVolumeLimitedToLayersGradesOnlyCamerasThatDrawThem()
        {
            using var world = new TestWorld();
            const int previewLayer = 9;
            var grey = new PostProcessProfile("Preview grade");
            grey.SetFloat(PostProcessSettings.Saturation, -1f);
            var preview = new SceneObject("Preview grade").AddComponent<PostProcessVolume>();
            preview.profile = grey;
            preview.layers = 1 << previewLayer;

            var settings = new PostProcessSettings();
            // This mask has every layer but the preview one, so the volume is skipped and
            // saturation keeps its default of 0.
            PostProcessing.Blend(RenderRegistry.current, Vector3.Zero, ~(1 << previewLayer), settings);
            Assert.Equal(0f, settings.GetFloat(PostProcessSettings.Saturation));
            PostProcessing.Blend(RenderRegistry.current, Vector3.Zero, 1 << previewLayer, settings);
            Assert.Equal(-1f, settings.GetFloat(PostProcessSettings.Saturation));
        }

        [Fact]
        public void SizeAndSpeedFollowTheirCurvesOverEachParticlesLife()
        {
            using var world = new TestWorld();
            var system = MakeSystem(loop: false, duration: 5f, lifetime: 1f);
            system.main.startSpeed = 2f;
            system.main.startSize = 0.5f;
            system.main.simulationSpace = ParticleSystemSimulationSpace.World;
            // With no shape the particle starts at the origin, so the length of its position is
            // the distance travelled.
            system.shape.enabled = false;
            system.emission.SetBursts(new ParticleBurst(0f, 1));
            system.sizeOverLifetime.enabled = true;
            system.sizeOverLifetime.size = AnimationCurve.Linear(0f, 2f, 1f, 0f);
            system.speedOverLifetime.enabled = true;
            system.speedOverLifetime.speed = AnimationCurve.Linear(0f, 1f, 1f, 0f);

            var one = new Particle[1];
            // A step of zero seconds starts the system and fires the burst without ageing the
            // particle, so its size is 0.5 * 2 = 1.
            world.Step(0f);
            system.GetParticles(one);
            Assert.Equal(1f, one[0].size, 4);

            // Ten steps to mid-life: size from 1 down to half of it; the speed shrinks each step.
            for (int i = 0; i < 10; i++)
            {
                system.Simulate(0.05f);
            }

            system.GetParticles(one);
            // At age 0.5 the size curve has fallen from 2 to 1, and 0.5 * 1 = 0.5.
            Assert.Equal(0.5f, one[0].size, 3);
            // The speed curve scales the movement, not the stored velocity, which stays at the
            // start speed of 2.
            Assert.Equal(2f, one[0].velocity.Length(), 4);
            float travelled = one[0].position.Length();
            Assert.InRange(travelled, 0.70f, 0.80f); // 2 m/s at a speed falling from 1 to 0.5: about 0.75 m, not 1 m
        }

        [Fact]
        public void FullScreenPassesComeInOrderAndQualityLevelsByName()
        {
            using var world = new TestWorld();
            // Created in the reverse of their order values, so creation order alone would fail the
            // check.
            var second = new SceneObject("Second").AddComponent<FullScreenPass>();
            second.material = new Material("Shockwave");
            second.order = 2;
            var first = new SceneObject("First").AddComponent<FullScreenPass>();
            first.material = new Material("Fade");
            first.order = 1;
            Assert.Equal(new[] { first, second }, RenderRegistry.current.GetFullScreenPassesInOrder());
            first.enabled = false;
            Assert.Equal(new[] { second }, RenderRegistry.current.GetFullScreenPassesInOrder());

            QualitySettings.names = new[] { "Low", "Medium", "High" };
            QualitySettings.SetQualityLevel(2);
            Assert.Equal(2, QualitySettings.GetQualityLevel());
            QualitySettings.names = new[] { "Low", "High" };
            // Level 2 no longer exists in the shorter list, so the current index drops to the last
            // one, 1.
            Assert.Equal(1, QualitySettings.GetQualityLevel());
            // Asking for a missing level directly throws instead of being clamped.
            Assert.Throws<System.ArgumentOutOfRangeException>(() => QualitySettings.SetQualityLevel(2));
        }

        /// <summary>
        /// At full density 105 frames are 1.75 s: 20 per second gives 35, a cycle of 0.5 s fires at
        /// 0, 0.5, 1 and 1.5 for 4 * 5 = 20, and the script emits 4 * 2 = 8. At 0.25 a burst is
        /// worth 1.25 and an Emit call 0.5, yet the totals must be 5 and 2, so fractions have to
        /// add up across calls and not be rounded away each time.
        /// </summary>
        [Theory]
        [InlineData(1f, 35, 20, 8)]
        [InlineData(0.5f, 17, 10, 4)]
        [InlineData(0.25f, 9, 5, 2)]
        [InlineData(0f, 0, 0, 0)]
        public void The_quality_level_thins_rates_bursts_and_scripted_emissions_alike(float density, int fromRate, int fromBursts, int fromScript)
        {
            using var world = new TestWorld();
            QualitySettings.levels = new[] { new QualityLevel("Thin") { particleDensity = density } };
            // A lifetime of 5 outlasts the 1.75 s run, so the count equals what was emitted.
            var rate = MakeSystem(loop: true, duration: 10f, lifetime: 5f);
            rate.emission.rateOverTime = 20f;
            var bursts = MakeSystem(loop: true, duration: 0.5f, lifetime: 5f);
            bursts.emission.SetBursts(new ParticleBurst(0f, 5));
            var script = MakeSystem(loop: false, duration: 1f, lifetime: 5f);
            script.main.playOnAwake = false;

            world.StepFrames(105, 1f / 60f);
            for (int i = 0; i < 4; i++)
            {
                script.Emit(2);
            }

            // Leaves room for one particle either way, since the products 17.5 and 8.75 are not
            // whole.
            Assert.InRange(rate.particleCount, fromRate - 1, fromRate + 1);
            Assert.Equal(fromBursts, bursts.particleCount);
            Assert.Equal(fromScript, script.particleCount);
        }

        [Fact]
        public void Quality_levels_check_their_settings_and_the_current_one_follows_the_index()
        {
            using var world = new TestWorld();
            // Values out of range are refused when they are set, so a bad level never reaches
            // QualitySettings.
            Assert.Throws<System.ArgumentOutOfRangeException>(() => new QualityLevel("Blurry") { renderScale = 0.1f });
            Assert.Throws<System.ArgumentOutOfRangeException>(() => new QualityLevel("Dense") { particleDensity = 1.5f });
            Assert.Throws<System.ArgumentException>(() => new QualityLevel(string.Empty));

            var low = new QualityLevel("Low") { renderScale = 0.5f, postProcessing = false, antiAliasing = 0 };
            var high = new QualityLevel("High");
            QualitySettings.levels = new[] { low, high };
            QualitySettings.SetQualityLevel(1);
            Assert.Same(high, QualitySettings.currentLevel);
            // Assigning levels also replaces the names, in the same order.
            Assert.Equal(new[] { "Low", "High" }, QualitySettings.names);
            QualitySettings.SetQualityLevel(0);
            Assert.Same(low, QualitySettings.currentLevel);
        }
    }
}
