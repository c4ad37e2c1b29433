/*
 * Drives complete games from start to finish and checks which menu, dialog, level and stored
 * progress result. GameWorld.Start brings up the game, optionally with a launch link; taps and
 * swipes are the input, and Settle or StepUntil lets frames pass before the next check. Two ways
 * into a level are covered: from the map, which leads back to the map, and by link, which leads
 * back to the title. Tests that only need a playable level go through UntilReady, which clears the
 * dialogs in front of it. Redirected folders are opened before a game and disposed after it, so
 * progress persists only within one test.
 */
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Game.Runtime.Tests.Turns;
using Pellgrove.Game.Runtime.UI.Completion;
using Pellgrove.Game.Runtime.UI.Consent;
using Pellgrove.Game.Runtime.UI.Explanations;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Game.Runtime.UI.Title;
using Pellgrove.Game.Runtime.UI.Toasts;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Xunit;
using static Pellgrove.Game.Runtime.Tests.Validation.ValidationLevels;

namespace Pellgrove.Game.Runtime.Tests.Launch
{
    /// <summary>The whole game scene, headless, played as a player would: through taps and swipes on the screen.</summary>
    [Collection(GameEventsCollection.Name)]
    public class WholeGameTests
    {
        /// <summary>
        /// The folders enclose both games, and the first game is disposed before the second starts,
        /// so what the second shows must have come from storage.
        /// </summary>
        [Fact]
        public void The_first_level_played_from_the_map_opens_the_second_and_the_next_start_still_shows_it()
        {
            using var folders = new RedirectedFolders();
            using (var game = GameWorld.Start())
            {
                // The first start asks about analytics over the title.
                Assert.IsType<MainMenu>(game.Menus.CurrentMenu());
                // The title is the current menu while the consent question is the current dialog;
                // the two are tracked separately, so both are checked.
                Assert.IsType<AnalyticsConsentDialog>(game.Menus.CurrentDialog);
                game.Tap("Accept");
                game.Settle();

                game.Tap("Play");
                game.Settle();
                Assert.IsType<MapMenu>(game.Menus.CurrentMenu());
                Assert.Equal((MapLevelState.Unlocked, MapLevelState.Locked), (game.StateOf("1"), game.StateOf("2")));

                game.TapLevel("1");
                game.Settle();
                Assert.IsType<GameMenu>(game.Menus.CurrentMenu());

                // The level's first bug is new: it is explained before the level takes touches.
                game.StepUntil(() => game.Menus.CurrentDialog is FeatureExplanationDialog && game.Menus.CurrentState == Menus.State.Idle, "the new bug was never explained");
                game.Tap("Got it");
                // The level is null until it has been built, so the pattern guards the readiness
                // call during the first frames.
                game.StepUntil(() => game.Level is { } level && level.IsLevelReadyAndTouchInputIdle(), "level 1 never took touches");
                var level = game.Level!;
                Assert.Equal("1", level.Parameters!.Level.GetIdOrNull());

                var board = new BoardFingers(game);
                // The moves come from the solution stored with the level, so this also proves that
                // the stored solution wins. A change to level 1 needs a matching solution.
                foreach (var move in level.Parameters!.LevelDef.solution)
                {
                    board.Swipe(move.x, move.z, move.direction);
                }

                // The state counts as completed straight after the last swipe; the completion menu
                // needs further frames, hence the wait below.
                Assert.True(level.State!.IsLevelCompleted());

                // The completed built-in level is recorded, and OK on the completion screen goes back to the map.
                var progress = game.Context.Progress;
                game.StepUntil(() => game.Menus.CurrentMenu() is LevelCompletedMenu && game.Menus.CurrentState == Menus.State.Idle, "the level was never completed");
                game.Tap("OK");
                game.Settle();
                Assert.IsType<MapMenu>(game.Menus.CurrentMenu());

                Assert.Equal((MapLevelState.Completed, MapLevelState.Unlocked), (game.StateOf("1"), game.StateOf("2")));
                // The empty default would come back if no built-in level had been recorded, so "1"
                // proves the record was written.
                Assert.Equal("1", progress.GetLatestDevLevelOrDefault(""));
            }

            using (var again = GameWorld.Start())
            {
                // Consent was answered in the first game, so no dialog may appear over the title
                // this time.
                Assert.Null(again.Menus.CurrentDialog);
                again.Tap("Play");
                again.Settle();
                // Finishing level 1 unlocks just its successor: level 3 stays locked.
                Assert.Equal((MapLevelState.Completed, MapLevelState.Unlocked, MapLevelState.Locked), (again.StateOf("1"), again.StateOf("2"), again.StateOf("3")));
            }
        }

