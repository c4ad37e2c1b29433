using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.Mechanics.Audio
{
    /// <summary>
    /// The short sounds of a running level, played in turn on a few sources so that sounds close together never cut
    /// each other off.
    /// </summary>
    public sealed class LevelFx : Component
    {
        public AudioSource[] audioSources = Array.Empty<AudioSource>();

        private int index;

        public void Play(AudioClip clip)
        {
            audioSources[index].PlayOneShot(clip);
            index = index.CircularIncrement(audioSources.Length);
        }

        // Refused at once rather than at the first sound, which might come long after the level was built.
        protected override void Awake()
        {
            if (audioSources is not { Length: > 0 })
            {
                throw new BadConfigException("LevelFx needs at least one audio source on " + transform.Hierarchy());
            }

            if (Array.Exists(audioSources, source => source is null))
            {
                throw new BadConfigException("LevelFx has an empty audio source slot on " + transform.Hierarchy());
            }
        }
    }
}
