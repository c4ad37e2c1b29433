using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Performance.Graphics;

namespace Pellgrove.Game.Content.Services
{
    /// <summary>
    /// The game's quality levels, lowest first. High is the full picture; Medium draws the board at three quarters of
    /// the window's size without edge smoothing and with fewer sparks; Low halves the size, leaves out the colour grade,
    /// blur and glow, and keeps a third of the sparks. Edge smoothing changes from the next start.
    /// </summary>
    public static class GraphicsLevels
    {
        public static readonly GraphicsQuality Low = new("Low");
        public static readonly GraphicsQuality Medium = new("Medium");
        public static readonly GraphicsQuality High = new("High");

        /// <summary>What the game runs at until the player or the measurement chooses.</summary>
        public static GraphicsQuality Fallback => High;

        public static QualityLevel[] Levels() => new[]
        {
            new QualityLevel(Low.qualityName) { antiAliasing = 0, renderScale = 0.5f, postProcessing = false, particleDensity = 0.35f },
            new QualityLevel(Medium.qualityName) { antiAliasing = 0, renderScale = 0.75f, postProcessing = true, particleDensity = 0.7f },
            new QualityLevel(High.qualityName) { antiAliasing = 4, renderScale = 1f, postProcessing = true, particleDensity = 1f },
        };

        /// <summary>Gives the current world the game's levels, at the fallback until something else is applied.</summary>
        public static void Install()
        {
            QualitySettings.levels = Levels();
            GraphicsFacade.SetQuality(Fallback.qualityName);
        }

        /// <summary>The edge smoothing the stored choice asks for, for the window about to open (the fallback's when none is stored).</summary>
        public static int StoredAntiAliasing()
        {
            string name = GraphicsFacade.GetPersistedQualitySettingOrNull() ?? Fallback.qualityName;
            foreach (var level in Levels())
            {
                if (level.name == name)
                {
                    return level.antiAliasing;
                }
            }

            return 4;
        }
    }
}
