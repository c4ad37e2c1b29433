/*
 * Tests three things that share a clock: sequences that play sub-animations on targets after
 * delays, the rate-limited audio they trigger, and groups that run one curve over many members
 * with an offset. Sequences are driven by hand through Run, which steps the world and then calls
 * DoUpdate, whereas groups advance with the world's own steps. Sounds are checked by counting the
 * voices held by the audio engine.
 */
using System.Linq;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Animation.Group;
using Pellgrove.Ostrel.Runtime.Animation.Sequence;
using Pellgrove.Ostrel.Runtime.Audio.Repeating;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Animation
{
    public class SequenceAndGroupTests
    {
        /// <summary>
        /// One instance shared by several tests, so no test may change it.
        /// </summary>
        private static readonly SequenceSubAnimation Grow = new() { type = TransformationType.Scale, axes = Axes.XYZ, duration = 0.4f, zeroValue = 0f, oneValue = 1f };

        /// <summary>
        /// The clip lasts one second, longer than the stretches over which the tests count voices,
        /// so a sound that has started is still counted at the later asserts. playOnAwake is off so
        /// that the source itself adds no voice.
        /// </summary>
        private static RepeatingAudio Sound(float minimumTimeBetween)
        {
            var host = new SceneObject("sound");
            var source = host.AddComponent<AudioSource>();
            source.playOnAwake = false;
            var audio = host.AddComponent<RepeatingAudio>();
            audio.audioSource = source;
            audio.audioClip = AudioClip.Create("pop", 44100, 1, 44100, new float[44100]);
            audio.minimumTimeBetween = minimumTimeBetween;
            return audio;
        }

        private static int Sounding() => AudioEngine.current.voices.Count;

        /// <summary>
        /// A null audio gives a silent sequence. Unscaled time lets the clock follow the step
        /// length directly.
        /// </summary>
        private static SequenceAnimation Sequence(RepeatingAudio? audio, params SequenceSubAnimation[] animations) =>
            Build.Add<SequenceAnimation>("sequence", s =>
            {
                s.animations = animations;
                s.timeScaling = TimeScaling.Unscaled;
                s.sequenceAudio = audio;
            });

        private static void Run(TestWorld world, SequenceAnimation sequence, int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                // The step comes first, so that DoUpdate sees the time already advanced; n frames
                // then stand for n * 0.05 s.
                world.Step(0.05f);
                sequence.DoUpdate();
            }
        }

        /// <summary>
        /// The shared delay and the target's own add up: 0.5 + 0.2 = 0.7 s. Frame 13 is at 0.65 s
        /// and still waits, frame 14 starts the target and its sound, frame 18 at 0.9 s is halfway
        /// through the 0.4 s growth, and frame 22 at 1.1 s ends it.
        /// </summary>
        [Fact]
        public void ATargetWaitsForBothDelaysThenRunsAndSoundsOnce()
        {
            using var world = new TestWorld();
            var piece = Build.Object("piece", Vector3.Zero);
            piece.localScale = new Vector3(3f, 3f, 3f);
            var sequence = Sequence(Sound(0.05f), Grow);
            sequence.Animate(new[] { new SequenceAnimationTarget(piece, 0.2f) }, 0.5f);
            // Animate applies the zero value at once, so a waiting target is hidden at scale 0
            // instead of showing its old scale of 3 until its turn.
            Assert.Equal(Vector3.Zero, piece.localScale);

            Run(world, sequence, 13); // 0.65 s
            Assert.Equal(Vector3.Zero, piece.localScale);
            Assert.Equal(0, Sounding());
            Run(world, sequence, 1);
            Assert.Equal(1, Sounding());
            Run(world, sequence, 4); // 0.9 s
            Assert.Equal(0.5f, piece.localScale.X, 3);
            Assert.False(sequence.Done());
            Run(world, sequence, 4);
            Assert.Equal(Vector3.One, piece.localScale);
            Assert.True(sequence.Done());
            Assert.Equal(1, Sounding());
        }

        /// <summary>
        /// The second target starts at 0.1 s, within the 0.3 s the audio demands between sounds, so
        /// its request is dropped. It is marked as played all the same, so the sound is not retried
        /// once the limit has passed.
        /// </summary>
        [Fact]
        public void TargetsStartingCloseTogetherSoundOnceAndTheLaterOneNeverSounds()
        {
            using var world = new TestWorld();
            var first = Build.Object("first", Vector3.Zero);
            var second = Build.Object("second", Vector3.Zero);
            var sequence = Sequence(Sound(0.3f), Grow);
            var late = new SequenceAnimationTarget(second, 0.1f);
            sequence.Animate(new[] { new SequenceAnimationTarget(first, 0f), late }, 0f);
            Run(world, sequence, 3);
            Assert.True(late.audioPlayed);
            Assert.Equal(1, Sounding());
        }

        /// <summary>
        /// Sub-animations are applied in array order, and a later one overwrites the axes it shares
        /// with an earlier one.
        /// </summary>
        [Fact]
        public void LaterSubAnimationsWinOnSharedAxesAndEverySequenceRunsOnItsOwnClock()
        {
            using var world = new TestWorld();
            var piece = Build.Object("piece", new Vector3(0f, 5f, 0f));
            var drop = new SequenceSubAnimation { type = TransformationType.Position, axes = Axes.Y, duration = 0.5f, zeroValue = 2f, oneValue = 0f, relativeValues = true };
            var hold = new SequenceSubAnimation { type = TransformationType.Position, axes = Axes.XY, duration = 0.5f, zeroValue = 1f, oneValue = 1f };
            var sequence = Sequence(null, drop, hold);
            sequence.Animate(new[] { new SequenceAnimationTarget(piece, 0f) }, 0f);
            // On its own, drop would put y at 5 + 2 = 7; hold comes after it and sets x and y to
            // 1.
            Assert.Equal(new Vector3(1f, 1f, 0f), piece.localPosition);

            Run(world, sequence, 10);
            Assert.True(sequence.Done());
            Assert.Equal(new Vector3(1f, 1f, 0f), piece.localPosition);

            // Animated again, it starts over from the new place, on a clock of its own.
            sequence.animations = new[] { drop };
            // The relative start is read anew, from y = 1, so the drop begins at 3 and passes 2
            // halfway. The 0.5 s already run do not count, or the sequence would be done at once.
            // x stays at 1 because drop names just Y.
            sequence.Animate(new[] { new SequenceAnimationTarget(piece, 0f) }, 0f);
            Assert.Equal(new Vector3(1f, 3f, 0f), piece.localPosition);
            Assert.False(sequence.Done());
            Run(world, sequence, 5);
            Assert.Equal(2f, piece.localPosition.Y, 4);
            Run(world, sequence, 5);
            Assert.True(sequence.Done());
        }

        [Fact]
        public void ASequenceWithoutTargetsIsDoneAtOnce()
        {
            using var world = new TestWorld();
            var sequence = Sequence(null, Grow);
            Assert.Equal(SequenceAnimationState.NotStarted, sequence.State);
            // With no target to wait for, not even the 0.5 s delay holds the sequence back.
            sequence.Animate(System.Array.Empty<SequenceAnimationTarget>(), 0.5f);
            Assert.True(sequence.Done());
        }

        /// <summary>
        /// The second Play in the same frame is dropped, and so is the one after four frames, at
        /// 0.2 s, when the minimum has been reached but not passed. At 0.25 s the next one sounds.
        /// A span from 1.5 to 1.5 makes the random pitch predictable.
        /// </summary>
        [Fact]
        public void RepeatingAudioLimitsItsRateOnGameTimeAndDrawsAPitch()
        {
            using var world = new TestWorld();
            var audio = Sound(0.2f);
            audio.randomizePitch = true;
            audio.pitchSpan = new Span(1.5f, 1.5f);
            audio.Play();
            audio.Play();
            Assert.Equal(1, Sounding());
            Assert.Equal(1.5f, audio.audioSource.pitch);
            world.StepFrames(4, 0.05f);
            audio.Play();
            Assert.Equal(1, Sounding());
            world.Step(0.05f);
            audio.Play(AudioClip.Create("other", 44100, 1, 44100, new float[44100]));
            Assert.Equal(2, Sounding());
        }

        /// <summary>
        /// The group moves y from 0 to 1 over one second, so a member's y reads directly as its
        /// progress. Each member lags the one before it by the flat 0.1 s offset.
        /// </summary>
        private static (GroupAnimation Group, Transform[] Members) Wave(int count)
        {
            var members = Enumerable.Range(0, count).Select(i => Build.Object("member " + i, Vector3.Zero)).ToArray();
            var group = Build.Add<GroupAnimation>("group", g =>
            {
                g.type = TransformationType.Position;
                g.axes = Axes.Y;
                g.duration = 1f;
                g.offsetSpan = Span.Flat(0.1f);
                g.timeScaling = TimeScaling.Unscaled;
            });
            // Targets are handed over after the group exists, and the members take their first
            // positions without a step.
            group.SetTargets(members.Select(m => (SceneObject?)m.sceneObject).ToArray());
            return (group, members);
        }

        [Fact]
        public void GroupMembersRunTheSameCurveOffsetOneAfterAnother()
        {
            using var world = new TestWorld();
            // With a one-second loop, member i shows (t - 0.1 * i) wrapped into 0 to 1: at t = 0
            // that gives 0, 0.9 and 0.8. Rounding removes float noise before the exact comparison.
            var (_, members) = Wave(3);
            // At 0 the later members are still in the previous loop, near its end.
            Assert.Equal(new[] { 0f, 0.9f, 0.8f }, members.Select(m => (float)System.Math.Round(m.localPosition.Y, 4)).ToArray());
            world.StepFrames(5, 0.1f);
            Assert.Equal(new[] { 0.5f, 0.4f, 0.3f }, members.Select(m => (float)System.Math.Round(m.localPosition.Y, 4)).ToArray());

            // A member away for a while comes back in phase.
            members[1].sceneObject.SetActive(false);
            world.StepFrames(3, 0.1f);
            // While inactive, the member keeps the value it had when it was switched off.
            Assert.Equal(0.4f, members[1].localPosition.Y, 4);
            members[1].sceneObject.SetActive(true);
            world.Step(0.1f);
            // Its phase comes from the group's time and not from its own active time: 0.5 + 0.3 +
            // 0.1 = 0.9 s, less its 0.1 s offset, is 0.8.
            Assert.Equal(0.8f, members[1].localPosition.Y, 4);
        }

        [Fact]
        public void AGroupMemberCanHandItsMotionToAnotherTransform()
        {
            using var world = new TestWorld();
            var members = new[] { Build.Object("a", Vector3.Zero), Build.Object("b", Vector3.Zero) };
            var inner = Build.Object("inner", Vector3.Zero, members[1]);
            members[1].sceneObject.AddComponent<GroupAnimationTarget>().target = inner;
            // Equal zero and one values give scale 2 at any progress, so offsets and timing play
            // no part here.
            var group = Build.Add<GroupAnimation>("group", g => { g.type = TransformationType.Scale; g.axes = Axes.X; g.zeroValue = 2f; g.oneValue = 2f; });
            // The null entry is skipped. For the second member the GroupAnimationTarget redirects
            // the scale to inner, and the member itself stays at 1.
            group.SetTargetsAndReset(new SceneObject?[] { members[0].sceneObject, null, members[1].sceneObject });
            Assert.Equal(2f, members[0].localScale.X);
            Assert.Equal(1f, members[1].localScale.X);
            Assert.Equal(2f, inner.localScale.X);
        }
    }
}
