using Pellgrove.Engine;
using Pellgrove.Game.Content.Effects;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Content.Themes;
using Pellgrove.Game.Content.Units;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Global;

namespace Pellgrove.Game.Content.Configuration
{
    /// <summary>What a level shown on the board reads: the rules, the pieces' templates, the themes and the settings that name built-in levels (the hint pointers' table among them).</summary>
    public static class BoardConfiguration
    {
        public static void AddTo(Cfg cfg, SceneObject holder)
        {
            RulesConfiguration.AddTo(cfg, holder);
            cfg.movements.EnsureInitialized();
            LegEffects.AddTo(cfg.movements);
            UndoLook.AddTo(cfg, holder);
            GameUnits.AddTo(cfg, holder);
            GameThemes.AddTo(cfg, holder);
            cfg.pointers = holder.AddComponent<PointersCfg>();
            BuiltInLevelSettings.AddTo(cfg, holder);
        }

        /// <summary>A scene's context object holding that configuration, for scenes that show a level without the game around it.</summary>
        public static Cfg CreateContext()
        {
            var holder = new SceneObject("Context") { tag = GameContext.Tag };
            holder.SetActive(false);
            var context = holder.AddComponent<GameContext>();
            var cfg = holder.AddComponent<Cfg>();
            context.cfg = cfg;
            AddTo(cfg, holder);
            holder.SetActive(true);
            return cfg;
        }
    }
}
