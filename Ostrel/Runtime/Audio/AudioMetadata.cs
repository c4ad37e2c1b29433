using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Audio
{
    /// <summary>An authored sound: which clip, how loud, at what pitch and after what delay it plays.</summary>
    public class AudioMetadata : Asset
    {
        public AudioClip? audioClip;
        public float volume = 1f;
        public float pitch = 1f;
        public float delay;

        public AudioMetadata(string name)
            : base(name)
        {
        }

        /// <summary>A destroyed clip counts as none.</summary>
        public bool AudioClipSet() => EngineObject.Alive(audioClip);

        /// <summary>Replaces whatever the source plays with this sound; without a clip the source just stops.</summary>
        public void PlayOn(AudioSource audioSource)
        {
            audioSource.Stop();
            if (!AudioClipSet())
            {
                return;
            }

            audioSource.clip = audioClip;
            audioSource.volume = volume;
            audioSource.pitch = pitch;
            if (delay > 0f)
            {
                audioSource.PlayDelayed(delay);
            }
            else
            {
                audioSource.Play();
            }
        }
    }
}
