/*
 * Checks how the map derives each level's state from the progress file and presents changes. Most
 * tests build a small chain of levels, edit the file through beforeStart, start the map and
 * compare the states. Completions recorded after the start are picked up by TransitionInStarting,
 * which stands for one visit to the map and returns the level it shows as newly completed. The
 * remaining tests cover the current-level marker, the choice of the latest level and the mapping
 * of a click to a level code.
 */
using System.Collections.Generic;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Tests.Turns;
using Pellgrove.Game.Runtime.UI.Map;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Map
{
    /// <summary>The map's level states from the progress record, the unlocks a first completion causes, and the current level.</summary>
    [Collection(GameEventsCollection.Name)]
    public class MapLevelsTests
    {
        // 1 ─ 2 ─ 3 ─ 4, and 2 opens the bonus level; 3 names 4, while 2 is named only by 3.
        private static MapWorld Chain() => new MapWorld().WithMainLevels(5)
            .Level("1", 0f, "2").Level("2", 1f, "b1").Level("3", 2f, "2", "4").Level("4", 3f).Level("5", 4f, "4").Level("b1", 1.5f);

        /// <summary>
        /// Shortens each state to its initial, which is unambiguous for Unlocked, Locked and
        /// Completed. Main levels come in number order and "b1" last, although it was placed
        /// between "2" and "3".
        /// </summary>
        private static string States(MapWorld w) =>
            string.Join(" ", w.Map.Levels.GetLevelsMetadata().GetLevels().Select(l => l.Id + ":" + l.State.ToString()[0]));

        [Fact]
        public void With_empty_progress_only_the_first_level_is_open_and_none_is_current()
        {
            using var w = Chain().Start();

            // The first level is open without any completion, which gives a new player somewhere
            // to begin.
            Assert.Equal("1:U 2:L 3:L 4:L 5:L b1:L", States(w));
            Assert.All(w.Map.Levels.GetLevelsMetadata().GetLevels(), l => Assert.Null(l.currentLevelMarkerOrNull));
            Assert.IsType<StateVisualsUnlocked>(w["1"].visuals);
            Assert.IsType<StateVisualsLocked>(w["2"].visuals);
        }

        /// <summary>
        /// A link works whichever end names it: completing "2" opens "3" although only "3" names
        /// "2", and completing "5" opens "4" because "5" names it. Level "1" stays open even when
        /// only a later level is completed.
        /// </summary>
        [Theory]
        [InlineData("1", "1:C 2:U 3:L 4:L 5:L b1:L")]
        [InlineData("1 2", "1:C 2:C 3:U 4:L 5:L b1:U")]
        [InlineData("3", "1:U 2:U 3:C 4:U 5:L b1:L")]
        [InlineData("5", "1:U 2:L 3:L 4:U 5:C b1:L")]
        public void Completed_levels_open_their_neighbours_both_ways(string completed, string states)
        {
            using var w = Chain();
            // The callback has to be set before Start, so that the map sees these completions as
            // existing progress and not as new ones.
            w.beforeStart = file => Complete(file, completed.Split(' '));
            w.Start();

            Assert.Equal(states, States(w));
        }

        [Fact]
        public void A_first_completion_is_shown_at_the_next_visit_with_the_levels_it_opens()
        {
            using var w = Chain();
            w.beforeStart = file => Complete(file, "1", "2");
            w.Start();
            // Completed after the map has started, so the map still shows the old state until the
            // next visit compares it with the file.
            w.Progress.File.devLevels.EnsureCompleted("3");

            var justCompleted = w.Map.TransitionInStarting();

            Assert.Same(w["3"], justCompleted);
            Assert.Equal("1:C 2:C 3:C 4:U 5:L b1:U", States(w));
            var stone = Assert.IsType<StateVisualsCompleted>(w["3"].visuals).levelStone;
            Assert.Equal("Rising stone(Clone)", stone!.sceneObject.name);
            Assert.IsType<StateVisualsUnlocked>(w["4"].visuals);
            // The change flags are already cleared when the call returns, for the completed level
            // and for the one it opened, so the same change is not presented twice.
            Assert.All(new[] { "3", "4" }, id => Assert.False(w[id].justChanged));

            // The next visit settles the risen stone into the static one; nothing new is completed.
            w.World.Step();
            Assert.Null(w.Map.TransitionInStarting());
            w.World.Step();
            Assert.Equal("Static stone(Clone)", ((StateVisualsCompleted)w["3"].visuals!).levelStone!.sceneObject.name);
        }

        [Fact]
        public void Only_the_first_newly_completed_level_in_map_order_is_shown_per_visit()
        {
            using var w = Chain().Start();
            // Recorded in the reverse of map order to show that the record's order does not
            // matter: "1" is shown first, and "4" remains locked until the second visit.
            // Completing "4" then opens "3" and "5", both of which name it.
            w.Progress.File.devLevels.EnsureCompleted("4");
            w.Progress.File.devLevels.EnsureCompleted("1");

            Assert.Same(w["1"], w.Map.TransitionInStarting());
            Assert.Equal("1:C 2:U 3:L 4:L 5:L b1:L", States(w));
            Assert.Same(w["4"], w.Map.TransitionInStarting());
            Assert.Equal("1:C 2:U 3:U 4:C 5:U b1:L", States(w));
            Assert.Null(w.Map.TransitionInStarting());
        }

        [Fact]
        public void An_unlock_that_names_no_level_is_skipped_with_a_warning()
        {
            // Level "1" names an existing level and a missing one. The bad name costs only a
            // warning, and "2" is still unlocked.
            using var w = new MapWorld().Level("1", 0f, "2", "9").Level("2", 1f);
            w.World.ExpectLog(LogLevel.Warning, "unlocks \"9\", which is not on the map");
            w.beforeStart = file => Complete(file, "1");
            w.Start();

            Assert.Equal(MapLevelState.Unlocked, w["2"].State);
        }

        [Fact]
        public void The_current_level_marker_moves_with_the_latest_level()
        {
            using var w = Chain();
            w.beforeStart = file => file.devLevels.latest = "2";
            w.Start();
            Assert.NotNull(w["2"].currentLevelMarkerOrNull);

            w.Map.ChangeCurrentLevelWithAnimation("2", "3");
            // Neither id is on the map, so the call changes nothing and the marker stays on "3".
            w.Map.ChangeCurrentLevelWithAnimation("", "nowhere");

            Assert.Null(w["2"].currentLevelMarkerOrNull);
            Assert.NotNull(w["3"].currentLevelMarkerOrNull);
        }

        [Theory]
        [InlineData("", "1")]
        [InlineData("3", "3")]
        [InlineData("b1", "b1")]
        [InlineData("7", "1")]
        public void The_latest_level_falls_back_to_the_first_when_it_is_not_on_the_map(string stored, string expected)
        {
            using var w = Chain();
            // The cases are nothing stored, a main level, a bonus level and an id the chain does
            // not contain; the first and last fall back to "1". The returned code and theme then
            // come from the table entry of the resolved id, not of the stored one.
            w.beforeStart = file => file.devLevels.latest = stored;
            w.Start();

            var latest = w.Map.GetLatestLevel();

            Assert.Equal(expected, latest.id);
            Assert.Equal(w.Scene.Table.GetLevelStringForLevelOrNull(expected), latest.levelString);
            Assert.Same(w.Scene.Table.GetThemeForLevelOrNull(expected), latest.themeOverride);
        }

        [Fact]
        public void A_click_is_mapped_to_the_level_code_and_a_level_without_one_only_warns()
        {
            using var w = new MapWorld().Level("1", 0f).Level("2", 1f);
            // A code of a single space counts as missing. It is put in the table before the start,
            // so "2" is on the map but cannot be played.
            w.Scene.Table.mainLevels[2] = new DevLevelDefinition(w.Scene.Meadow, " ");
            w.Start();
            // Created apart from the map and never given an id, so a click on it cannot be looked
            // up in the table.
            var unnamed = new SceneObject("map-level").AddComponent<MapLevel>();
            var mapped = new List<(string Id, string Code)>();
            void Record(MapLevel level, string code) => mapped.Add((level.Id, code));
            // The event is static, so the handler is removed in the finally block even if an
            // assertion or a click throws.
            MapEvents.OnLevelClickedAndMapped += Record;
            try
            {
                w.World.ExpectLog(LogLevel.Warning, "Level string missing; cannot be played");
                w.World.ExpectLog(LogLevel.Warning, "Level ID is not set");
                // Raises the click event directly, without touch input. Of the three clicks, only
                // the first leads to a mapped event, carrying the code from the table.
                MapEvents.LevelClicked(w["1"]);
                MapEvents.LevelClicked(w["2"]);
                MapEvents.LevelClicked(unnamed);
            }
            finally
            {
                MapEvents.OnLevelClickedAndMapped -= Record;
            }

            Assert.Equal(new[] { ("1", w.Scene.Table.GetLevelStringForLevelOrNull("1")!) }, mapped);
        }

        /// <summary>
        /// Writes to the progress file alone. The map reacts when it starts or at the next visit,
        /// so the moment of the call decides whether a completion counts as old or new.
        /// </summary>
        private static void Complete(Game.Runtime.State.ProgressFile file, params string[] ids)
        {
            foreach (string id in ids)
            {
                file.devLevels.EnsureCompleted(id);
            }
        }
    }
}
