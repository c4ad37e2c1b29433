/*
 * Applies the game's rules to the loaded progress record: completing levels, unlocking and
 * explaining features, counting hints and setting flags. Its methods change the record in memory
 * and many return what changed, so that callers know whether to save or what to announce.
 * HandleLevelCompleted is the main path after play; it updates the level's record, then unlocks
 * features through EnsureFeaturesUnlocked. AdjustProgressForChangesInGameConfiguration uses the
 * same unlocking step when the built-in table has a new version. The level table and theme list
 * must be set before the methods that need them run.
 */
using System;
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Persistence;

namespace Pellgrove.Game.Runtime.State
{
    /// <summary>
    /// The player's progress and its rules: completed built-in levels, own and received levels, unlocked and explained
    /// features, flags and hints. Nothing here persists by itself; callers persist through the store, usually once per
    /// action with <see cref="AbstractProgress{T}.PersistIfDirty"/>.
    /// </summary>
    public sealed class Progress : LocalOnlyProgress<ProgressFile>
    {
        public DevLevels devLevels = null!;
        public ThemesCfg themesCfg = null!;
        /// <summary>
        /// Used only when a new record is created; changing it does not touch the hints of existing
        /// players.
        /// </summary>
        public int initialHintCount;

        /// <summary>
        /// Fails with a message naming this object when the table was not set, instead of a bare
        /// null reference further on.
        /// </summary>
        private DevLevels Table => devLevels ?? throw new BadConfigException("The built-in level table is not set on " + name);

        private ThemesCfg Themes => themesCfg ?? throw new BadConfigException("The theme list is not set on " + name);

        /// <summary>
        /// The latest layout version keeps a new record out of migration, and the current table
        /// version spares it a pointless round of unlocking. Own and received levels get separate
        /// lists.
        /// </summary>
        public override ProgressFile CreateInitialFile() => new(
            ProgressFile.LatestVersionNumber,
            Table.Version,
            ProgressDevLevels.Initial(),
            ProgressUserLevels.Initial(),
            ProgressUserLevels.Initial(),
            ExplainedFeatures.Initial(),
            LevelFeatures.InitialUnlocked(),
            ProgressFlags.Initial(),
            initialHintCount);

        /// <summary>When the built-in table changed, unlocks again what the completed levels contain.</summary>
        public override bool AdjustProgressForChangesInGameConfiguration()
        {
            var table = Table;
            // Runs before the version check, so damaged ids are dropped even when the table is
            // unchanged, and the loop below looks up only well-formed ones.
            bool cleaned = file.devLevels.RemoveMalformedIds();
            if (cleaned)
            {
                L.WarnAlways("The progress record named built-in levels that cannot exist; they were dropped", LC.Progress);
            }

            if (file.devLevelsVersion == table.Version)
            {
                // Dropped ids alone count as a change to the record.
                return cleaned;
            }

            foreach (string id in file.devLevels.completed)
            {
                // Each level is handled on its own, so one that cannot be decoded is logged and
                // the remaining levels still unlock their features.
                try
                {
                    string? code = table.GetLevelStringForLevelOrNull(id);
                    var theme = table.GetThemeForLevelOrNull(id);
                    if (code is null || theme is null)
                    {
                        // A completed level without a code or theme in the current table unlocks
                        // nothing here, but its id stays in the record.
                        continue;
                    }

                    // Only missing features are added and nothing is taken away, so features
                    // unlocked under an older table remain.
                    EnsureFeaturesUnlocked(LevelCodec.DecodeLevel(code).ExtractLevelFeatures(theme, Themes));
                }
                catch (Exception e)
                {
                    L.ErrorAlways("Failed to unlock features after change in " + table.name + " asset", e, LC.Levels);
                }
            }

            // Stamped after the loop, so the same table version is not processed again. The stamp
            // itself changes the record, hence true even if no feature was new.
            file.devLevelsVersion = table.Version;
            return true;
        }

