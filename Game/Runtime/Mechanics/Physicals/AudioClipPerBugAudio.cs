/*
 * Closes the generic association over concrete types, so ActorPhysical can look up clips by sound.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Core.Associations;

namespace Pellgrove.Game.Runtime.Mechanics.Physicals
{
    [Serializable]
    public sealed class AudioClipPerBugAudio : OneToOneAssociation<BugAudioClip, AudioClip, AudioClipPerBugAudioPoint>
    {
    }
}
