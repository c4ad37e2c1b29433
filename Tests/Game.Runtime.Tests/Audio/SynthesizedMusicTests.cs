using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Audio;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Audio
{
    public class SynthesizedMusicTests
    {
        [Fact]
        public void AMusicAskedForBeforeItIsMadeStartsOnceItIsReady()
        {
            using var world = new TestWorld();
            var manager = AudioSetup.Build();
            world.Step();

            // A screen asks for the menu music at once; the clip may still be in the making, and then nothing sounds yet.
            manager.PlayMusic(GameAudio.MenuMusic);
            SynthesizedMusic.MakeAllNow();
            world.Step();

            Assert.True(GameAudio.MenuMusic.AudioClipSet());
            Assert.True(GameAudio.LevelMusic.AudioClipSet());
            Assert.True(manager.musicAudio1.isPlaying);
            Assert.Same(GameAudio.MenuMusic.audioClip, manager.musicAudio1.clip);
            Assert.True(manager.musicAudio1.loop);
            Assert.Same(AudioSetup.MenuEffects(manager).audioMixer, manager.effectsMixer);
        }
    }
}
