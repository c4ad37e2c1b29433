namespace Pellgrove.Engine
{
    /// <summary>What the graphics side of this machine can do, as the host reports it.</summary>
    public static class SystemInfo
    {
        /// <summary>True when no host says otherwise.</summary>
        public static bool SupportsRenderTextureFormat(RenderTextureFormat format) =>
            RenderRegistry.current.host?.SupportsRenderTextureFormat(format) ?? true;

        /// <summary>Without a host, the sizes a render texture accepts.</summary>
        public static bool SupportsDepthBufferBits(int bits) =>
            RenderRegistry.current.host?.SupportsDepthBufferBits(bits) ?? bits is 0 or 16 or 24 or 32;
    }
}
