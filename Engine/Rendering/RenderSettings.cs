namespace Pellgrove.Engine
{
    /// <summary>Scene-wide lighting of the current world.</summary>
    public static class RenderSettings
    {
        /// <summary>The light every surface receives from all around.</summary>
        public static Color ambientLight
        {
            get => RenderRegistry.current.ambientLight;
            set => RenderRegistry.current.ambientLight = value;
        }
    }
}
