namespace Pellgrove.Engine
{
    /// <summary>
    /// One sound being played by a source: its main clip or a one-shot. The host reads the
    /// volume and pitch every frame, since mixer transitions move them continuously.
    /// </summary>
    public sealed class AudioVoice
    {
        internal AudioVoice()
        {
        }

        /// <summary>Unique for each sound started, so a reused voice is told apart.</summary>
        public int id { get; internal set; }

        public AudioClip clip { get; internal set; } = null!;

        public AudioSource source { get; internal set; } = null!;

        public bool loop { get; internal set; }

        public bool isOneShot { get; internal set; }

        /// <summary>Seconds into the clip, as the model counts them.</summary>
        public float time { get; internal set; }

        public bool isPaused { get; internal set; }

        /// <summary>Linear gain now: source volume (times the one-shot's scale), mute, mixer groups and listener.</summary>
        public float effectiveVolume
        {
            get
            {
                if (source.mute)
                {
                    return 0f;
                }

                float gain = source.volume * volumeScale * engine.listenerVolume;
                var group = source.outputAudioMixerGroup;
                return group is null ? gain : gain * group.effectiveVolume;
            }
        }

        public float pitch => source.pitch;

        public AudioMixerGroup? group => source.outputAudioMixerGroup;

        internal float volumeScale { get; set; } = 1f;

        internal AudioEngine engine { get; set; } = null!;
    }
}
