using System.Linq;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Scenes;
using Pellgrove.Game.Runtime.UI.Completion;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Screens
{
    /// <summary>
    /// What each way of opening the game screen does to the level: whether it builds the level afresh, whether the
    /// guiding pointer then waits for the screen's transition, whether the level-starting event is raised and with which
    /// flag, whether the board waits before it appears, and whether a hint is spent.
    /// </summary>
    [Collection(Turns.GameEventsCollection.Name)]
    public sealed class GameActionTests
    {
        [Theory]
        // action | a fresh level | its pointer waits for the transition | the start event | the board waits | hints after (3 before)
        [InlineData(GameAction.StartFromAnotherMenu, true, true, "starting from menu", true, 3)]
        [InlineData(GameAction.Restart, true, false, null, false, 3)]
        [InlineData(GameAction.RestartForHint, true, false, null, false, 2)]
        [InlineData(GameAction.Undo, false, false, null, false, 3)]
        [InlineData(GameAction.None, false, false, null, false, 3)]
        public void EachActionFromTheGameOverScreenTreatsTheLevelItsOwnWay(GameAction action, bool fresh, bool pointerWaits, string? starting, bool boardWaits, int hintsAfter)
        {
            using var world = new TestWorld();
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(ScreenedLevel.Tour));
            screened.StepUntilReady();
            float quickest = SecondsToAppear(world, screened, () => screened.Game.RestartClicked());
            screened.StepUntilReady();
            screened.Move(5, 7, Direction.South);
            screened.Screen<GameOverMenu>();
            var lost = screened.Manager;
            screened.events.Clear();

            var gp = action == GameAction.StartFromAnotherMenu ? screened.Game.Parameters : null;
            float seconds = SecondsToAppear(world, screened, () =>
            {
                Assert.True(screened.Menus.OpenMenu<GameMenu>(new GameMenuPayload(action, gp)));
                var queued = screened.Game.QueuedPointerOrNull;
                Assert.Equal(fresh, !ReferenceEquals(lost, screened.Manager));
                Assert.Equal(fresh, queued is not null);
                if (queued is not null)
                {
                    Assert.Equal(pointerWaits, !queued.transitionDone);
                    Assert.False(queued.levelMaterialized);
                }
            });

            screened.StepUntilReady();
            Assert.Equal(starting is null ? System.Array.Empty<string>() : new[] { starting }, screened.events.Where(e => e.StartsWith("starting")));
            if (fresh)
            {
                float expected = quickest + (boardWaits ? GameScene.MaterializationDelayOnTransition : 0f);
                Assert.InRange(seconds, expected - 0.04f, expected + 0.04f);
            }

            // The kept level has its losing turn taken back by an undo, and left as it was by none.
            Assert.Equal(action == GameAction.None, screened.Manager.HasPerformedMove());
            Assert.Equal(hintsAfter, screened.Progress.HintCount());
            Assert.Equal(hintsAfter, screened.SavedRecord().hints);
        }

        [Fact]
        public void TheFirstStartOfALaunchComesFromTheLinkAndTheNextFromAMenuAndARestartRaisesNone()
        {
            using var world = new TestWorld();
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(ScreenedLevel.Tour));
            screened.Step();
            Assert.Equal(GameAction.StartAsInitialMenu, screened.Game.LatestAction);
            Assert.True(screened.Game.QueuedPointerOrNull!.transitionDone);
            screened.StepUntilReady();
            Assert.Null(screened.Game.QueuedPointerOrNull);

            screened.Game.RestartClicked();
            screened.StepUntilReady();
            screened.Move(5, 7, Direction.South);
            screened.Screen<GameOverMenu>();
            screened.Menus.OpenMenu<GameMenu>(new GameMenuPayload(GameAction.StartFromAnotherMenu, ScreenedLevel.Received(ScreenedLevel.Roundabout)));
            screened.StepUntilReady();
            Assert.Equal(new[] { "starting from link", "starting from menu" }, screened.events.Where(e => e.StartsWith("starting")));
        }

        private static float SecondsToAppear(TestWorld world, ScreenedLevel screened, System.Action open)
        {
            float from = world.world.time.time;
            open();
            screened.StepUntil(() => screened.Manager.levelMaterialization.IsDone, "the board never appeared");
            return world.world.time.time - from;
        }
    }
}
