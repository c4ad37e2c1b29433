namespace Pellgrove.Engine
{
    /// <summary>Where the game is heard from; its static volume and pause apply to every sound of the current world.</summary>
    public sealed class AudioListener : Component
    {
        /// <summary>Overall gain, 0..1.</summary>
        public static float volume
        {
            get => AudioEngine.current.listenerVolume;
            set => AudioEngine.current.listenerVolume = System.Math.Clamp(value, 0f, 1f);
        }

        /// <summary>Holds every source where it is (time stops) until unpaused.</summary>
        public static bool pause
        {
            get => AudioEngine.current.listenerPaused;
            set => AudioEngine.current.listenerPaused = value;
        }
    }
}
