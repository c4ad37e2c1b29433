/*
 * Covers how levels are stored and looked up: the life of a UserLevel from creation through
 * saving, playing and duplicating, and the id-based lookups of built-in levels and their settings.
 * Tests that save use a ProgressScene, whose progress object holds the player's own levels; the
 * lookup test uses its table of main and bonus levels. Ids are strings, with a leading b for bonus
 * levels. The last test checks the real shipped content instead of test data.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Content.Persistence;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Levels
{
    public class LevelsTests
    {
        [Fact]
        public void A_new_own_level_is_stored_on_its_first_save_only()
        {
            using var scene = new ProgressScene();
            var progress = scene.Create();
            var level = UserLevel.New(UserLevelOrigin.Me, "code");
            Assert.False(level.IsSaved());

            // The first save gives the level serial number 1 and puts it in the list; the second
            // only replaces the code, so the list still holds this one instance.
            level.Save("code2", progress);
            level.Save("code3", progress);

            Assert.Equal((1, "code3"), (level.SerialNo, level.LevelString));
            Assert.Same(level, Assert.Single(progress.GetMyLevels()));
        }

        [Fact]
        public void Saving_a_changed_code_makes_the_level_new_again_unless_asked_to_keep_its_state()
        {
            using var scene = new ProgressScene();
            var progress = scene.Create();
            // The three numbers are created, updated and played, in that order. The serial number
            // 4 makes the level look saved earlier, so the test puts it in the list by hand.
            var level = new UserLevel(4, UserLevelOrigin.Me, UserLevelState.Completed, 10, 10, 50, "a");
            progress.GetMyLevels().Add(level);

            // This variant replaces the code and renews the updated time, but leaves the completed
            // state and the played time of 50 alone.
            level.SaveWithoutChangingLevelState("b", progress);
            Assert.Equal((UserLevelState.Completed, 50L, "b"), (level.State, level.Played, level.LevelString));
            Assert.True(level.Updated > 10);

            // An ordinary save with a different code resets progress: the state returns to New and
            // played to 0. The serial number stays 4, so it is still the same stored level.
            level.Save("c", progress);
            Assert.Equal((UserLevelState.New, 0L, 4), (level.State, level.Played, level.SerialNo));
        }

        [Fact]
        public void Duplicates_are_unsaved_and_playing_only_raises_the_state()
        {
            var saved = new UserLevel(3, UserLevelOrigin.Link, UserLevelState.Completed, 10, 20, 30, "code");
            // The copy keeps the code and the origin, but gets serial number 0 and no play
            // history, so it counts as not yet saved.
            var duplicate = saved.Duplicate();
            Assert.Equal((0, UserLevelState.New, 0L, "code", UserLevelOrigin.Link), (duplicate.SerialNo, duplicate.State, duplicate.Played, duplicate.LevelString, duplicate.Origin));

            // Playing renews the played time, yet a Completed level does not drop back to Played.
            // The fresh level below does move up from New.
            saved.NotifyPlayed();
            Assert.Equal(UserLevelState.Completed, saved.State);
            Assert.True(saved.Played > 30);

            var fresh = UserLevel.New(UserLevelOrigin.Me, "x");
            fresh.NotifyPlayed();
            Assert.Equal(UserLevelState.Played, fresh.State);
            // The check stops at "played=" because NotifyPlayed has just written a value that
            // differs from run to run; the text after it is checked separately.
            Assert.StartsWith("serialNo=3, origin=Link, state=Completed, created=10, updated=20, played=", saved.Stringify());
            Assert.EndsWith(", levelString=code", saved.Stringify());
        }

        [Theory]
        [InlineData("1", 2, 2)]
        [InlineData("1", 5, 3)]
        [InlineData("4", 5, 0)]
        public void Tutorial_pointers_are_limited_by_the_solution(string id, int moves, int expected)
        {
            using var world = new TestWorld();
            var pointers = new SceneObject("pointers").AddComponent<PointersCfg>();
            // Two entries share the id "1" to show that the first one wins: five moves give 3
            // pointers, not 5 as a count of 9 would allow. Two moves cap the result at 2, and the
            // unlisted id "4" gives 0.
            pointers.levels = new[]
            {
                new PointerByLevel { levelId = "1", pointerCount = 3 },
                new PointerByLevel { levelId = "1", pointerCount = 9 },
            };
            var solution = new MoveDef[moves];
            Array.Fill(solution, new MoveDef(5, 5, Direction.North));
            var def = TestLevels.Level(0, 0, TestLevels.EmptyCells(), solution);

            Assert.Equal(expected, new DevLevel(LevelType.RegularDevLevel, id, "code", null).DetermineTutorialPointerCount(def, pointers));
            // A user level has no id to match against the pointer entries, so it gets none for the
            // same definition.
            Assert.Equal(0, UserLevel.New(UserLevelOrigin.Me, "code").DetermineTutorialPointerCount(def, pointers));
        }

        [Fact]
        public void The_built_in_table_finds_codes_and_themes_by_id()
        {
            using var scene = new ProgressScene();
            var table = scene.Table;
            // The index in mainLevels equals the level's number. A code of only spaces is treated
            // as missing, so the lookup for "3" below returns null.
            table.mainLevels[3]!.levelString = "  ";

            Assert.NotNull(table.GetLevelStringForLevelOrNull("1"));
            Assert.Same(scene.Dusk, table.GetThemeForLevelOrNull("b1"));
            Assert.Null(table.GetLevelStringForLevelOrNull("3"));

            // Expected log entries are registered before the calls that cause them. Both lookups
            // report the unknown id as an error and return null instead of throwing.
            scene.World.ExpectLog(LogLevel.Error, "TestLevels: level with ID \"0\" could not be found");
            scene.World.ExpectLog(LogLevel.Error, "TestLevels: level with ID \"b2\" could not be found, or lacks theme");
            Assert.Null(table.GetLevelStringForLevelOrNull("0"));
            Assert.Null(table.GetThemeForLevelOrNull("b2"));

            // Only the b prefix makes a bonus level here; empty and null ids fall back to the
            // regular type.
            Assert.Equal((LevelType.BonusDevLevel, LevelType.RegularDevLevel, LevelType.RegularDevLevel), (DevLevels.GetLevelType("b3"), DevLevels.GetLevelType(""), DevLevels.GetLevelType(null)));
            Assert.Equal((12, 12), (DevLevels.GetLevelNumber("b12"), DevLevels.GetLevelNumber("12")));
            // What remains after the prefix must be a number; "bx" leaves "x", which fails to
            // parse.
            Assert.Throws<FormatException>(() => DevLevels.GetLevelNumber("bx"));
            Assert.True(table.IsLastLevel("3"));
            Assert.False(table.IsLastLevel("b1"));
        }

        [Fact]
        public void Hint_and_editor_settings()
        {
            using var world = new TestWorld();
            var holder = new SceneObject("cfg");
            var hints = holder.AddComponent<HintsCfg>();
            hints.hintDiscoveryDialogLevelId = "4";
            var editor = holder.AddComponent<LevelEditorCfg>();
            editor.unlockedAfterLevel = 12;

            Assert.True(hints.IsHintsDiscoveryLevel("4"));
            Assert.False(hints.IsHintsDiscoveryLevel(null));
            // The setting is stored as the number 12 but returned as text, the form in which level
            // ids are compared.
            Assert.Equal("12", editor.GetUnlockedAfterLevelId());
        }

        [Fact]
        public void Shipped_content_the_key_table_and_the_built_in_levels()
        {
            int[] table = ProgressKeyTable.Values();
            Assert.Equal(16, table.Length);
            Assert.All(table, v => Assert.InRange(v, 0, 255));
            // Overwriting an element and asking again shows that each call hands out its own
            // array, so a caller cannot alter what later callers receive.
            table[0] = -1;
            Assert.NotEqual(-1, ProgressKeyTable.Values()[0]);

            var levels = BuiltInLevels.Create();
            Assert.Equal(BuiltInLevels.Version, levels.Version);
            foreach (var entry in levels.mainLevels)
            {
                // Slots in mainLevels may be null and are passed over; each filled one must decode
                // to a board of 77 cells.
                Assert.True(entry is null || LevelCodec.DecodeLevel(entry.levelString!).cells.Length == 77);
            }
        }
    }
}
