namespace Pellgrove.Engine
{
    /// <summary>A change the host's audio output must follow.</summary>
    public readonly struct AudioVoiceEvent
    {
        public AudioVoiceEvent(AudioVoiceEventType type, AudioVoice voice)
        {
            this.type = type;
            this.voice = voice;
            voiceId = voice.id;
        }

        public AudioVoiceEventType type { get; }

        /// <summary>The voice; it may be reused for another sound after it stopped, so compare <see cref="voiceId"/>.</summary>
        public AudioVoice voice { get; }

        public int voiceId { get; }
    }
}
