/*
 * Plays short move lists on small levels and checks what each turn's result does to the screens,
 * texts, sounds, undo and the move counter. ScreenedLevel wraps a TestWorld, loads a board and
 * records events; a test waits with StepUntilReady, moves bugs by cell and direction, then reads
 * the current menu or the counter. Counter values change with the move itself, while the drawn
 * number follows by animation, so tests wait for Idle before reading its final text.
 */
using System.Linq;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.UI.Completion;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Screens
{
    /// <summary>Each turn's result leads to its screen: the level goes on, is solved, or is lost in one of its ways.</summary>
    [Collection(Turns.GameEventsCollection.Name)]
    public sealed class TurnResultTests
    {
        /// <summary>One snail and two stars: once it has taken one, nothing is left to move.</summary>
        private const string TwoStarsOneSnail = @"
board:
l*   l*
lSn  l
solution: 5,5,N";

        /// <summary>
        /// A move is written "x,y,direction" and moves are parted by spaces, so "5,7,N 8,7,S" moves
        /// the bug at 5,7 north and then the one at 8,7 south. The rows for running out differ in
        /// cause: Roundabout uses up its three moves, while TwoStarsOneSnail ends after one move.
        /// The sound is compared only where the game over menu is open.
        /// </summary>
        [Theory]
        [InlineData(ScreenedLevel.Tour, "5,7,E", TurnResult.LevelOngoing, "Game Menu", "the sound of nothing")]
        [InlineData(ScreenedLevel.Tour, "5,7,N 8,7,S", TurnResult.LevelCompleted, "Level Completed Menu", "Level solved")]
        [InlineData(ScreenedLevel.Tour, "8,7,W", TurnResult.DeadlyFall, "Game Over Menu", "Fell off")]
        [InlineData(ScreenedLevel.Tour, "5,7,S", TurnResult.DeadlyAttack, "Game Over Menu", "Stung")]
        [InlineData(ScreenedLevel.Roundabout, "5,5,E 6,5,W 5,5,E", TurnResult.OutOfMovesPlayMode, "Game Over Menu", "Out of moves")]
        [InlineData(TwoStarsOneSnail, "5,5,N", TurnResult.NothingToMove, "Game Over Menu", "Out of moves")]
        public void EachResultOpensItsScreenWithItsTextAndSound(string board, string moves, TurnResult result, string screen, string sound)
        {
            using var world = new TestWorld();
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(board));
            screened.StepUntilReady();
            screened.Moves(ScreenedLevel.ParseMoves(moves));
            if (result == TurnResult.LevelCompleted)
            {
                // Only a completed level goes through this step, and the returned menu is not
                // needed. The game over rows read the current menu straight after their moves.
                screened.Screen<LevelCompletedMenu>();
            }

            // Rows with several moves can leave earlier turn events, so the last one is the result
            // that counts.
            Assert.Equal("turn " + result, screened.events.Last(e => e.StartsWith("turn")));
            Assert.Equal(screen, screened.Menus.CurrentMenu().name);
            if (screened.Menus.CurrentMenu() is GameOverMenu over)
            {
                // Both deaths share one text, and in every game over row exactly one of the death,
                // out of moves and nothing to move texts is active. The move limit text stays
                // hidden, as it belongs to the edit mode case tested below.
                bool death = result is TurnResult.DeadlyFall or TurnResult.DeadlyAttack;
                Assert.Equal(death, over.deathText.activeSelf);
                Assert.Equal(result == TurnResult.OutOfMovesPlayMode, over.outOfMovesText.activeSelf);
                Assert.Equal(result == TurnResult.NothingToMove, over.nothingToMoveText.activeSelf);
                Assert.False(over.moveLimitReachedText.sceneObject.activeSelf);
                Assert.Equal(sound, LastOneShot(screened));
            }
            else if (result == TurnResult.LevelOngoing)
            {
                // One move has been made and the level goes on, so there is something to take back
                // and something to restart.
                Assert.True(screened.Game.undoButton.button.interactable);
                Assert.True(screened.Game.restartButton.button.interactable);
            }
        }

        [Fact]
        public void InATestPlayTheMoveLimitEndsTheLevelAndTheScreenSaysBothThatAndTheLimit()
        {
            using var world = new TestWorld();
            var gp = ScreenedLevel.Of(UserLevel.New(UserLevelOrigin.Me, ScreenedLevel.Code(ScreenedLevel.Roundabout)), GameInitiator.Menu, GameMode.Edit);
            using var screened = new ScreenedLevel(world, gp);
            // The limit is set before the level gets ready, so play starts under it. Two moves
            // then reach it: the counter goes 0, 1, and the second move ends the level.
            screened.Context.cfg.levelEditor.constraints.moveLimit = 2;
            screened.StepUntilReady();
            // In edit mode the counter counts moves made, up from zero, and shows the text for
            // moves performed. A received level counts down the moves left instead.
            Assert.Equal(0, screened.Game.moveCounter.CounterValue);
            Assert.True(screened.Game.moveCounter.movesPerformedText.sceneObject.activeSelf);
            Assert.False(screened.Game.moveCounter.movesLeftText.sceneObject.activeSelf);
            Assert.True(screened.Game.movesSavedSolution.templateText.sceneObject.activeSelf);

            screened.Move(5, 5, Direction.East);
            Assert.Equal(1, screened.Game.moveCounter.CounterValue);
            screened.Move(6, 5, Direction.West);
            var over = Assert.IsType<GameOverMenu>(screened.Menus.CurrentMenu());
            // Running out in edit mode has a result of its own, apart from OutOfMovesPlayMode, and
            // it shows two texts at once.
            Assert.Equal("turn OutOfMovesEditMode", screened.events.Last(e => e.StartsWith("turn")));
            Assert.True(over.outOfMovesText.activeSelf);
            Assert.True(over.moveLimitReachedText.sceneObject.activeSelf);
            // The text's first argument is the configured limit, so the player reads the number
            // set above.
            Assert.Equal(2, over.moveLimitReachedText.Args![0]);
        }

        [Fact]
        public void TheMoveCounterCountsDownAndAnUndoGivesTheMoveBack()
        {
            using var world = new TestWorld();
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(ScreenedLevel.Roundabout));
            screened.StepUntilReady();
            var counter = screened.Game.moveCounter;
            // Roundabout allows three moves. The value, the drawn number and the argument of the
            // text beside it must agree from the start.
            Assert.Equal(3, counter.CounterValue);
            Assert.Equal("3", counter.counterText.text.text);
            Assert.Equal(3, counter.movesLeftText.Args![0]);

            screened.Move(5, 5, Direction.East);
            screened.Move(6, 5, Direction.West);
            Assert.Equal(1, counter.CounterValue);
            // CounterValue is already 1 here, 3 less two moves, but the drawn number is still on
            // its way, so its text is read only once it is idle.
            screened.StepUntil(() => counter.counterText.CurrentState == MoveCounterText.State.Idle, "the number never settled");
            Assert.Equal("1", counter.counterText.text.text);

            screened.Game.UndoClicked();
            Assert.Equal(2, counter.CounterValue);
            Assert.Equal(2, counter.movesLeftText.Args![0]);
            // Two moves less one undo leave one move to take back, so the button stays usable.
            Assert.True(screened.Game.undoButton.mainInteractableState);
        }

        [Fact]
        public void AfterTheGameOverScreensUndoTheLevelIsTheOneLeftWithItsLastTurnTakenBack()
        {
            using var world = new TestWorld();
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(ScreenedLevel.Tour));
            screened.StepUntilReady();
            var level = screened.Manager;
            screened.Move(8, 7, Direction.West);
            var over = screened.Screen<GameOverMenu>();
            // The game over screen leaves the level's manager in place. Undo relies on this, as it
            // goes back to the same object instead of loading the level again.
            Assert.Same(level, screened.Manager);

            over.UndoClicked();
            screened.StepUntilReady();
            Assert.Same(level, screened.Manager);
            // The ladybug stands again on the cell it fell from. That was the only turn, so after
            // taking it back there is nothing more to undo.
            Assert.Equal(BugCode.Ladybug, level.GetGrid().GetCell(8, 7).GetActor()!.MainBugCode);
            Assert.False(screened.Game.undoButton.mainInteractableState);
        }

        [Fact]
        public void TwoMovesCountedInQuickSuccessionStartTheSecondFromTheFirstsValueAndEndOnTheSecond()
        {
            using var world = new TestWorld();
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(ScreenedLevel.Roundabout));
            screened.StepUntilReady();
            var number = screened.Game.moveCounter.counterText;

            number.AnimateTo(2);
            screened.StepFrames(2);
            // After two frames of the animation from 3 to 2 the old number is still drawn, so the
            // next call cuts in before the change.
            Assert.Equal("3", number.text.text);
            number.AnimateTo(1);
            // The interrupted animation is brought to its target at once: the text jumps from 3 to
            // 2, and the second animation runs from there to 1.
            Assert.Equal("2", number.text.text);
            screened.StepUntil(() => number.CurrentState == MoveCounterText.State.Idle, "the number never settled");
            Assert.Equal("1", number.text.text);
        }

        [Fact]
        public void EachDeathIsToldInOtherWordsThanTheOneBefore()
        {
            using var world = new TestWorld();
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(ScreenedLevel.Tour));
            var told = new System.Collections.Generic.List<string>();
            // The same fatal move is repeated four times. RestartClicked ends each round, and the
            // wait at the top of the loop lets the restarted level get ready.
            for (int death = 0; death < 4; death++)
            {
                screened.StepUntilReady();
                screened.Move(8, 7, Direction.West);
                var over = screened.Screen<GameOverMenu>();
                told.Add(over.deathTextSeries.assetText.Asset!.name);
                over.RestartClicked();
            }

            // Only neighbours are compared, so wording may return after another death: A, B, A, B
            // would pass.
            for (int death = 1; death < told.Count; death++)
            {
                Assert.NotEqual(told[death - 1], told[death]);
            }
        }

        /// <summary>
        /// Looks from the newest voice back for a one-shot played on the shared menu audio source,
        /// so sounds from other sources don't count. With no match it gives "none", which a failing
        /// assertion then shows as the actual sound.
        /// </summary>
        private static string LastOneShot(ScreenedLevel screened) =>
            Engine.AudioEngine.current.voices.LastOrDefault(v => v.isOneShot && ReferenceEquals(v.source, screened.Context.sharedMenuAudio.audioSource))?.clip.name ?? "none";
    }
}
