namespace Pellgrove.Engine
{
    /// <summary>What the graphics side of this machine can do, as the host reports it.</summary>
    public static class SystemInfo
    {
        /// <summary>True when no host says otherwise.</summary>
        public static bool SupportsRenderTextureFormat(RenderTextureFormat format) =>
            RenderRegistry.current.host?.SupportsRenderTextureFormat(format) ?? true;
    }
}
