/*
 * Tests three emitters on hand-stepped time: a sequence spawner that spreads a number of particles
 * over a duration, an occasional spawner that drops them at intervals, and a flow that sends them
 * from an origin to a destination. Spawner tests count the children of the particle parent,
 * through Watch or right after a step. Most flow timings run through FlowScene, which keeps its
 * own clock and stamps the flow's callbacks with it.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Animation.Particles;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Data.Template.Selection;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Animation
{
    public class ParticleTests
    {
        // Binary fractions, so sums of frames land exactly on the timings.
        private const float Frame = 1f / 16f;

        private static Template Spark() => new("spark", () => new SceneObject("spark"));

        private static int Count(Transform parent) => parent.childCount;

        /// <summary>Steps until <paramref name="until"/> and returns the times at which the count changed, with the count reached.</summary>
        private static List<(float Time, int Count)> Watch(TestWorld world, Func<int> count, float until)
        {
            // Times count from this call and mark the end of a frame. Several particles in one
            // frame give a single entry with the final count.
            var changes = new List<(float, int)>();
            int last = count();
            for (float t = Frame; t <= until + 1e-4f; t += Frame)
            {
                world.Step(Frame);
                int now = count();
                if (now != last)
                {
                    changes.Add((t, now));
                    last = now;
                }
            }

            return changes;
        }

        /// <summary>
        /// The spawner stands at x = 10, away from the world origin, so that a local position can
        /// be told from a world position.
        /// </summary>
        private static ParticleSequenceSpawner SequenceSpawner()
        {
            var host = new SceneObject("spawner");
            host.transform.position = new Vector3(10f, 0f, 0f);
            var selector = host.AddComponent<StaticCustomizableTemplateSelector>();
            selector.template = Spark();
            var spawner = host.AddComponent<ParticleSequenceSpawner>();
            spawner.templateSelector = selector;
            spawner.spreadVector = new Vector3(1f, 2f, 0f);
            spawner.timeScaling = TimeScaling.Unscaled;
            return spawner;
        }

        /// <summary>
        /// The first particle comes with the call and the last at the end of the time, so five
        /// particles leave four gaps of 1 / 4 = 0.25 s. The spread vector is the largest offset
        /// from the spawner in either direction: 1 in X and 2 in Y.
        /// </summary>
        [Fact]
        public void ASequenceSpreadsItsParticlesEvenlyOverItsTime()
        {
            using var world = new TestWorld();
            var spawner = SequenceSpawner();
            spawner.Spawn(1f, 5, null);
            Assert.Equal(1, Count(spawner.transform));
            var changes = Watch(world, () => Count(spawner.transform), 1.5f);
            Assert.Equal(new[] { (0.25f, 2), (0.5f, 3), (0.75f, 4), (1f, 5) }, changes);
            Assert.Equal(ParticleSequenceSpawner.State.Ready, spawner.CurrentState);
            foreach (Transform spark in spawner.transform)
            {
                Assert.InRange(spark.localPosition.X, -1f, 1f);
                Assert.InRange(spark.localPosition.Y, -2f, 2f);
            }
        }

        /// <summary>
        /// The override changes the parent and not the place: the particle appears at the spawner's
        /// x = 10 although its parent is at -3. The spread is zero so that the position can be
        /// compared exactly. With one particle there is no gap to wait for, hence Ready at once.
        /// </summary>
        [Fact]
        public void ASingleParticleComesAtOnceAndAParentOverrideTakesItInWorldPlace()
        {
            using var world = new TestWorld();
            var spawner = SequenceSpawner();
            spawner.spreadVector = Vector3.Zero;
            var elsewhere = Build.Object("elsewhere", new Vector3(-3f, 0f, 0f));
            spawner.Spawn(1f, 1, elsewhere);
            Assert.Equal(ParticleSequenceSpawner.State.Ready, spawner.CurrentState);
            var spark = Assert.Single(elsewhere.Cast<Transform>());
            Assert.Equal(new Vector3(10f, 0f, 0f), spark.position);
        }

        /// <summary>
        /// The first row breaks both rules, and its message shows that the duration is checked
        /// before the count.
        /// </summary>
        [Theory]
        [InlineData(-1f, 0, "Negative total duration is not allowed, received -1")]
        [InlineData(1f, 0, "Count must be at least 1, received 0")]
        public void ABadSequenceIsRefused(float duration, int count, string message)
        {
            using var world = new TestWorld();
            var error = Assert.Throws<ArgumentException>(() => SequenceSpawner().Spawn(duration, count, null));
            Assert.Equal(message, error.Message);
        }

        private static OccasionalParticleSpawner Occasional(Span timeBetween)
        {
            var canvas = Build.CanvasRect(new Vector2(400f, 200f));
            return Build.Add<OccasionalParticleSpawner>(canvas.sceneObject, s =>
            {
                s.particle = Spark();
                s.timeBetween = timeBetween;
                s.timeScaling = TimeScaling.Unscaled;
            });
        }

        [Fact]
        public void AnOccasionalSpawnerDropsParticlesInsideItsRectangleOnlyWhileEmitting()
        {
            using var world = new TestWorld();
            var spawner = Occasional(Span.Flat(0.25f));
            var changes = Watch(world, () => Count(spawner.transform), 0.5f);
            Assert.Equal(new[] { (0.25f, 1), (0.5f, 2) }, changes);

            spawner.SetEmitting(false);
            world.StepFrames(16, Frame);
            Assert.Equal(2, Count(spawner.transform));
            // The 1 s spent switched off is not made up for. Three frames after switching on, at
            // 0.1875 s, nothing has dropped; the fourth completes a full 0.25 s.
            spawner.SetEmitting(true);
            world.StepFrames(3, Frame);
            Assert.Equal(2, Count(spawner.transform));
            world.Step(Frame);
            Assert.Equal(3, Count(spawner.transform));

            // One long frame drops all it covers.
            world.Step(0.75f);
            // 0.75 / 0.25 = 3 more, as the last drop fell exactly on the end of a frame.
            Assert.Equal(6, Count(spawner.transform));
            // Half of the 400 by 200 rectangle on either side of its centre.
            foreach (Transform spark in spawner.transform)
            {
                Assert.InRange(spark.localPosition.X, -200f, 200f);
                Assert.InRange(spark.localPosition.Y, -100f, 100f);
            }
        }

        /// <summary>
        /// A span that starts at zero turns off the catching up shown above: 0.5 s holds at least
        /// 500 intervals of up to 0.001 s, yet the frame gives one particle.
        /// </summary>
        [Fact]
        public void AnIntervalThatCanBeZeroDropsAtMostOneParticleAFrame()
        {
            using var world = new TestWorld();
            var spawner = Occasional(new Span(0f, 0f));
            world.StepFrames(3, Frame);
            Assert.Equal(3, Count(spawner.transform));
            spawner.timeBetween = new Span(0f, 0.001f);
            world.Step(0.5f);
            Assert.Equal(4, Count(spawner.transform));
        }

        /// <summary>A flow of moving sparks from (0, 0, 0) to (8, 0, 0), every 0.25 s, each flying 1 s.</summary>
        private sealed class FlowScene
        {
            public readonly Flow flow;
            public readonly Transform destination;
            public readonly Transform particles;
            public readonly List<string> events = new();
            public float time;

            /// <summary>
            /// Initiates the flow straight away, so time 0 is the moment the first particle leaves.
            /// With dynamicDestination on, a test can move the destination while particles are
            /// under way.
            /// </summary>
            public FlowScene(int count, float linger = 0f, float interval = 0.25f)
            {
                var origin = Build.Object("origin", Vector3.Zero);
                destination = Build.Object("destination", new Vector3(8f, 0f, 0f));
                particles = Build.Object("particles", Vector3.Zero);
                var provider = Build.Add<StaticFlowParticleProvider>("provider", p => { p.particleCount = count; p.staticTemplate = Spark(); });
                flow = Build.Add<Flow>("flow", f =>
                {
                    f.mainMovementCurve = new ProgressCurveDefinition { duration = 1f, linger = linger };
                    f.originOffsetCurve = new ProgressCurveDefinition { duration = 1f };
                    f.timeScaling = TimeScaling.Unscaled;
                });
                flow.Initiate(new FlowParameters
                {
                    origin = origin,
                    destination = destination,
                    dynamicDestination = true,
                    particleParent = particles,
                    emissionInterval = Span.Flat(interval),
                    particleProvider = provider,
                });
                flow.SetFirstParticleReachedDestinationAction(() => events.Add("first " + time));
                flow.SetFlowCompletedAction(() => events.Add("done " + time));
            }

            /// <summary>
            /// Goes on from the current time, so until and abortAt are measured from the start of
            /// the flow and successive calls add up. The default abortAt of -1 matches no time,
            /// since the clock is positive whenever it is compared.
            /// </summary>
            public void Run(TestWorld world, float until, float abortAt = -1f, float frame = Frame)
            {
                while (time < until - 1e-4f)
                {
                    // The clock moves before the world, so an event fired in the step is stamped
                    // with the end of that frame. An abort comes after the step, when the frame's
                    // arrivals are already handled.
                    time += frame;
                    world.Step(frame);
                    if (Math.Abs(time - abortAt) < 1e-4f)
                    {
                        flow.Abort();
                    }
                }
            }
        }

        /// <summary>
        /// Particles leave at 0, 0.25 and 0.5 s and fly for 1 s, so the last lands at 1.5 s. An
        /// abort stops emission but lets particles in the air finish: at 0.375 s two have left, and
        /// the second lands at 1.25 s. It also suppresses a first arrival still to come, so only
        /// the abort at 1.125 s keeps that event.
        /// </summary>
        [Theory]
        [InlineData(-1f, 3, new[] { "first 1", "done 1.5" })]
        [InlineData(0.375f, 2, new[] { "done 1.25" })]
        [InlineData(0.75f, 3, new[] { "done 1.5" })]
        [InlineData(1.125f, 3, new[] { "first 1", "done 1.5" })]
        public void AFlowTimesItsParticlesArrivalAndEnd(float abortAt, int emitted, string[] events)
        {
            using var world = new TestWorld();
            var scene = new FlowScene(3);
            Assert.Equal(Flow.State.Spawning, scene.flow.CurrentState);
            Assert.Equal(1.5f, scene.flow.GetTotalDuration());
            scene.Run(world, 2f, abortAt);
            Assert.Equal(emitted, scene.flow.ParticlesEmitted);
            Assert.Equal(events, scene.events);
            Assert.Equal(Flow.State.AnimationDone, scene.flow.CurrentState);
            Assert.True(scene.flow.IsDone());
            Assert.Equal(0, scene.particles.childCount);
        }

        [Fact]
        public void ParticlesLeaveOnTheBeatAndHomeInOnAMovingDestination()
        {
            using var world = new TestWorld();
            // Particles leave every 3/16 s, between the frames of 1/8 s: each has flown since it left, not since the frame began.
            var scene = new FlowScene(3, linger: 0.5f, interval: 0.1875f);
            scene.Run(world, 0.5f, frame: 0.125f);
            // They left at 0, 0.1875 and 0.375 s, so at 0.5 s they have covered 0.5, 0.3125 and
            // 0.125 of a distance of 8.
            var xs = scene.particles.Cast<Transform>().Select(t => t.position.X).ToArray();
            Assert.Equal(new[] { 4f, 2.5f, 1f }, xs);

            // The last particle arrives at 1.375 s, and the linger of 0.5 s keeps it alive while
            // the destination moves. One more frame must bring the lingering particles to the new
            // place.
            scene.Run(world, 1.5f);
            scene.destination.position = new Vector3(0f, 5f, 0f);
            scene.Run(world, 1.5f + Frame);
            foreach (Transform spark in scene.particles)
            {
                Assert.Equal(new Vector3(0f, 5f, 0f), spark.position);
            }
        }

        /// <summary>
        /// One particle leaves no gaps, so the flow goes straight to Finishing, its emission lasts
        /// 0 s and no emissionInterval is needed. The origin's sound plays without looping.
        /// </summary>
        [Fact]
        public void AFlowOfOneParticleFinishesWithoutAnEmissionTimerOrLoopingSound()
        {
            using var world = new TestWorld();
            var origin = Build.Object("origin", Vector3.Zero);
            var sound = origin.sceneObject.AddComponent<AudioSource>();
            // Without this, isPlaying below would not prove that the flow started the sound.
            sound.playOnAwake = false;
            sound.clip = AudioClip.Create("whoosh", 4410, 1, 44100, new float[4410]);
            var provider = Build.Add<StaticFlowParticleProvider>("provider", p => { p.particleCount = 1; p.staticTemplate = Spark(); });
            var flow = Build.Add<Flow>("flow", f => { f.originAudio = sound; f.timeScaling = TimeScaling.Unscaled; });
            flow.Initiate(new FlowParameters { origin = origin, destination = origin, particleParent = origin, particleProvider = provider });
            Assert.Equal(Flow.State.Finishing, flow.CurrentState);
            Assert.False(sound.loop);
            Assert.True(sound.isPlaying);
            Assert.Equal(0f, flow.GetEmissionDuration());
        }

        /// <summary>
        /// Completion waits for the first frame instead of happening inside Create, so a callback
        /// set after Create returns still hears it.
        /// </summary>
        [Fact]
        public void AFlowWithoutParticlesCompletesOnItsFirstFrameAndIsClearedAway()
        {
            using var world = new TestWorld();
            var flowTemplate = new Template("flow", () =>
            {
                var root = new SceneObject("flow");
                root.AddComponent<Flow>().timeScaling = TimeScaling.Unscaled;
                return root;
            });
            var flows = Build.Add<Flows>("flows", f => f.flowTemplate = flowTemplate);
            var provider = Build.Add<StaticFlowParticleProvider>("provider", p => { p.particleCount = 0; p.staticTemplate = Spark(); });
            var anchor = Build.Object("anchor", Vector3.Zero);
            var flow = flows.Create(new FlowParameters { origin = anchor, destination = anchor, particleParent = anchor, particleProvider = provider });
            int completed = 0;
            flow.SetFlowCompletedAction(() => completed++);
            Assert.Single(flows.ActiveFlows);

            world.Step(Frame);
            Assert.Equal(1, completed);
            Assert.True(flow.IsDone());
            // Flows clears up one frame after completion: the flow leaves ActiveFlows and is
            // destroyed, so a reference kept beyond this point is dead.
            world.Step(Frame);
            Assert.Empty(flows.ActiveFlows);
            Assert.False(EngineObject.Alive(flow));
        }
    }
}
