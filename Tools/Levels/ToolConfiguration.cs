using System;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Themes;

namespace Pellgrove.Tools.Levels
{
    /// <summary>
    /// The game's rules configuration from the content factory, built once in a world of its own so that nothing the tool
    /// or a test does with its own world can tear it down.
    /// </summary>
    public static class ToolConfiguration
    {
        /// <summary>The theme every level may name while the content has no theme list of its own.</summary>
        public const string DefaultThemeName = "Default";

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
                if (cfg.themes is null)
                {
                    // Only the theme index is checked here; the look of a theme never matters to the rules.
                    cfg.themes = holder.AddComponent<ThemesCfg>();
                    cfg.themes.themes = new[] { new Theme(DefaultThemeName) };
                }

                holder.SetActive(true);
                cfg.movements.EnsureInitialized();
                return cfg;
            }
        }
    }
}
