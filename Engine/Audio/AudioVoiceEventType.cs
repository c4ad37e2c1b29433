namespace Pellgrove.Engine
{
    public enum AudioVoiceEventType
    {
        /// <summary>Start the voice's clip from its <see cref="AudioVoice.time"/>.</summary>
        Play,
        Stop,
        Pause,
        Resume,

        /// <summary>The voice jumped to another <see cref="AudioVoice.time"/>.</summary>
        Seek,
    }
}
