using System;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Themes;

namespace Pellgrove.Game.Content.Themes
{
    /// <summary>
    /// The game's themes, made once: a level's theme is found by identity in this list, so the
    /// game scene, the editor and the previews all share these same assets.
    /// </summary>
    public static class GameThemes
    {
        private static readonly Lazy<Theme[]> themes = new(() => ThemeDesigns.All.Select(ThemeAssets.Create).ToArray());

        public static Theme[] All() => themes.Value;

        /// <summary>Adds the theme list to a configuration root.</summary>
        public static void AddTo(Cfg cfg, SceneObject holder)
        {
            cfg.themes = holder.AddComponent<ThemesCfg>();
            cfg.themes.themes = All();
        }
    }
}
