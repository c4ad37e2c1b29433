namespace Pellgrove.Engine
{
    public enum AnimatorUpdateMode
    {
        /// <summary>Scaled time: slows and stops with the time scale.</summary>
        Normal,
        UnscaledTime,
    }
}
