using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Audio;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;

namespace Pellgrove.Game.Content.Audio
{
    /// <summary>A music whose clip is being made on a worker thread, and the metadata that plays it once it is.</summary>
    internal sealed class SynthesizedTrack
    {
        private readonly System.Threading.Tasks.Task<AudioClip> making;
        private bool handedOver;

        public SynthesizedTrack(AudioMetadata metadata, Func<AudioClip> make)
        {
            this.metadata = metadata;
            making = System.Threading.Tasks.Task.Run(make);
        }

        public AudioMetadata metadata { get; }

        /// <summary>On the main thread: gives the clip to the metadata once it is ready (a failure is logged once and stays silent).</summary>
        public void HandOverIfReady()
        {
            if (handedOver || !making.IsCompleted)
            {
                return;
            }

            handedOver = true;
            if (making.IsCompletedSuccessfully)
            {
                metadata.audioClip = making.Result;
                return;
            }

            L.ErrorAlways("The " + metadata.name + " could not be made; it stays silent", making.Exception!.GetBaseException(), LC.Audio);
        }

        /// <summary>Waits for the clip (tests and tools that need it at once).</summary>
        public void WaitAndHandOver()
        {
            ((IAsyncResult)making).AsyncWaitHandle.WaitOne();
            HandOverIfReady();
        }
    }
}
