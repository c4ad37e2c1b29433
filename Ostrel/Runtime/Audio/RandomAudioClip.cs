/*
 * Picks one clip in Awake and leaves it on the source, so each object keeps its clip however often
 * it is played. Start then plays it if asked to; otherwise playing is left to others.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Randomization;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Audio
{
    /// <summary>Gives its source one of several clips at random, so repeated sounds do not all sound alike.</summary>
    public class RandomAudioClip : Component
    {
        public AudioSource audioSource = null!;
        public bool playOnStart;
        public AudioClip[] audioClips = Array.Empty<AudioClip>();

        protected override void Awake()
        {
            if (!Alive(audioSource))
            {
                throw new BadConfigException("RandomAudioClip on " + sceneObject.name + " has no audio source");
            }

            if (audioSource.playOnAwake)
            {
                // Only logged, unlike the two faults that throw, so a clip is still drawn below.
                L.ErrorAlways("The audio source on " + sceneObject.name + " plays by itself when created, which cannot be combined with RandomAudioClip: use its playOnStart instead", LC.Audio);
            }

            if (audioClips.Length == 0)
            {
                throw new BadConfigException("RandomAudioClip on " + sceneObject.name + " has no clips");
            }

            // The check above guarantees at least one clip to draw from; with a single clip, the
            // choice is fixed.
            audioSource.clip = audioClips[RandomInt.ExclusiveMax(audioClips.Length)];
        }

        protected override void Start()
        {
            if (playOnStart)
            {
                // Relies on Awake having already put the drawn clip on the source.
                audioSource.Play();
            }
        }
    }
}
