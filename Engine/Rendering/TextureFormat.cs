namespace Pellgrove.Engine
{
    /// <summary>How a <see cref="Texture2D"/> keeps its pixels; <see cref="RGB24"/> has no alpha (always opaque).</summary>
    public enum TextureFormat
    {
        RGBA32,
        RGB24,
    }
}
