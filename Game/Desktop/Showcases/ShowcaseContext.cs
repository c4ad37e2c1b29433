using Pellgrove.Engine;
using Pellgrove.Game.Content.Services;
using Pellgrove.Game.Runtime.Global;

namespace Pellgrove.Game.Desktop.Showcases
{
    /// <summary>A game context holding only the device services, for showcase screens that reach them through it.</summary>
    public static class ShowcaseContext
    {
        public static GameContext Build(ServicesParts services)
        {
            var holder = new SceneObject("Context") { tag = GameContext.Tag };
            holder.SetActive(false);
            var context = holder.AddComponent<GameContext>();
            context.analytics = services.analytics;
            context.external = services.external;
            holder.SetActive(true);
            return context;
        }
    }
}
