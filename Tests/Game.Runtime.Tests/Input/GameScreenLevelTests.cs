/*
 * Plays the demonstration level through GameMenu and follows what its Undo and Restart actions do
 * to the level manager. The test adds a hint, makes a move, undoes it, makes it again and
 * restarts, then waits for the new manager to become ready and show its pointer. The first manager
 * is kept in a variable, because the level's Manager property returns the new one right after the
 * restart.
 */
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Input
{
    /// <summary>The game screen's actions on the running level: undo, and a restart that keeps the bought hints.</summary>
    [Collection(Turns.GameEventsCollection.Name)]
    public sealed class GameScreenLevelTests
    {
        [Fact]
        public void AnUndoTakesTheTurnBackAndARestartBuildsAFreshLevelWithTheHintsCarriedAndNoStartEvent()
        {
            using var world = new TestWorld();
            using var level = new PlayedLevel(world, DemoLevels.Demonstration.name);
            var screen = Assert.IsType<GameMenu>(level.Context.menus.CurrentMenu());
            var first = level.Manager;
            level.StepUntil(() => first.pointers.CurrentPointer is not null, "the tutorial pointer never showed");
            first.AddNewHint();

            level.Swipe(5, 5, Direction.East, 0.8f);
            level.FinishTurn();
            Assert.Equal((6, 5), (level.ActorAt(6, 5).X, level.ActorAt(6, 5).Z));
            screen.ExecuteAction(GameAction.Undo);
            Assert.False(first.HasPerformedMove());
            Assert.Equal((5, 5), (level.ActorAt(5, 5).X, level.ActorAt(5, 5).Z));

            // The move is repeated so that the restart has something to discard; after the undo
            // alone, HasPerformedMove would be false anyway.
            level.Swipe(5, 5, Direction.East, 0.8f);
            level.FinishTurn();
            int starts = 0;
            void CountStart(GameParameters gp, bool firstStartFromLink) => starts++;
            // Subscribed only now, after the level's first start, so the count covers the restart
            // alone.
            GameEvents.OnLevelStarting += CountStart;
            try
            {
                screen.ExecuteAction(GameAction.Restart);
                var second = level.Manager;
                Assert.NotSame(first, second);
                Assert.False(second.HasPerformedMove());
                Assert.Equal(1, second.HintsUsed());
                Assert.False(second.LevelReady);

                // The board appears again and becomes ready through the same chain of steps; only then does the
                // pointer of the first move come back, the hint bought before the restart still counted.
                level.StepUntil(level.IsReady, "the restarted level never became ready");
                level.StepUntil(() => second.pointers.CurrentPointer is not null, "the restarted level showed no pointer");
                Assert.False(EngineObject.Alive(first));
                Assert.Equal(2, second.pointers.PointerCount());
                Assert.Equal(0, starts);
            }
            finally
            {
                // The event is static, so the handler must come off even when an assertion fails,
                // or it would stay attached during later tests.
                GameEvents.OnLevelStarting -= CountStart;
            }
        }
    }
}
