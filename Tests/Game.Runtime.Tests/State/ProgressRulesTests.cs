/*
 * Exercises the progress record: completing levels, unlocking features, hints, user levels, and
 * bringing older records up to date. Each scene test makes its own ProgressScene, writes a stored
 * record first if it needs one, and only then calls Create, because migration and repeated
 * unlocking happen on loading. Completions go through HandleLevelCompleted, whose result says what
 * changed, while the lasting state is read from the progress object. Tests that look at the disk
 * stop Io first.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.State;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.State
{
    /// <summary>
    /// The expected numbers rest on the table in ProgressScene, which stands at version 7, and on
    /// record format 2. The two versions are separate: the format version drives migration, the
    /// table version drives unlocking again.
    /// </summary>
    public class ProgressRulesTests
    {
        /// <summary>
        /// Every row runs in a fresh scene, so hints don't add up across rows. The main levels
        /// leave 2 hints and the bonus level b1 leaves 5, three more.
        /// </summary>
        public static IEnumerable<object[]> Completions() => new[]
        {
            // id, first: (dirty, first, hints after, unlocked bugs, eggs, items, themes), again: (dirty, first, hints)
            new object[] { "1", true, true, 2, new[] { 0 }, new int[0], new int[0], new[] { 0 }, false, false, 2 },
            new object[] { "2", true, true, 2, new[] { 1 }, new[] { 1 }, new int[0], new[] { 0 }, false, false, 2 },
            new object[] { "3", true, true, 2, new int[0], new int[0], new[] { 3 }, new[] { 1 }, false, false, 2 },
            new object[] { "b1", true, true, 5, new[] { 11 }, new int[0], new int[0], new[] { 1 }, false, false, 5 },
        };

        [Theory]
        [MemberData(nameof(Completions))]
        public void Completing_a_built_in_level_marks_it_unlocks_its_features_and_awards_bonus_hints_once(
            string id, bool dirty, bool first, int hints, int[] bugs, int[] eggs, int[] items, int[] themes, bool dirtyAgain, bool firstAgain, int hintsAgain)
        {
            using var scene = new ProgressScene();
            var progress = scene.Create();
            var level = DevLevelOf(scene, id);

            var result = progress.HandleLevelCompleted(DecodedLevel.Decode(level), scene.Cfg);
            Assert.Equal((dirty, first, hints), (result.dirty.Is(), result.firstCompletion, progress.HintCount()));
            Assert.Equal(bugs, result.unlockedFeatures.bugs);
            Assert.Equal(eggs, result.unlockedFeatures.eggs);
            Assert.Equal(items, result.unlockedFeatures.items);
            Assert.Equal(themes, result.unlockedFeatures.themes);
            // Empty cells, plain platforms, trampolines and walls are unlocked from the start.
            Assert.Empty(result.unlockedFeatures.platforms);
            Assert.Empty(result.unlockedFeatures.walls);
            Assert.True(progress.IsDevLevelCompleted(id));

            // Playing the level again changes nothing: for b1 the hints stay at 5 and do not rise
            // to 8. The record is not marked dirty, and no feature is reported as new.
            var again = progress.HandleLevelCompleted(DecodedLevel.Decode(level), scene.Cfg);
            Assert.Equal((dirtyAgain, firstAgain, hintsAgain), (again.dirty.Is(), again.firstCompletion, progress.HintCount()));
            Assert.False(again.unlockedFeatures.IsPopulated());
        }

        [Fact]
        public void Completed_ids_stay_sorted_and_the_editor_unlocks_after_its_level()
        {
            using var scene = new ProgressScene();
            var progress = scene.Create();
            Assert.False(progress.IsLevelEditorUnlocked(scene.Cfg));

            // The ids are completed out of order, with the bonus level first, so the sorted list
            // below can't come from the order of play. Plain text order would pass here too; the
            // numeric order is covered by the comparer's own test.
            foreach (string id in new[] { "b1", "3", "1", "2" })
            {
                progress.HandleLevelCompleted(DecodedLevel.Decode(DevLevelOf(scene, id)), scene.Cfg);
            }

            Assert.Equal(new[] { "1", "2", "3", "b1" }, progress.File.devLevels.completed);
            Assert.True(progress.IsLevelEditorUnlocked(scene.Cfg));
            // Creation counts as new from the moment the editor is unlocked until the first level
            // is created.
            Assert.True(progress.IsLevelCreationNew(scene.Cfg));
            progress.NotifyLevelCreated();
            Assert.False(progress.IsLevelCreationNew(scene.Cfg));
        }

        /// <summary>
        /// New and Played count as a first completion. An already Completed level gives neither a
        /// change nor a first completion.
        /// </summary>
        [Theory]
        [InlineData(UserLevelState.New, true, true)]
        [InlineData(UserLevelState.Played, true, true)]
        [InlineData(UserLevelState.Completed, false, false)]
        public void Completing_a_user_level_marks_it_completed_and_unlocks_nothing(UserLevelState before, bool dirty, bool first)
        {
            using var scene = new ProgressScene();
            var progress = scene.Create();
            // The level is in no list of the record. Completion still changes this very object,
            // reached through the DecodedLevel, which is why its State can be checked afterwards.
            var level = new UserLevel(1, UserLevelOrigin.Link, before, 1, 1, 0, ProgressScene.Code(new Runtime.Serialization.Levels.Core.CellBuilder(5, 5, Runtime.Serialization.Levels.Core.PlatformCode.PlatformLow).Bug(Runtime.Serialization.Levels.Core.BugCode.Fly).Build()));

            var result = progress.HandleLevelCompleted(DecodedLevel.Decode(level), scene.Cfg);

            Assert.Equal((dirty, first), (result.dirty.Is(), result.firstCompletion));
            Assert.Equal(UserLevelState.Completed, level.State);
            Assert.False(result.unlockedFeatures.IsPopulated());
            // The level contains a fly, yet the fly stays locked: only built-in levels unlock what
            // they contain.
            Assert.False(progress.GetUnlockedFeatures().HasBug(Runtime.Serialization.Levels.Core.BugCode.Fly));
        }

        [Fact]
        public void User_levels_take_the_next_serial_number_of_their_own_list()
        {
            using var scene = new ProgressScene();
            var progress = scene.Create();
            // The gap between 2 and 5 is deliberate, as it tells the highest number plus one apart
            // from a count.
            foreach (int serial in new[] { 1, 2, 5 })
            {
                progress.GetMyLevels().Add(new UserLevel(serial, UserLevelOrigin.Me, UserLevelState.New, 0, 0, 0, "code" + serial));
            }

            var own = UserLevel.New(UserLevelOrigin.Me, "mine");
            var received = UserLevel.New(UserLevelOrigin.Link, "theirs");
            progress.AddUserLevel(own);
            progress.AddUserLevel(received);

            // The own list gives 5 + 1 = 6, not 4 from its length or 3 from its first gap. The
            // received list is empty and starts at 1, so a serial number is unique only within its
            // list.
            Assert.Equal((6, 1), (own.SerialNo, received.SerialNo));
            Assert.Same(received, progress.GetUserLevel("theirs"));
            Assert.True(progress.HasUserLevel("mine") && !progress.HasUserLevel("nobody's"));
            // HasUserLevel answers false for an unknown code, but GetUserLevel throws, so a caller
            // that is unsure has to ask first.
            Assert.Equal("Couldn't find level with levelString=nobody's", Assert.Throws<ArgumentException>(() => progress.GetUserLevel("nobody's")).Message);

            progress.DeleteUserLevel(own);
            var next = UserLevel.New(UserLevelOrigin.Me, "again");
            progress.AddUserLevel(next);
            // Deleting level 6 leaves 5 as the highest, so 6 is given out again. A serial number
            // therefore can't identify a level after it has been deleted.
            Assert.Equal(6, next.SerialNo);
            Assert.Equal("Couldn't find level with serialNo=9", Assert.Throws<BadCodeException>(() => progress.File.myLevels.GetLevelIndexBySerialNo(9)).Message);
        }

        [Fact]
        public void Hints_explanations_flags_and_the_latest_level()
        {
            using var scene = new ProgressScene();
            var progress = scene.Create(initialHints: 1);

            progress.ConsumeHint();
            progress.ConsumeHint();
            // ConsumeHint does not stop at zero: 1 - 2 = -1. HasHints is the check to make before
            // it, and adding 4 brings the count to 3.
            Assert.Equal((-1, false), (progress.HintCount(), progress.HasHints()));
            progress.AddHints(4);
            Assert.True(progress.HasHints());

            var delta = progress.HandleNewExplainedFeatures(new ExplainedFeatures(new List<int> { 4, 1 }));
            // The return value holds only what was not explained before, in sorted order. So 4, 1
            // gives 1, 4; then 1, 9 gives just 9, while the record holds 1, 4 and 9.
            Assert.Equal(new[] { 1, 4 }, delta.bugs);
            Assert.Equal(new[] { 9 }, progress.HandleNewExplainedFeatures(new ExplainedFeatures(new List<int> { 1, 9 })).bugs);
            Assert.Equal(new[] { 1, 4, 9 }, progress.GetExplainedFeatures().bugs);

            Assert.Equal("1", progress.GetLatestDevLevelOrDefault("1"));
            Assert.True(progress.SetLatestDevLevel("3"));
            // The setter reports whether the value changed, so setting "3" a second time gives
            // false.
            Assert.False(progress.SetLatestDevLevel("3"));
            Assert.Equal("3", progress.GetLatestDevLevelOrDefault("1"));

            progress.NotifyHintsDiscovered();
            progress.NotifyGameRated();
            // Each notification sets its own flag: discovering hints does not mark them as
            // explained, and rating does not count as sharing.
            Assert.True(progress.HasDiscoveredHints && progress.HasRatedGame && !progress.HasExplainedHints && !progress.HasSharedLevel);
        }

        [Fact]
        public void A_new_record_and_what_a_fresh_start_writes()
        {
            using var scene = new ProgressScene();
            var progress = scene.Create(initialHints: 3);
            // Io is stopped before the disk is checked, so that a write still under way can't be
            // missed.
            progress.Io.Stop();

            var file = progress.File;
            // In order: record format, table version, the hints passed to Create, and no latest
            // level yet.
            Assert.Equal((2, 7, 3, ""), (file.version, file.devLevelsVersion, file.hints, file.devLevels.latest));
            Assert.Equal(new[] { 0, 1, 2, 3, 4 }, file.unlockedFeatures.platforms);
            Assert.Equal(new[] { 0, 1, 2 }, file.unlockedFeatures.items);
            Assert.Equal(new[] { 0 }, file.unlockedFeatures.walls);
            // A new record already matches the table, so nothing needed writing.
            Assert.False(System.IO.File.Exists(scene.MainPath));
        }

        /// <summary>
        /// The last row leaves the version out, and such a record is migrated like version 1. It
        /// also shows that a record with a created level gets the editor tutorial marked as
        /// completed, even though false was stored.
        /// </summary>
        [Theory]
        [InlineData(false, false, false, "\"version\":1,")]
        [InlineData(true, true, true, "\"version\":1,")]
        [InlineData(true, false, true, "")]
        public void A_version_one_record_is_migrated_on_loading(bool levelCreated, bool editorTutorial, bool expectedEditorTutorial, string versionKey)
        {
            using var scene = new ProgressScene();
            // The table version is already 7, so only the format migration is at work here and no
            // table change is mixed in.
            scene.WriteJson("{" + versionKey + "\"devLevelsVersion\":7,\"devLevels\":{\"completed\":[\"1\"],\"latest\":\"1\"},\"hints\":4,"
                + "\"flags\":{\"levelCreated\":" + (levelCreated ? "true" : "false") + ",\"editorTutorialCompleted\":" + (editorTutorial ? "true" : "false") + "}}");

            var progress = scene.Create();
            var flags = progress.File.flags;

            Assert.Equal(2, progress.File.version);
            // None of these three flags is in the JSON; the migration sets them.
            Assert.True(flags.hintsDiscovered && flags.hintsExplained && flags.bonusLevelsExplained);
            Assert.Equal(expectedEditorTutorial, flags.editorTutorialCompleted);
            Assert.Equal((4, "1"), (progress.HintCount(), progress.File.devLevels.latest));
            // The JSON has no unlocked features either. After loading, the platforms are the same
            // five that a new record starts with.
            Assert.Equal(new[] { 0, 1, 2, 3, 4 }, progress.File.unlockedFeatures.platforms);
        }

        [Fact]
        public void A_changed_built_in_table_unlocks_again_what_completed_levels_contain()
        {
            using var second = new ProgressScene();
            // Version 6 is behind the table's 7, and that difference is what makes loading go
            // through the completed levels again.
            var stored = new ProgressFile { devLevelsVersion = 6 };
            stored.devLevels.completed = new List<string> { "2", "3", "9", "b1" };
            second.WriteFile(stored);
            // "9" is no longer in the table: logged and skipped, the others still unlock.
            second.World.ExpectLog(LogLevel.Error, "TestLevels: level with ID \"9\" could not be found");
            // The unknown id is looked up twice, once for its level and once for its theme, and
            // each lookup logs. Both logs must be expected.
            second.World.ExpectLog(LogLevel.Error, "TestLevels: level with ID \"9\" could not be found, or lacks theme");
            var progress = second.Create();
            progress.Io.Stop();

            var unlocked = progress.GetUnlockedFeatures();
            // The sets are the union over the completed levels: bug 1 from "2" and bug 11 from
            // "b1". Likewise item 3 comes from "3" and joins items 0 to 2, which are unlocked from
            // the start.
            Assert.Equal(new[] { 1, 11 }, unlocked.bugs);
            Assert.Equal(new[] { 1 }, unlocked.eggs);
            Assert.Equal(new[] { 0, 1, 2, 3 }, unlocked.items);
            Assert.Equal(new[] { 0, 1 }, unlocked.themes);
            Assert.Equal(7, progress.File.devLevelsVersion);
            // The new table version must reach the disk as well, or the next load would unlock
            // everything again.
            Assert.Equal(7, second.ReadFile().devLevelsVersion);
        }

        [Fact]
        public void A_completed_level_whose_code_fails_is_logged_an_id_that_names_no_level_is_dropped_and_the_rest_unlock()
        {
            using var scene = new ProgressScene();
            // Index 1 holds the level with id "1". Its code is made unreadable, so bug 0, which
            // that level would unlock, is missing from the result below.
            scene.Table.mainLevels[1]!.levelString = "A";
            var stored = new ProgressFile { devLevelsVersion = 1 };
            // "x" and "b" don't have the form of an id, and neither does "3x" below. They are
            // removed with a warning, unlike "9" in the test before, which is well formed and logs
            // errors when it is looked up.
            stored.devLevels.completed = new List<string> { "1", "x", "b", "b1" };
            stored.devLevels.latest = "3x";
            scene.WriteFile(stored);
            scene.World.ExpectLog(LogLevel.Warning, "named built-in levels that cannot exist");
            scene.World.ExpectLog(LogLevel.Error, "Failed to unlock features after change in TestLevels asset");
            scene.World.ExpectLog(LogLevel.Exception, "FormatException");

            var progress = scene.Create();

            // The failure of "1" is logged and the loop goes on, so "b1" still unlocks bug 11.
            Assert.Equal(new[] { 11 }, progress.GetUnlockedFeatures().bugs);
            Assert.Equal(7, progress.File.devLevelsVersion);
            // A level whose code fails stays completed, and the table version still moves to 7.
            // Only the malformed ids are dropped.
            Assert.Equal(new[] { "1", "b1" }, progress.File.devLevels.completed);
            Assert.Equal(string.Empty, progress.File.devLevels.latest);
        }

        [Fact]
        public void Level_ids_sort_numerically_within_main_then_bonus()
        {
            var ids = new List<string?> { "b2", "10", "2", "b1", "1", null, "b10" };
            ids.Sort(LevelIdComparer.Instance);
            // Null comes first, then main levels, then bonus levels, each by number. Text order
            // would put "10" before "2" and "b10" before "b2".
            Assert.Equal(new string?[] { null, "1", "2", "10", "b1", "b2", "b10" }, ids);
        }

        [Fact]
        public void A_record_read_back_from_its_json_is_not_different_and_a_copy_is_independent()
        {
            using var scene = new ProgressScene();
            var progress = scene.Create();
            // A user level and a set flag are added so that the round trip has more than default
            // values to carry.
            progress.AddUserLevel(UserLevel.New(UserLevelOrigin.Me, "mine"));
            progress.NotifyLevelShared();
            var file = progress.File;

            var read = Json.FromJson<ProgressFile>(Json.ToJson(file));
            Assert.False(read.DifferentFrom(file));

            var copy = file.Copy();
            // One change goes into a level object inside a list and one into a list itself. The
            // original must show neither, so Copy has to copy the levels too and not just the
            // lists that hold them.
            copy.myLevels.levels[0].NotifyPlayed();
            copy.unlockedFeatures.bugs.Add(3);
            Assert.True(copy.DifferentFrom(file));
            Assert.Equal(UserLevelState.New, file.myLevels.levels[0].State);
            Assert.Empty(file.unlockedFeatures.bugs);
        }

        /// <summary>
        /// Builds the level from the scene's table as it stands at the call. The id must be in the
        /// table, because a missing level string would be passed on as null; the theme may be null.
        /// </summary>
        private static DevLevel DevLevelOf(ProgressScene scene, string id) => new(
            Runtime.UI.Map.DevLevels.GetLevelType(id),
            id,
            scene.Table.GetLevelStringForLevelOrNull(id)!,
            scene.Table.GetThemeForLevelOrNull(id));
    }
}
