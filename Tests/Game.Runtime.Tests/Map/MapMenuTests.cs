/*
 * Drives the map screen of a MapWorld and checks the scroll position, the saved progress and the
 * dialogs that follow. A test builds the world from Row, may edit the progress file through
 * beforeStart, and calls Start. It then goes through ReturnToMap, because it is a fresh opening of
 * the map screen that is under test. Progress is changed in memory through w.Progress.File, while
 * what was saved is read back with Scene.ReadFile, after Progress.Io has been stopped.
 */
using System.Numerics;
using System.Threading;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Tests.Turns;
using Pellgrove.Game.Runtime.UI.Dialogs;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Map
{
    /// <summary>The map screen: where it scrolls to, what opening a level records, and the one dialog after a first completion.</summary>
    [Collection(GameEventsCollection.Name)]
    public class MapMenuTests
    {
        // Five main levels in a row, the first and the last also opening the bonus level; "2" unlocks the editor, and
        // "2", "3" and "5" may ask for a rating.
        private static MapWorld Row() => new MapWorld { rateLevels = new[] { 2, 3, 5 } }.WithMainLevels(5)
            .Level("1", 0f, "2", "b1").Level("2", 2f, "3").Level("3", 4f, "4").Level("4", 6f, "5").Level("5", 8f, "b1").Level("b1", 1f);

        /// <summary>
        /// With no latest level the map falls back to level "1". "7" is not in the layout of Row,
        /// so no marker can be found and the clamped origin is expected.
        /// </summary>
        [Theory]
        [InlineData("", "1")]
        [InlineData("4", "4")]
        [InlineData("7", null)]
        public void Each_opening_scrolls_to_the_latest_level_or_to_the_clamped_origin(string latest, string? shown)
        {
            using var w = Row();
            // Start runs this on the loaded file before the map exists, so the map sees the value
            // from its first opening.
            w.beforeStart = file => file.devLevels.latest = latest;
            w.Start();

            w.ReturnToMap();

            // The parent moves opposite to the level, hence the minus sign. Level "4" stands at
            // (6, 0, 6), so its scroll vector is negated and then clamped by the same map that the
            // test scrolls.
            var expected = shown is null ? w.Map.ClampScrollPosition(Vector3.Zero)
                : w.Map.ClampScrollPosition(-MapUtils.ToMapScrollVector(w[shown].transform.localPosition));
            Assert.Equal(expected, w.Parent.transform.localPosition);
        }

        /// <summary>
        /// Only "1" is new in the first row, and it opens "b1", so the bonus dialog comes. "2" and
        /// "3" are in rateLevels and ask for a rating unless the game is already rated, while "4"
        /// is not. "5" is in rateLevels too, but it completes the last main level and that dialog
        /// wins.
        /// </summary>
        [Theory]
        [InlineData("", "1", false, typeof(BonusLevelDialog))]
        [InlineData("1", "2", false, typeof(RateDialog))]
        [InlineData("1", "2", true, null)]
        [InlineData("1 2", "3", false, typeof(RateDialog))]
        [InlineData("1 2 3", "4", false, null)]
        [InlineData("1 2 3 4", "5", false, typeof(GameCompletedDialog))]
        [InlineData("1 2 3 4 5", "b1", false, null)]
        public void A_first_completion_brings_at_most_one_dialog(string before, string completed, bool rated, System.Type? dialog)
        {
            using var w = Row();
            w.beforeStart = file =>
            {
                // An empty string gives no ids here, so the first row starts with nothing
                // completed.
                foreach (string id in before.Split(' ', System.StringSplitOptions.RemoveEmptyEntries))
                {
                    file.devLevels.EnsureCompleted(id);
                }

                file.flags.gameRated = rated;
            };
            w.Start();
            // Completed after Start, so the map has already been shown without it and the next
            // opening finds a new completion.
            w.Progress.File.devLevels.EnsureCompleted(completed);

            w.ReturnToMap();
            w.World.StepFrames(30);

            // A null type in the row means that no dialog may be open after the frames have
            // passed.
            Assert.Equal(dialog, w.Menus.CurrentDialog?.GetType());
            Assert.Equal(MapLevelState.Completed, w[completed].State);
        }

        [Fact]
        public void The_bonus_levels_are_explained_once_and_the_flag_is_saved_before_the_dialog_opens()
        {
            using var w = Row().Start();
            w.Progress.File.devLevels.EnsureCompleted("1");
            w.ReturnToMap();
            w.World.StepFrames(30);
            Assert.IsType<BonusLevelDialog>(w.Menus.CurrentDialog);
            // The number goes through the plural template set in MapWorld, where 3 takes the
            // "other" form.
            Assert.Equal("3 hints", w.Bonus.hintsEarnedText.text!.text);
            // The dialog is still open here, so a flag found in the file cannot come from closing
            // it.
            w.Progress.Io.Stop();

            Assert.True(w.Scene.ReadFile().flags.bonusLevelsExplained);
        }

        [Fact]
        public void Rating_closes_the_dialog_at_once_and_the_game_counts_as_rated_once_the_player_is_back()
        {
            using var w = Row();
            w.beforeStart = file => file.devLevels.EnsureCompleted("1");
            w.Start();
            // Capturing starts before the click, so the opened address is collected in the list.
            var opened = w.World.CaptureOpenedUrls();
            w.Progress.File.devLevels.EnsureCompleted("2");
            w.ReturnToMap();
            w.World.StepFrames(30);
            Assert.IsType<RateDialog>(w.Menus.CurrentDialog);

            w.Rate.RateClicked();
            w.World.StepFrames(30);
            Assert.Null(w.Menus.CurrentDialog);
            Assert.Single(opened);
            // The click alone must not set the flag; it is set only by the pause and resume below.
            Assert.False(w.Progress.HasRatedGame);

            // On the desktop the window losing and regaining the focus stands for leaving to the store and coming back.
            w.World.world.SetApplicationPaused(true);
            w.World.world.SetApplicationPaused(false);
            Assert.True(w.Progress.HasRatedGame);
            w.Progress.Io.Stop();
            Assert.True(w.Scene.ReadFile().flags.gameRated);
        }

        [Fact]
        public void Opening_level_one_for_the_first_time_records_the_flag_and_the_latest_level_in_one_save()
        {
            using var w = Row().Start();
            int writes = 0;
            // Counting starts before the map reopens, so a save made by ReturnToMap would also
            // break the expected total of one. Interlocked keeps the count right if the event is
            // raised on another thread.
            w.Progress.Io.FileWritten += _ => Interlocked.Increment(ref writes);
            GameMenuPayload? opened = null;
            w.ReturnToMap();

            w.MapMenu.OpenLevel(w["1"], w.Scene.Table.GetLevelStringForLevelOrNull("1")!);
            // The payload may be there at once or only after the marker delay, so it is read now
            // and, if still null, again after the frames.
            opened = w.Other.GetPayload<GameMenuPayload>();
            w.World.StepFrames(40);
            opened ??= w.Other.GetPayload<GameMenuPayload>();
            w.Progress.Io.Stop();

            Assert.Equal(1, writes);
            var file = w.Scene.ReadFile();
            Assert.True(file.flags.firstLevelStarted);
            Assert.Equal("1", file.devLevels.latest);
            Assert.NotNull(w["1"].currentLevelMarkerOrNull);
            Assert.Same(w.Other, w.Menus.CurrentMenu());
            Assert.Equal(GameAction.StartFromAnotherMenu, opened!.action);
            Assert.Equal("1", opened.gp!.Level.GetIdOrNull());

            // Waiting for the player's word on analytics, and only once: a later click on level 1 records nothing.
            w.ReturnToMap();
            // The flag is already set and "1" is already the latest level, so the event queue must
            // still hold a single entry.
            w.MapMenu.OpenLevel(w["1"], w.Scene.Table.GetLevelStringForLevelOrNull("1")!);
            Assert.Equal(new[] { "firstLevelStarted" }, System.Linq.Enumerable.Select(w.Context.Analytics.queuedEvents, e => e.name));
        }

        [Fact]
        public void Opening_the_current_level_again_saves_nothing_and_does_not_wait()
        {
            using var w = Row();
            w.beforeStart = file =>
            {
                // Both things that opening a level can record are already in place, which leaves
                // nothing to save.
                file.devLevels.latest = "3";
                file.flags.firstLevelStarted = true;
            };
            w.Start();
            w.ReturnToMap();
            int writes = 0;
            // Subscribed after ReturnToMap, so only writes that follow the opening of the level
            // are counted.
            w.Progress.Io.FileWritten += _ => Interlocked.Increment(ref writes);

            w.MapMenu.OpenLevel(w["3"], w.Scene.Table.GetLevelStringForLevelOrNull("3")!);

            // Checked without stepping a frame, since a delay would show at once in the state.
            Assert.NotEqual(Menus.State.MenuTransitionDelay, w.Menus.CurrentState);
            w.Progress.Io.Stop();
            Assert.Equal(0, writes);
        }

        [Fact]
        public void Opening_another_level_waits_while_the_current_level_marker_moves()
        {
            using var w = Row();
            w.beforeStart = file => file.devLevels.latest = "2";
            w.Start();
            w.ReturnToMap();

            w.MapMenu.OpenLevel(w["4"], w.Scene.Table.GetLevelStringForLevelOrNull("4")!);
            // After one step the marker has already left "2" for "4" while the menus still wait;
            // the screen changes only in the later frames.
            w.World.Step();

            Assert.Equal(Menus.State.MenuTransitionDelay, w.Menus.CurrentState);
            Assert.NotNull(w["4"].currentLevelMarkerOrNull);
            Assert.Null(w["2"].currentLevelMarkerOrNull);
            w.World.StepFrames(30);
            Assert.Equal(Menus.State.Idle, w.Menus.CurrentState);
            Assert.Same(w.Other, w.Menus.CurrentMenu());
        }

        [Fact]
        public void A_level_code_that_does_not_decode_changes_nothing()
        {
            using var w = Row().Start();
            w.ReturnToMap();

            // The exception has to come before anything is recorded, so the latest level, the flag
            // and the current screen are all checked for their old values.
            Assert.ThrowsAny<System.Exception>(() => w.MapMenu.OpenLevel(w["2"], "not a level"));

            Assert.Equal(string.Empty, w.Progress.File.devLevels.latest);
            Assert.False(w.Progress.HasStartedFirstLevel);
            Assert.Same(w.MapMenu, w.Menus.CurrentMenu());
        }
    }
}