        /// <summary>
        /// "Exit" leaves the level unfinished, while "OK" belongs to the completion screen, so that
        /// case has to play the solution first. Both must end on the title, because a linked level
        /// was not opened from the map.
        /// </summary>
        [Theory]
        [InlineData("Exit")]
        [InlineData("OK")]
        public void A_received_level_is_left_for_the_title_by_its_way_out_and_by_its_completion(string button)
        {
            using var folders = new RedirectedFolders();
            using var game = GameWorld.Start("wispen2://level/" + LevelCodec.EncodeLevel(Fixture("walls")));
            var level = UntilReady(game);
            if (button == "OK")
            {
                var board = new BoardFingers(game);
                foreach (var move in level.Parameters!.LevelDef.solution)
                {
                    board.Swipe(move.x, move.z, move.direction);
                }

                game.StepUntil(() => game.Menus.CurrentMenu() is LevelCompletedMenu && game.Menus.CurrentState == Menus.State.Idle, "the level was never completed");
            }

            game.Tap(button);
            game.Settle();
            Assert.IsType<MainMenu>(game.Menus.CurrentMenu());
            Assert.Null(game.Level);
            // The local variable still refers to the level after it is gone, so a null check would
            // prove nothing; the engine is asked whether the object is alive.
            Assert.False(Engine.EngineObject.Alive(level));
        }

        [Fact]
        public void A_built_in_level_is_left_for_the_map()
        {
            using var folders = new RedirectedFolders();
            using var game = GameWorld.Start();
            game.Tap("Accept");
            game.Settle();
            game.Tap("Play");
            game.Settle();
            game.TapLevel("1");
            // No Settle is needed after the level is tapped, because UntilReady steps the game
            // itself and answers the explanation of the new bug.
            var level = UntilReady(game);

            game.Tap("Exit");
            game.Settle();
            Assert.IsType<MapMenu>(game.Menus.CurrentMenu());
            Assert.False(Engine.EngineObject.Alive(level));
        }

        [Fact]
        public void The_screens_of_the_game_pass_the_menu_scene_checks()
        {
            using var folders = new RedirectedFolders();
            using var game = GameWorld.Start();

            Assert.Empty(Content.UI.MenuSceneChecks.Problems(game.Menus));
        }

        [Fact]
        public void A_start_with_a_garbage_link_opens_the_title_and_says_the_link_does_not_work()
        {
            using var folders = new RedirectedFolders();
            // The asterisk is not a Base64 character, so the link has the right shape but its code
            // cannot be decoded.
            using var game = GameWorld.Start("wispen2://level/not*a*level");

            Assert.IsType<MainMenu>(game.Menus.CurrentMenu());
            var toast = game.Context.Toasts.toast;
            Assert.True(toast.sceneObject.activeInHierarchy);
            // Comparing the text asset instead of the wording keeps this check independent of the
            // language and of edits to the message.
            Assert.Same(game.Context.Toasts.GetConfigFor(ToastIdentifier.LinkBad).textAsset, toast.text!.Asset);
            // A refused link must leave nothing behind among the downloaded levels.
            Assert.Empty(game.Context.Progress.GetDownloadedLevels());
        }

        [Fact]
        public void A_start_with_a_valid_link_opens_that_level_at_once_and_keeps_it()
        {
            using var folders = new RedirectedFolders();
            string code = LevelCodec.EncodeLevel(Fixture("walls"));
            // In a web link the code follows the '#'; the deep link used above carries it after
            // the last slash.
            using var game = GameWorld.Start("https://wispen.pellgrove.com/level/#" + code);

            Assert.IsType<GameMenu>(game.Menus.CurrentMenu());
            // The game menu is current as soon as the start returns, but the level may still be
            // missing, so it is waited for.
            game.StepUntil(() => game.Level is not null, "the linked level was never built");
            Assert.Equal(code, game.Level!.Parameters!.Level.GetLevelString());
            Assert.Equal(GameInitiator.Link, game.Level.Parameters!.Initiator);
            // Single fails on none and on two, so the link must be stored exactly once, with its
            // origin.
            var received = Assert.Single(game.Context.Progress.GetDownloadedLevels());
            Assert.Equal(UserLevelOrigin.Link, received.Origin);
        }

        // Answers what the level asks first (the analytics choice, its new bugs) as the player does, until it takes touches.
        private static LevelManager UntilReady(GameWorld game)
        {
            // The condition has side effects: each time it is evaluated it may tap one dialog away
            // and then test for readiness. That lets it handle the dialogs in whatever order and
            // number they come.
            game.StepUntil(() =>
            {
                // Dialogs are answered only while the menus are Idle, so no tap is sent during a
                // transition.
                if (game.Menus.CurrentState == Menus.State.Idle)
                {
                    switch (game.Menus.CurrentDialog)
                    {
                        case AnalyticsConsentDialog:
                            game.Tap("Accept");
                            break;
                        case FeatureExplanationDialog:
                            game.Tap("Got it");
                            break;
                    }
                }

                // Touch readiness of the level is not enough for callers that go on to tap a
                // button: the game menu must also be current, Idle and free of dialogs.
                return game.Menus.CurrentMenu() is GameMenu && game.Menus.CurrentState == Menus.State.Idle && game.Menus.CurrentDialog is null
                    && game.Level is { } ready && ready.IsLevelReadyAndTouchInputIdle();
            }, "the level never took touches");
            return game.Level!;
        }
    }
}
