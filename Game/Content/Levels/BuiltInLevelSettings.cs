using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;

namespace Pellgrove.Game.Content.Levels
{
    /// <summary>
    /// The settings that name built-in levels, chosen to fit them: which first levels guide their moves with the hand
    /// pointer, where the hint button is shown, after which levels the game asks for a rating, which level unlocks the
    /// editor, and what a bonus level's first completion is worth. No two follow-up dialogs share a level, so each one
    /// is seen.
    /// </summary>
    public static class BuiltInLevelSettings
    {
        /// <summary>Level 1 is shown move by move; level 2 shows its first move, then lets the player finish.</summary>
        public static readonly (string LevelId, int Pointers)[] TutorialPointers = { ("1", 2), ("2", 1) };

        /// <summary>The ladybug's level: the first one where the order of the moves is not obvious.</summary>
        public const string HintDiscoveryLevelId = "5";

        /// <summary>The end of the first two theme stretches.</summary>
        public static readonly int[] RateAfterLevels = { 10, 20 };

        /// <summary>By the spider's level the player has met the walls and half the bugs: enough to build with.</summary>
        public const int EditorUnlockedAfterLevel = 12;

        public const int HintsForBonusLevel = 3;

        /// <summary>Sets the level-naming values on the configuration root, adding the areas that it does not have yet.</summary>
        public static void AddTo(Cfg cfg, SceneObject holder)
        {
            cfg.pointers ??= holder.AddComponent<PointersCfg>();
            var pointers = new PointerByLevel[TutorialPointers.Length];
            for (int i = 0; i < pointers.Length; i++)
            {
                pointers[i] = new PointerByLevel { levelId = TutorialPointers[i].LevelId, pointerCount = TutorialPointers[i].Pointers };
            }

            cfg.pointers.levels = pointers;

            cfg.hints ??= holder.AddComponent<HintsCfg>();
            cfg.hints.hintDiscoveryDialogLevelId = HintDiscoveryLevelId;
            cfg.hints.hintsAwardedForBonusLevel = HintsForBonusLevel;

            cfg.rate ??= holder.AddComponent<RateCfg>();
            cfg.rate.levelsToShowAfter = (int[])RateAfterLevels.Clone();

            cfg.levelEditor ??= holder.AddComponent<LevelEditorCfg>();
            cfg.levelEditor.unlockedAfterLevel = EditorUnlockedAfterLevel;
        }
    }
}
