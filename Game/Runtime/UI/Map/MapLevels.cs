using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.State;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.UI.Map
{
    /// <summary>
    /// The map's levels as the progress record sees them: their states at start-up, the one level completed for the
    /// first time since the last visit with the unlocks it causes, the current-level marker, and clicks mapped to codes.
    /// </summary>
    public sealed class MapLevels : Component
    {
        public const string FirstLevelId = "1";

        public DevLevels devLevels = null!;

        private GameContextCache c;
        private MapLevelsMetadata? levelsMetadataCache;

        public DevLevels Table => devLevels ?? throw new BadConfigException("The map levels have no level table on " + sceneObject.name);

        private Progress Progress => c.Get.Progress;

        /// <summary>Built on first use from every marker under the map, inactive ones too, and kept for the map's life.</summary>
        public MapLevelsMetadata GetLevelsMetadata() => levelsMetadataCache ??= MapLevelsMetadata.Create(GetComponentsInChildren<MapLevel>(true));

        public void InitializeFromProgress()
        {
            var levels = GetLevelsMetadata().GetLevels();
            SetLevelStatesFromProgress(levels);
            string latest = Progress.GetLatestDevLevelOrDefault(string.Empty);
            foreach (var level in levels)
            {
                level.SetStateVisualsImmediately();
                level.SetCurrent(level.Id == latest, animate: false);
            }
        }

        /// <summary>Promotes and animates at most one newly completed level; every other level settles into its look.</summary>
        public MapLevel? TransitionInStarting()
        {
            var metadata = GetLevelsMetadata();
            var justCompleted = GetLevelJustCompletedForTheFirstTime();
            justCompleted?.SetStateCompletedAndRipple(metadata, changedNow: true);
            foreach (var level in metadata.GetLevels())
            {
                level.TransitionInStarting();
            }

            return justCompleted;
        }

        public MapLevel? GetLevelJustCompletedForTheFirstTime()
        {
            var completed = Progress.GetCompletedDevLevelsSet();
            foreach (var level in GetLevelsMetadata().GetLevels())
            {
                if (level.State != MapLevelState.Completed && completed.Contains(level.Id))
                {
                    return level;
                }
            }

            return null;
        }

        public void ChangeCurrentLevelWithAnimation(string oldLevelId, string newLevelId)
        {
            var metadata = GetLevelsMetadata();
            if (!string.IsNullOrWhiteSpace(oldLevelId) && metadata.HasLevel(oldLevelId))
            {
                metadata.GetLevelById(oldLevelId).SetCurrent(false, animate: true);
            }

            if (metadata.HasLevel(newLevelId))
            {
                metadata.GetLevelById(newLevelId).SetCurrent(true, animate: true);
            }
        }

        public bool IsLastLevel(string levelId) => Table.IsLastLevel(levelId);

        /// <summary>The built-in level of that id as the map plays it, or none when the map or the table lacks it.</summary>
        public DevLevel? GetLevel(string id)
        {
            var metadata = GetLevelsMetadata();
            if (!metadata.HasLevel(id) || Table.GetLevelStringForLevelOrNull(id) is not { } code)
            {
                return null;
            }

            return new DevLevel(DevLevels.GetLevelType(id), id, code, metadata.GetLevelById(id).Theme);
        }

        /// <summary>The latest built-in level played, or level "1" when there is none or it is no longer on the map.</summary>
        public DevLevel GetLatestLevel()
        {
            string id = Progress.GetLatestDevLevelOrDefault(FirstLevelId);
            return GetLevel(id) ?? GetLevel(FirstLevelId) ?? new DevLevel(LevelType.RegularDevLevel, FirstLevelId, string.Empty, null);
        }

        public void OnLevelClicked(MapLevel mapLevel)
        {
            if (string.IsNullOrWhiteSpace(mapLevel.Id))
            {
                L.WarnAlways("Level ID is not set", LC.Levels);
                return;
            }

            string? code = Table.GetLevelStringForLevelOrNull(mapLevel.Id);
            if (code is null)
            {
                L.WarnAlways("Level string missing; cannot be played", LC.Levels);
                return;
            }

            MapEvents.LevelClickedAndMapped(mapLevel, code);
        }

        protected override void OnEnable() => MapEvents.OnLevelClicked += OnLevelClicked;

        protected override void OnDisable() => MapEvents.OnLevelClicked -= OnLevelClicked;

        private void SetLevelStatesFromProgress(MapLevel[] levels)
        {
            var metadata = GetLevelsMetadata();
            foreach (var level in levels)
            {
                level.SetStateLocked();
            }

            foreach (var level in levels)
            {
                if (Progress.IsDevLevelCompleted(level.Id))
                {
                    level.SetStateCompletedAndRipple(metadata, changedNow: false);
                }
                else if (level.Id == FirstLevelId)
                {
                    level.UnlockIfLocked();
                }
            }
        }
    }
}
