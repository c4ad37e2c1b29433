namespace Pellgrove.Engine
{
    /// <summary>The colour formats of render textures the host may offer.</summary>
    public enum RenderTextureFormat
    {
        Default,
        ARGB32,
        ARGBHalf,
        DefaultHDR,
        RGB565,
    }
}