        public override bool InitializeDependents() => false;

        /// <summary>
        /// Returns a new set, so changes to it do not reach the record. Ids are matched ordinally,
        /// character by character.
        /// </summary>
        public HashSet<string> GetCompletedDevLevelsSet() => new(file.devLevels.completed, StringComparer.Ordinal);

        public bool IsDevLevelCompleted(string id) => file.devLevels.IsCompleted(id);

        public string GetLatestDevLevelOrDefault(string defaultId) =>
            string.IsNullOrWhiteSpace(file.devLevels.latest) ? defaultId : file.devLevels.latest;

        /// <summary>
        /// Returns whether the record changed; choosing the same level again gives false and needs
        /// no save.
        /// </summary>
        public bool SetLatestDevLevel(string id)
        {
            if (file.devLevels.latest == id)
            {
                return false;
            }

            file.devLevels.latest = id;
            return true;
        }

        public bool IsLevelEditorUnlocked(Cfg cfg) => IsDevLevelCompleted(cfg.LevelEditor.GetUnlockedAfterLevelId());

        /// <summary>
        /// True from the moment the editor is unlocked until the player's first level is created.
        /// </summary>
        public bool IsLevelCreationNew(Cfg cfg) => IsLevelEditorUnlocked(cfg) && !file.flags.levelCreated;

        /// <summary>
        /// Hands out the record's own list, not a copy, so changes made to it are changes to the
        /// progress.
        /// </summary>
        public List<UserLevel> GetMyLevels() => file.myLevels.levels;

        public List<UserLevel> GetDownloadedLevels() => file.downloadedLevels.levels;

        public bool HasUserLevel(string levelString) =>
            file.myLevels.ContainsLevel(levelString) || file.downloadedLevels.ContainsLevel(levelString);

        /// <summary>
        /// The player's own levels are searched first, so a level string present in both lists
        /// yields the own entry. The received list is asked without a check; use HasUserLevel first
        /// when the level may be absent.
        /// </summary>
        public UserLevel GetUserLevel(string levelString) =>
            file.myLevels.ContainsLevel(levelString) ? file.myLevels.GetLevel(levelString) : file.downloadedLevels.GetLevel(levelString);

        /// <summary>
        /// The level's origin picks the list, here and in DeleteUserLevel, so it must not change
        /// while the level is stored.
        /// </summary>
        public void AddUserLevel(UserLevel level) => ListOf(level.Origin).AddLevel(level);

        public void DeleteUserLevel(UserLevel level) => ListOf(level.Origin).DeleteLevel(level.SerialNo);

        public ExplainedFeatures GetExplainedFeatures() => file.explainedFeatures;

        /// <summary>The given bug kinds not yet explained; they count as explained from now on.</summary>
        public ExplainedFeatures HandleNewExplainedFeatures(ExplainedFeatures levelFeatures)
        {
            // The difference must be taken before the add, or it would come out empty. With kinds
            // 1 and 3 in the level and 1 already explained, 3 is returned and the record then
            // holds 1 and 3.
            var delta = levelFeatures.Subtract(file.explainedFeatures);
            file.explainedFeatures.Add(delta);
            return delta;
        }

        public LevelFeatures GetUnlockedFeatures() => file.unlockedFeatures;

        /// <summary>What of the given features was not unlocked yet; it is unlocked from now on.</summary>
        public LevelFeatures EnsureFeaturesUnlocked(LevelFeatures features)
        {
            // Computed first for the same reason as in HandleNewExplainedFeatures: after the add
            // nothing would be left to report. A second call with the same features returns an
            // empty result.
            var delta = features.Subtract(file.unlockedFeatures);
            file.unlockedFeatures.AddFeatures(delta);
            return delta;
        }

        public bool HasHints() => file.hints > 0;

        public int HintCount() => file.hints;

        public void AddHints(int n) => file.hints += n;

