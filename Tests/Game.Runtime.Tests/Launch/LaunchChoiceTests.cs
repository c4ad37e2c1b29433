/*
 * Follows a link from the start of the program, or from its arrival in a running game, to the
 * screen, toast and stored level it leads to. Each test runs a LaunchScene, whose Start sets the
 * launch link, loads the scene and steps a few frames, and then reads the scene's current menu,
 * toast and progress. Since a reload builds new objects, the tests read these through the scene's
 * properties after the last load, and the saved folders carry the progress from one load to the
 * next.
 */
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Links;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Game.Runtime.Tests.Turns;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Game.Runtime.UI.Toasts;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Xunit;
using static Pellgrove.Game.Runtime.Tests.Validation.ValidationLevels;

namespace Pellgrove.Game.Runtime.Tests.Launch
{
    /// <summary>The first screen of a start, chosen by the link it came with, and links that arrive while the game runs.</summary>
    [Collection(GameEventsCollection.Name)]
    public class LaunchChoiceTests
    {
        /// <summary>
        /// Two different levels, so that a test can tell which link was taken by the level that
        /// ended up stored.
        /// </summary>
        private static readonly string Solved = LevelCodec.EncodeLevel(Fixture("egg"));
        private static readonly string OtherSolved = LevelCodec.EncodeLevel(Fixture("walls"));

        /// <summary>
        /// Each row gives the link, whether its level was saved earlier, the expected screen, the
        /// expected toast (null for none) and the number of downloaded levels afterwards.
        /// </summary>
        public static IEnumerable<object?[]> Launches()
        {
            yield return new object?[] { null, false, "title", null, 0 };
            yield return new object?[] { "wispen2://level/not*a*level", false, "title", ToastIdentifier.LinkBad, 0 };
            yield return new object?[] { "wispen2://level/" + LevelCodec.UrlEncode(new byte[] { 3, 0, 0, 0 }), false, "title", ToastIdentifier.LinkUpdateRequired, 0 };
            yield return new object?[] { "wispen2://level/" + Solved, false, "game", ToastIdentifier.LinkNewLevel, 1 };
            // The level is already saved in this row, so the count stays at 1: the link finds the
            // stored level and adds no second copy.
            yield return new object?[] { "https://levels.example/level/#" + Solved, true, "game", ToastIdentifier.LinkExistingLevel, 1 };
        }

        [Theory]
        [MemberData(nameof(Launches))]
        public void The_link_of_a_start_chooses_the_first_screen(string? link, bool alreadyStored, string screen, ToastIdentifier? toast, int received)
        {
            using var launch = new LaunchScene();
            if (alreadyStored)
            {
                // Stored in an earlier session.
                launch.Start();
                launch.Progress.AddUserLevel(UserLevel.New(UserLevelOrigin.Link, Solved));
                launch.Progress.Persist();
            }

            // In the stored case this is the second start. The scene is built again with a new
            // Progress, so the level can only come from what was persisted above.
            launch.Start(link);

            var first = launch.Menus.CurrentMenu();
            Assert.Equal(screen == "title" ? launch.Title : launch.Game, first);
            Assert.Equal(received, launch.Progress.GetDownloadedLevels().Count);
            if (screen == "game")
            {
                var payload = Assert.IsType<GameMenuPayload>(launch.Game.rawPayload);
                Assert.Equal(GameAction.StartAsInitialMenu, payload.action);
                Assert.Equal(GameInitiator.Link, payload.gp!.Initiator);
                Assert.Equal(Solved, payload.gp.Level.GetLevelString());
                // The payload must carry the very object held in the progress, not an equal level
                // decoded separately from the link.
                Assert.Same(launch.Progress.GetDownloadedLevels()[0], payload.gp.Level);
            }

            // Without a loading screen the first screen's launch is the end of loading: the link's toast shows at once.
            Assert.Equal(toast is not null, launch.Toast.sceneObject.activeSelf);
            if (toast is not null)
            {
                Assert.Equal(toast.ToString(), launch.Toast.text!.Asset!.name);
            }
        }

        [Fact]
        public void Asking_for_the_first_screen_twice_polls_the_link_once()
        {
            using var launch = new LaunchScene().Start("wispen2://level/" + Solved);
            var first = launch.Provider.GetInitialMenu();

            // A second poll would find this link and store its level.
            AppLinks.SetLaunchLink("wispen2://level/" + OtherSolved);
            var again = launch.Provider.GetInitialMenu();

            Assert.Same(first, again);
            Assert.Same(launch.Game, again.menu);
            Assert.Equal(Solved, Assert.Single(launch.Progress.GetDownloadedLevels()).LevelString);
            Assert.True(launch.Handler.Polled);
        }

        [Fact]
        public void A_link_that_arrives_before_the_first_screen_is_chosen_is_kept_for_it()
        {
            using var launch = new LaunchScene();
            launch.Start();
            // The scene's own handler was already polled during Start, so a new one is needed to
            // stand at the point before the first screen is chosen.
            var handler = new SceneObject("Late handler").AddComponent<LinkHandler>();

            handler.LinkActivated("wispen2://level/" + OtherSolved, fromDebugMenu: false);

            // Reading the link must not use it up: the next line still gets the level from the
            // same handler.
            Assert.Equal("wispen2://level/" + OtherSolved, handler.PollForLink());
            Assert.Equal(LinkStatus.NewLevel, handler.PollForLevelAndEnsurePersisted().status);
        }

        [Fact]
        public void A_bad_link_while_the_game_runs_only_tells_the_player()
        {
            using var launch = new LaunchScene().Start();
            MenuEvents.LoadingDone();
            launch.World.Step();

            AppLinks.Activate("wispen2://level/not*a*level");
            launch.World.StepFrames(2);

            // One build means the bad link did not reload the scene; the title stays and only the
            // toast appears.
            Assert.Equal(1, launch.Builds);
            Assert.True(launch.Toast.sceneObject.activeSelf);
            Assert.Same(launch.Title, launch.Menus.CurrentMenu());
        }

        [Fact]
        public void A_valid_link_while_the_game_runs_starts_the_game_afresh_on_that_level_after_the_last_save_is_written()
        {
            using var launch = new LaunchScene().Start();
            // A marker in the saved progress. Finding it again after the reload shows that the
            // save was on disk before the new scene read it.
            launch.Progress.NotifyHintsExplained();
            launch.Progress.Persist();

            AppLinks.Activate("wispen2://level/" + Solved);
            launch.World.StepFrames(3);

            // The first build came from Start, the second from the link. Progress and Menus below
            // therefore belong to the new scene.
            Assert.Equal(2, launch.Builds);
            Assert.True(launch.Progress.HasExplainedHints);
            Assert.Same(launch.Game, launch.Menus.CurrentMenu());
            Assert.Equal(Solved, Assert.Single(launch.Progress.GetDownloadedLevels()).LevelString);
        }
    }
}
