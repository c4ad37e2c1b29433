using Pellgrove.Engine;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Content.Portraits;
using Pellgrove.Game.Runtime.Configuration;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>The game scene's configuration root: what a level on the board reads, and the board's framing.</summary>
    public static class GameConfiguration
    {
        /// <summary>The configuration on the holder; the level rectangle lives on the canvas and is set by the scene.</summary>
        public static Cfg AddTo(SceneObject holder)
        {
            var cfg = holder.AddComponent<Cfg>();
            BoardConfiguration.AddTo(cfg, holder);
            cfg.cameras = holder.AddComponent<CameraCfg>();
            BoardCamera.Apply(cfg.cameras);
            cfg.levels = holder.AddComponent<LevelsCfg>();
            BoardCamera.Apply(cfg.levels);
            BugPortraits.AddTo(cfg, holder);
            return cfg;
        }
    }
}
