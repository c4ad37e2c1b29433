using Pellgrove.Ostrel.Runtime.Integrations.Analytics;
using Pellgrove.Ostrel.Runtime.Integrations.Links;
using Pellgrove.Ostrel.Runtime.Integrations.Services;
using Pellgrove.Ostrel.Runtime.Performance.Graphics;
using Pellgrove.Ostrel.Runtime.Performance.Graphics.Automatic;

namespace Pellgrove.Game.Content.Services
{
    /// <summary>The scene's device services, for the game context and the screens that use them.</summary>
    public sealed class ServicesParts
    {
        public OstrelAnalytics analytics = null!;
        public IntegrationsInitializer initializer = null!;
        public External external = null!;
        public GameSceneGraphics graphics = null!;
        public AutomaticGraphicsSettings automaticGraphics = null!;
    }
}