        /// <summary>
        /// Takes one hint without looking at the count; HasHints tells beforehand whether there is
        /// one.
        /// </summary>
        public void ConsumeHint() => file.hints -= 1;

        public bool HasStartedFirstLevel => file.flags.firstLevelStarted;

        public bool HasCreatedLevel => file.flags.levelCreated;

        public bool HasSharedLevel => file.flags.levelShared;

        public bool HasRatedGame => file.flags.gameRated;

        public bool HasExplainedBonusLevels => file.flags.bonusLevelsExplained;

        public bool HasCompletedEditorTutorial => file.flags.editorTutorialCompleted;

        public bool HasDiscoveredHints => file.flags.hintsDiscovered;

        public bool HasExplainedHints => file.flags.hintsExplained;

        public void NotifyFirstLevelStarted() => file.flags.firstLevelStarted = true;

        public void NotifyLevelCreated() => file.flags.levelCreated = true;

        public void NotifyLevelShared() => file.flags.levelShared = true;

        public void NotifyGameRated() => file.flags.gameRated = true;

        public void NotifyBonusLevelsExplained() => file.flags.bonusLevelsExplained = true;

        public void NotifyEditorTutorialCompleted() => file.flags.editorTutorialCompleted = true;

        public void NotifyHintsDiscovered() => file.flags.hintsDiscovered = true;

        public void NotifyHintsExplained() => file.flags.hintsExplained = true;

        /// <summary>Records a level completed in play: built-in levels are marked and unlock what they contain, bonus levels award hints once, user levels become completed.</summary>
        public CompletedLevelMetadata HandleLevelCompleted(DecodedLevel decodedLevel, Cfg cfg)
        {
            var dirty = new Dirty();
            bool firstCompletion = false;
            LevelFeatures unlocked;
            var level = decodedLevel.level;
            if (level is DevLevel devLevel)
            {
                // Read before EnsureCompleted, which makes the level completed and would hide a
                // first completion.
                bool wasCompleted = IsDevLevelCompleted(devLevel.id);
                dirty.Track(file.devLevels.EnsureCompleted(devLevel.id));
                if (!wasCompleted)
                {
                    firstCompletion = true;
                    if (devLevel.GetLevelType() == LevelType.BonusDevLevel)
                    {
                        // Inside the first-completion branch, so replaying does not pay again.
                        // With 3 hints and an award of 2, the first completion gives 5 and a
                        // replay leaves 5.
                        AddHints(cfg.Hints.hintsAwardedForBonusLevel);
                        dirty.Yes();
                    }
                }

                // Runs on replays too, so features the level contains but the record lacks are
                // still unlocked.
                unlocked = EnsureFeaturesUnlocked(decodedLevel.def.ExtractLevelFeatures(level.GetThemeOverrideOrNull(), cfg.Themes));
            }
            else if (level is UserLevel userLevel)
            {
                // Read before the state is raised, as for built-in levels. EnsureStateAtLeast then
                // reports whether the state changed.
                firstCompletion = !userLevel.IsCompleted();
                dirty.Track(userLevel.EnsureStateAtLeast(UserLevelState.Completed));
                // User levels unlock no features; an empty set instead of null lets the code below
                // treat both kinds alike.
                unlocked = LevelFeatures.None();
            }
            else
            {
                throw new UnrecognizedValueException(level);
            }

            // Newly unlocked features alone make the record dirty, even when the level was
            // completed before.
            dirty.Track(unlocked.IsPopulated());
            return new CompletedLevelMetadata(dirty, firstCompletion, unlocked);
        }

        /// <summary>
        /// An origin without a list of its own throws, so a new origin has to be given a case here
        /// before such levels can be added or deleted.
        /// </summary>
        private ProgressUserLevels ListOf(UserLevelOrigin origin) => origin switch
        {
            UserLevelOrigin.Me => file.myLevels,
            UserLevelOrigin.Link => file.downloadedLevels,
            _ => throw new UnrecognizedValueException(origin),
        };
    }
}
