using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Performance.Graphics
{
    /// <summary>Applies the stored graphics settings when the game scene is made, with a fallback quality for none stored.</summary>
    public class GameSceneGraphics : Component
    {
        public GraphicsQuality fallbackGraphicsQuality = null!;

        public void ApplyPersistedQualityOrFallback()
        {
            string? persisted = GraphicsFacade.GetPersistedQualitySettingOrNull();
            if (persisted is null)
            {
                if (!Alive(fallbackGraphicsQuality))
                {
                    throw new BadConfigException("The scene graphics " + name + " have no fallback quality");
                }

                persisted = fallbackGraphicsQuality.qualityName;
            }

            GraphicsFacade.SetQuality(persisted);
        }

        /// <summary>Forgets the player's graphics choices and applies what remains.</summary>
        public void ResetToDefaults()
        {
            GraphicsFacade.DeleteManualSettings();
            ApplyPersistedQualityOrFallback();
            GraphicsFacade.ApplyFrameRate();
        }

        protected override void Awake()
        {
            ApplyPersistedQualityOrFallback();
            GraphicsFacade.ApplyFrameRate();
        }
    }
}
