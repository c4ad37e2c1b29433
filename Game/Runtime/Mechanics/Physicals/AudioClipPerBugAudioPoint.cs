/*
 * Pairs one bug sound with its clip, as an entry of AudioClipPerBugAudio.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Core.Associations;

namespace Pellgrove.Game.Runtime.Mechanics.Physicals
{
    [Serializable]
    public sealed class AudioClipPerBugAudioPoint : OneToOneAssociationPoint<BugAudioClip, AudioClip>
    {
        /// <summary>
        /// Declared explicitly because the constructor below suppresses the implicit one.
        /// </summary>
        public AudioClipPerBugAudioPoint()
        {
        }

        public AudioClipPerBugAudioPoint(BugAudioClip key, AudioClip clip)
        {
            input = key;
            output = clip;
        }
    }
}
