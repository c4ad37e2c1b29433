using Pellgrove.Engine;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Content.Persistence;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.State;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>The player's progress in the game scene, read from its file when the scene is made.</summary>
    public static class GameProgress
    {
        /// <summary>Hints the player starts with.</summary>
        public const int InitialHints = 3;

        public static Progress AddTo(Transform parent, Cfg cfg)
        {
            var holder = new SceneObject("Progress");
            holder.SetActive(false);
            holder.transform.SetParent(parent, false);
            var progress = holder.AddComponent<Progress>();
            progress.keyTable = ProgressKeyTable.Values();
            progress.devLevels = BuiltInLevels.Create();
            progress.themesCfg = cfg.Themes;
            progress.initialHintCount = InitialHints;
            holder.SetActive(true);
            return progress;
        }
    }
}
