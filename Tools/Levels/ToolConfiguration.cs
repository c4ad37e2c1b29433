using System;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Content.Themes;
using Pellgrove.Game.Runtime.Configuration;

namespace Pellgrove.Tools.Levels
{
    /// <summary>
    /// The game's rules configuration and theme list from the content factories, built once in a world of its own so that
    /// nothing the tool or a test does with its own world can tear it down.
    /// </summary>
    public static class ToolConfiguration
    {
        private static readonly Lazy<Cfg> Shared = new(Create);

        public static Cfg Cfg => Shared.Value;

        private static Cfg Create()
        {
            var world = new World();
            using (world.MakeCurrent())
            {
                // Built inactive, so that each area wakes only once the factory has set it up.
                var holder = new SceneObject("Configuration");
                holder.SetActive(false);
                var cfg = holder.AddComponent<Cfg>();
                RulesConfiguration.AddTo(cfg, holder);

                // The rules never look at a theme, but a level naming one the game does not have is refused.
                GameThemes.AddTo(cfg, holder);
                holder.SetActive(true);
                cfg.movements.EnsureInitialized();
                return cfg;
            }
        }
    }
}
