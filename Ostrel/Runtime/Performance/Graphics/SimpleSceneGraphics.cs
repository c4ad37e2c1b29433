using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Performance.Graphics
{
    /// <summary>For a scene without graphics settings: one fixed quality and the screen's own frame rate, nothing stored.</summary>
    public class SimpleSceneGraphics : Component
    {
        public GraphicsQuality quality = null!;

        protected override void Awake()
        {
            if (!Alive(quality))
            {
                throw new BadConfigException("The scene graphics " + name + " have no quality");
            }

            GraphicsFacade.SetQuality(quality.qualityName);
            Application.targetFrameRate = RefreshRateProvider.Instance.GetCurrentScreenRefreshRate();
        }
    }
}
