/*
 * Checks how `LevelFx` spreads one-shot sounds over its audio sources, and that it reports an
 * exception when it has no source or an empty slot. Both tests build the component on an inactive
 * holder, fill in its sources and only then activate it, because activation is when the sources
 * are checked.
 */
using System;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Mechanics.Audio;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Audio
{
    public sealed class LevelFxTests
    {
        [Fact]
        public void SoundsTakeTheSourcesInTurnAndOverlap()
        {
            using var world = new TestWorld();
            var holder = new SceneObject("Level Fx");
            holder.SetActive(false);
            var sources = Enumerable.Range(0, 3).Select(_ => holder.AddComponent<AudioSource>()).ToArray();
            var fx = holder.AddComponent<LevelFx>();
            fx.audioSources = sources;
            holder.SetActive(true);
            var clip = AudioClip.Create("Step", 4410, 1, 44100, new float[4410]);

            // Four plays on three sources: the fourth returns to the first source while the voice
            // already there stays, giving four voices.
            for (int i = 0; i < 4; i++)
            {
                fx.Play(clip);
            }

            var voices = AudioEngine.current.voices;
            Assert.Equal(4, voices.Count);
            Assert.Equal(new[] { sources[0], sources[1], sources[2], sources[0] }, voices.Select(v => v.source));
            Assert.All(voices, v => Assert.True(v.isOneShot));
        }

        [Theory]
        [InlineData(0)]
        [InlineData(1)]
        public void ALevelFxWithoutSourcesIsRefusedWhenItIsCreated(int emptySlots)
        {
            using var world = new TestWorld();
            var holder = new SceneObject("Level Fx");
            holder.SetActive(false);
            holder.AddComponent<LevelFx>().audioSources = new AudioSource[emptySlots];
            // Announced before the activation that logs it. An array of length 0 has no source;
            // one of length 1 holds a single null.
            world.ExpectLog(LogLevel.Exception, emptySlots == 0 ? "LevelFx needs at least one audio source on Level Fx" : "LevelFx has an empty audio source slot");

            holder.SetActive(true);
        }
    }
}
