namespace Pellgrove.Engine
{
    public enum AudioMixerUpdateMode
    {
        /// <summary>Snapshot transitions run on scaled time.</summary>
        Normal,
        UnscaledTime,
    }
}
