/*
 * Checks how clips reach an AudioSource: directly from AudioMetadata, through an AudioEvaluator
 * that rotates over a list of clips, and through the source extensions that call the evaluator
 * driving a source. Each test opens a TestWorld before it creates sources and steps it where
 * playback time matters. Evaluators with the same identifier advance one rotation that outlives a
 * single test, which is why identifiers come from UniqueId. Expected errors are announced to the
 * world before the action that logs them.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Audio;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Reactive.Core;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Audio
{
    public class AudioEvaluatorTests
    {
        /// <summary>
        /// Builds a silent mono clip at 100 samples per second, so 0.5 s gives 50 samples. Length
        /// and data array use the same expression and therefore agree.
        /// </summary>
        private static AudioClip Clip(string name, float seconds = 1f) =>
            AudioClip.Create(name, (int)(seconds * 100), 1, 100, new float[(int)(seconds * 100)]);

        /// <summary>
        /// With playOnAwake off, a playing source can only be the result of the call under test.
        /// </summary>
        private static AudioSource Source(SceneObject owner)
        {
            var source = owner.AddComponent<AudioSource>();
            source.playOnAwake = false;
            return source;
        }

        // The rotation is shared by identifier across the process, so each test takes its own.
        private static string UniqueId() => "test-" + Guid.NewGuid().ToString("N");

        [Fact]
        public void MetadataReplacesWhatTheSourcePlays()
        {
            using var world = new TestWorld();
            var source = Source(new SceneObject("speaker"));
            source.clip = Clip("old");
            world.Step();
            source.Play();

            var empty = new AudioMetadata("silence");
            Assert.False(empty.AudioClipSet());
            // Metadata without a clip still stops the source, but leaves the previous clip
            // assigned.
            empty.PlayOn(source);
            Assert.False(source.isPlaying);
            Assert.Equal("old", source.clip!.name);

            var chime = new AudioMetadata("chime") { audioClip = Clip("chime", 0.5f), volume = 0.5f, pitch = 2f };
            chime.PlayOn(source);
            Assert.Same(chime.audioClip, source.clip);
            Assert.Equal((0.5f, 2f, true), (source.volume, source.pitch, source.isPlaying));
            // At pitch 2 the 0.5 s clip lasts 0.25 s, so two frames of 0.15 s run past its end. At
            // normal pitch it would still be playing after 0.3 s.
            world.StepFrames(2, 0.15f);
            Assert.False(source.isPlaying);
        }

        [Fact]
        public void ADestroyedClipCountsAsNoClip()
        {
            using var world = new TestWorld();
            var source = Source(new SceneObject("speaker"));
            world.Step();
            var gone = new AudioMetadata("gone") { audioClip = Clip("gone") };
            Assert.True(gone.AudioClipSet());
            // The metadata is not touched afterwards, so AudioClipSet has to notice that the clip
            // itself was destroyed; a check for an assigned field would not be enough.
            EngineObject.DestroyImmediate(gone.audioClip!);

            Assert.False(gone.AudioClipSet());
            gone.PlayOn(source);
            Assert.False(source.isPlaying);
            Assert.Null(source.clip);
        }

        [Fact]
        public void DelayedMetadataWaitsBeforeTheClipStarts()
        {
            using var world = new TestWorld();
            var source = Source(new SceneObject("speaker"));
            world.Step();
            new AudioMetadata("late") { audioClip = Clip("late", 0.2f), delay = 0.5f }.PlayOn(source);
            // After 0.4 s of the 0.5 s delay the source already reports isPlaying while its time
            // is still 0. The next frame brings the total to 0.6 s, 0.1 s into the 0.2 s clip.
            world.StepFrames(2, 0.2f);
            Assert.True(source.isPlaying);
            Assert.Equal(0f, source.time);
            world.Step(0.2f);
            Assert.True(source.time > 0f);
        }

        [Fact]
        public void EvaluatorsSharingAnIdentifierShareOneRotation()
        {
            using var world = new TestWorld();
            string id = UniqueId();
            var clips = new[] { Clip("a"), Clip("b"), Clip("c") };
            var evaluators = new List<AudioEvaluator>();
            var sources = new List<AudioSource>();
            for (int i = 0; i < 2; i++)
            {
                var owner = new SceneObject("player" + i);
                sources.Add(Source(owner));
                var evaluator = owner.AddComponent<AudioEvaluator>();
                evaluator.identifier = id;
                evaluator.audioClips = clips;
                // Only the second evaluator loops, which shows that looping is applied per source
                // although the rotation is shared.
                evaluator.looping = i == 1;
                evaluators.Add(evaluator);
            }

            var played = new List<string>();
            for (int i = 0; i < 5; i++)
            {
                // Triggers alternate between the two evaluators. One shared rotation gives a, b,
                // c, a, b; separate ones would give a, a, b, b, c.
                ReactionAdapter.Trigger(evaluators[i % 2]);
                played.Add(sources[i % 2].clip!.name);
            }

            Assert.Equal(new[] { "a", "b", "c", "a", "b" }, played);
            Assert.True(sources.All(s => s.isPlaying));
            Assert.Equal((false, true), (sources[0].loop, sources[1].loop));
        }

        /// <summary>
        /// Both sides of the allowed count are covered: no source at all, and two sources between
        /// which the evaluator cannot choose.
        /// </summary>
        [Theory]
        [InlineData(0)]
        [InlineData(2)]
        public void AnEvaluatorWithoutItsOwnSourceNeedsExactlyOneNextToIt(int sources)
        {
            using var world = new TestWorld();
            var owner = new SceneObject("speaker");
            for (int i = 0; i < sources; i++)
            {
                Source(owner);
            }

            // The expectation has to come first, because the search for a source runs while the
            // component is being added. The failure is logged as an exception and does not escape
            // from AddComponent.
            world.ExpectLog(LogLevel.Exception, "AudioEvaluator on speaker expected exactly 1 AudioSource, found " + sources);
            owner.AddComponent<AudioEvaluator>();
        }

        [Fact]
        public void AnEvaluatorWithoutClipsLogsAnErrorAndPlaysNothing()
        {
            using var world = new TestWorld();
            var owner = new SceneObject("speaker");
            var source = Source(owner);
            source.clip = Clip("before");
            var evaluator = owner.AddComponent<AudioEvaluator>();
            evaluator.identifier = UniqueId();
            world.ExpectLog(LogLevel.Error, "AudioEvaluator on speaker has no audio clips to play");
            // With audioClips never assigned, Play logs and returns without throwing, and the
            // source keeps its earlier clip.
            evaluator.Play();
            Assert.False(source.isPlaying);
            Assert.Equal("before", source.clip!.name);
        }

        /// <summary>
        /// The shared step is carried on in wrapped form, not as an ever-growing count. After a and
        /// b, the two-clip evaluator wraps the step to 0 and plays x, so the three-clip one
        /// continues at 1 and plays b; a running count would have reached 3 there and given a. The
        /// last two calls wrap to x again and then move on to y.
        /// </summary>
        [Fact]
        public void EvaluatorsSharingAnIdentifierWithListsOfDifferentLengthsTakeTheSharedStepModuloTheirOwn()
        {
            using var world = new TestWorld();
            string id = UniqueId();
            AudioEvaluator Evaluator(string name, params string[] clips)
            {
                var owner = new SceneObject(name);
                Source(owner);
                var evaluator = owner.AddComponent<AudioEvaluator>();
                evaluator.identifier = id;
                evaluator.audioClips = clips.Select(c => Clip(c)).ToArray();
                return evaluator;
            }

            var three = Evaluator("three", "a", "b", "c");
            var two = Evaluator("two", "x", "y");
            var played = new List<string>();
            foreach (var evaluator in new[] { three, three, two, three, two, two })
            {
                evaluator.Play();
                // The helper never assigns audioSource, so reading it here also shows that the
                // evaluator filled it with the single source beside it.
                played.Add(evaluator.audioSource!.clip!.name);
            }

            Assert.Equal(new[] { "a", "b", "x", "b", "x", "y" }, played);
        }

        [Fact]
        public void SourcesPlayThroughTheEvaluatorThatDrivesThem()
        {
            using var world = new TestWorld();
            var owner = new SceneObject("speaker");
            // The owner stays inactive until audioSource is assigned. On an active object with two
            // sources, adding the evaluator would at once run the search that demands exactly one.
            owner.SetActive(false);
            var first = Source(owner);
            var second = Source(owner);
            var evaluator = owner.AddComponent<AudioEvaluator>();
            evaluator.audioSource = second;
            evaluator.identifier = UniqueId();
            evaluator.audioClips = new[] { Clip("x") };
            owner.SetActive(true);

            second.PlayFromEvaluator();
            Assert.Equal("x", second.clip!.name);
            Assert.True(second.isPlaying);

            first.clip = Clip("own");
            // No evaluator drives the first source, so the call throws and leaves it silent even
            // though it has a clip of its own. The message ends with the object's name, which
            // helps to find the wrong setup.
            var error = Assert.Throws<BadConfigException>(() => first.PlayFromEvaluator());
            Assert.EndsWith("speaker", error.Message);
            Assert.False(first.isPlaying);

            // PlayLooping needs no evaluator: it turns looping on and starts the source's own
            // clip.
            first.PlayLooping();
            Assert.True(first.loop && first.isPlaying);
        }
    }
}
