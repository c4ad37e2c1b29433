/*
 * Checks reactions that act on engine components: audio, particles, animators and trails. Audio
 * sources and particle systems are not reactions themselves, so those tests go through
 * ReactionAdapter, which plays them and derives completion from their state. The other tests add a
 * reaction component, point it at its target and call Trigger directly. Time moves only through
 * the world's steps, so each expected state follows from the step lengths.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Reactive.Core;
using Pellgrove.Ostrel.Runtime.Reactive.Implementations;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Reactive
{
    public class EngineReactionTests
    {
        // A second of silence at a low rate: long enough to play across a few frames.
        private static AudioClip Clip(float seconds = 1f) => AudioClip.Create("tone", (int)(seconds * 100), 1, 100, new float[(int)(seconds * 100)]);

        /// <summary>
        /// Builds a speaker that plays only when told. At 100 samples per second, the 0.5 s used by
        /// the tests is a clip of 50 samples.
        /// </summary>
        private static AudioSource Source(float seconds = 1f)
        {
            var source = new SceneObject("speaker").AddComponent<AudioSource>();
            source.playOnAwake = false;
            source.clip = Clip(seconds);
            return source;
        }

        /// <summary>
        /// Each call puts the component on a scene object of its own, so a reaction and its target
        /// never share a host.
        /// </summary>
        private static T Add<T>(string name = "host")
            where T : Component, new() => new SceneObject(name).AddComponent<T>();

        [Fact]
        public void AudioSourcesPlayAndCompleteWhenSilent()
        {
            using var world = new TestWorld();
            var source = Source(0.5f);
            world.Step();
            // A source that has not played yet counts as complete, because completion only means
            // that it is not sounding now.
            Assert.True(ReactionAdapter.IsReactionComplete(source));
            ReactionAdapter.Trigger(source);
            Assert.True(source.isPlaying);
            Assert.False(ReactionAdapter.IsReactionComplete(source));
            // Three steps of 0.25 s make 0.75 s, past the end of the 0.5 s clip.
            world.StepFrames(3, 0.25f);
            Assert.True(ReactionAdapter.IsReactionComplete(source));
        }

        [Fact]
        public void ParticleSystemsPlayAndCompleteOnceStopped()
        {
            using var world = new TestWorld();
            var particles = Add<ParticleSystem>("sparks");
            particles.main.playOnAwake = false;
            // With looping off, emission ends after 0.5 s and the last particle lives 0.25 s more,
            // so the system is done by about 0.75 s.
            particles.main.loop = false;
            particles.main.duration = 0.5f;
            particles.main.startLifetime = 0.25f;
            particles.emission.rateOverTime = 20f;
            world.Step();
            Assert.True(ReactionAdapter.IsReactionComplete(particles));
            ReactionAdapter.Trigger(particles);
            Assert.True(particles.isPlaying);
            world.Step(0.25f);
            Assert.False(ReactionAdapter.IsReactionComplete(particles));
            // Brings the total to 1.25 s, well past the last particle's end.
            world.StepFrames(4, 0.25f);
            Assert.True(ReactionAdapter.IsReactionComplete(particles));
        }

        [Fact]
        public void AnimatorTriggersSetTheirParameter()
        {
            using var world = new TestWorld();
            var controller = new AnimatorController("door");
            controller.AddParameter("Open", AnimatorControllerParameterType.Trigger);
            controller.AddState("Idle");
            var animator = Add<Animator>("door");
            animator.controller = controller;
            var reaction = Add<AnimatorTriggerReaction>();
            reaction.animator = animator;
            reaction.triggerId = "Open";
            reaction.Trigger();
            // The trigger can still be read because no frame has run and the controller has no
            // transition that would consume it.
            Assert.True(animator.GetBool("Open"));
            Assert.True(reaction.IsComplete());
        }

        [Fact]
        public void TrailsClear()
        {
            using var world = new TestWorld();
            var trail = Add<TrailRenderer>("trail");
            trail.minVertexDistance = 0.01f;
            trail.Record(Vector3.Zero, 0f);
            trail.Record(Vector3.One, 0.1f);
            // Makes sure there is something to clear; otherwise the final check for zero would
            // pass on an empty trail.
            Assert.NotEqual(0, trail.positionCount);
            var reaction = Add<ClearTrailRendererReaction>();
            reaction.trailRenderer = trail;
            reaction.Trigger();
            Assert.Equal(0, trail.positionCount);
        }

        [Fact]
        public void LoopingAudioStartsAndEndsAfterItsCurrentPass()
        {
            using var world = new TestWorld();
            var source = Source(0.5f);
            var start = Add<StartLoopingAudioReaction>();
            start.audioSource = source;
            var stop = Add<StopLoopingAudioReaction>();
            stop.audioSource = source;
            world.Step();

            start.Trigger();
            Assert.True(source.loop);
            // After 1.2 s a 0.5 s clip that did not loop would have fallen silent long ago.
            world.StepFrames(6, 0.2f);
            Assert.True(source.isPlaying);

            // 1.2 s in, so 0.2 s into the third pass: turning looping off lets that pass run out.
            stop.Trigger();
            Assert.False(source.loop);
            Assert.True(source.isPlaying);
            // Moves to 0.4 s in the third pass, still short of its 0.5 s end.
            world.Step(0.2f);
            Assert.True(source.isPlaying);
            // Another 0.4 s takes the source past the end of that pass, and with looping off no
            // fourth one starts.
            world.StepFrames(2, 0.2f);
            Assert.False(source.isPlaying);
        }

        [Fact]
        public void MissingTargetsAreConfigurationErrors()
        {
            using var world = new TestWorld();
            // Each reaction is added with its target left unset, and triggering it must report bad
            // configuration instead of failing with a null reference.
            Assert.Throws<BadConfigException>(() => Add<AnimatorTriggerReaction>().Trigger());
            Assert.Throws<BadConfigException>(() => Add<ClearTrailRendererReaction>().Trigger());
            Assert.Throws<BadConfigException>(() => Add<StartLoopingAudioReaction>().Trigger());
            Assert.Throws<BadConfigException>(() => Add<StopLoopingAudioReaction>().Trigger());
        }
    }
}
