using Pellgrove.Engine.Raylib;
using Pellgrove.Game.Content.Services;

namespace Pellgrove.Game.Desktop
{
    /// <summary>What of the stored graphics choice the window must know before it opens: its edge smoothing.</summary>
    internal static class StartupGraphics
    {
        public static Multisampling Multisampling() =>
            GraphicsLevels.StoredAntiAliasing() > 0 ? Engine.Raylib.Multisampling.FourSamples : Engine.Raylib.Multisampling.Off;
    }
}
