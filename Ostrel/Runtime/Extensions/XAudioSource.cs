using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Audio;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    public static class XAudioSource
    {
        public static void PlayLooping(this AudioSource audioSource)
        {
            audioSource.loop = true;
            audioSource.Play();
        }

        /// <summary>Plays the source through the evaluator next to it that drives this very source, so its clip rotation applies.</summary>
        public static void PlayFromEvaluator(this AudioSource audioSource)
        {
            foreach (var evaluator in audioSource.GetComponents<AudioEvaluator>())
            {
                if (ReferenceEquals(evaluator.audioSource, audioSource))
                {
                    evaluator.Play();
                    return;
                }
            }

            throw new BadConfigException("No audio evaluator found next to the audio source on: " + audioSource.sceneObject.name);
        }
    }
}
