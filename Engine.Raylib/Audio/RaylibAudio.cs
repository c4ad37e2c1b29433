using System;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// The world's audio on the default device. Without a device (no sound card) it stays silent
    /// and the audio model keeps its state and timing on its own.
    /// </summary>
    internal sealed class RaylibAudio : IDisposable
    {
        public RaylibAudio(World world)
        {
            this.world = world;
            RaylibApi.InitAudioDevice();
            deviceReady = RaylibApi.IsAudioDeviceReady();
            if (!deviceReady)
            {
                Log.Warning("No audio device could be opened; the game runs silent.");
            }
        }

        public World world { get; }

        public bool deviceReady { get; }

        /// <summary>Once a frame, after the world's frame: starts and stops what the model asked for.</summary>
        public void Update()
        {
        }

        public void Dispose()
        {
            if (deviceReady)
            {
                RaylibApi.CloseAudioDevice();
            }
        }
    }
}
