/*
 * Tests small parts of the game screen that have no larger test of their own: touch marks, the
 * exit button, the buttons' resting state and the saved notification. The first three run in a
 * level started by ScreenedLevel and act through game events, swipes or the GameMenu's click
 * methods. The notification needs no level, so its test builds a lone object in a bare TestWorld
 * and steps it frame by frame.
 */
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.UI.Completion;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Game.Runtime.UI.Shared;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Screens
{
    /// <summary>The smaller pieces of the game screen: the mark over a touched enemy, the way out, the saved mark.</summary>
    [Collection(Turns.GameEventsCollection.Name)]
    public sealed class GameScreenPiecesTests
    {
        [Fact]
        public void EachTouchOfAnEnemyLeavesAMarkOverItAndTheNextScreenTakesThemAll()
        {
            using var world = new TestWorld();
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(ScreenedLevel.Tour));
            screened.StepUntilReady();
            var marks = screened.Game.GetComponentInChildren<EnemyActorTouchedUi>()!.transform;
            // Single makes the test fail if the level has no enemy or more than one, so the marks
            // below can belong only to this one.
            var scorpion = screened.Manager.GetControlledAndEnemyActors().OfType<EnemyActor>().Single();

            // The event is raised directly, without a swipe. Touching the same enemy twice must
            // give two marks, so a mark still showing is not reused.
            GameEvents.EnemyActorTouched(scorpion);
            GameEvents.EnemyActorTouched(scorpion);
            Assert.Equal(2, marks.childCount);

            // Over the enemy: the mark stands where the camera shows it, in the canvas's units.
            var camera = screened.Context.mainCamera;
            // The expected place takes two conversions, from the world to screen pixels and from
            // those to the canvas's local units, in which the marks' positions are compared.
            var screen = camera.WorldToScreenPoint(scorpion.GetPhysical()!.transform.position);
            var canvas = screened.Context.canvas.GetComponent<RectTransform>()!;
            RectTransformUtility.ScreenPointToLocalPointInRectangle(canvas, new System.Numerics.Vector2(screen.X, screen.Y), out var local);
            Assert.Equal(local.X, marks.GetChild(0).localPosition.X, 2);
            Assert.Equal(local.Y, marks.GetChild(0).localPosition.Y, 2);

            // With a move already made, the hint button leads to the HintRestartMenu, and its
            // opening is what has to clear the marks.
            screened.Move(5, 7, Direction.East);
            screened.Game.HintClicked();
            screened.Screen<HintRestartMenu>();
            Assert.Equal(0, marks.childCount);
        }

        [Fact]
        public void TheWayOutPlaysTheLevelAgainInASceneWithoutTheScreensToLeaveFor()
        {
            using var world = new TestWorld();
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(ScreenedLevel.Tour));
            screened.StepUntilReady();
            var first = screened.Manager;
            screened.Move(5, 7, Direction.East);
            // Drops the start event of the first opening, so that the last check sees only what
            // the way out raises.
            screened.events.Clear();

            screened.Game.ExitClicked();
            screened.StepUntilReady();
            // The old level must be gone and the new one without moves; together they show a
            // rebuilt level and not one that was merely undone.
            Assert.False(EngineObject.Alive(first));
            Assert.False(screened.Manager.HasPerformedMove());
            Assert.DoesNotContain(screened.events, e => e.StartsWith("starting"));
        }

        [Fact]
        public void TheButtonsRestWhileATurnIsPlayedAndTakePressesOnlyWhenTheLevelIsIdle()
        {
            using var world = new TestWorld();
            using var screened = new ScreenedLevel(world, ScreenedLevel.Received(ScreenedLevel.Tour));
            screened.StepUntilReady();
            var level = screened.Manager;
            // The swipe returns while its turn is still being played, which the next line
            // confirms; the checks on resting buttons depend on that moment.
            screened.Swipe(5, 7, Direction.East);
            Assert.NotEqual(Runtime.Mechanics.Levels.LevelMovement.TurnState.Idle, level.levelMovement.CurrentTurnState);
            var game = screened.Game;
            Assert.All(new[] { game.helpButton, game.undoButton, game.restartButton, game.exitButton, game.hintButton.button }, b => Assert.False(b.mainInteractableState));

            // A press while the turn plays does nothing.
            game.RestartClicked();
            game.UndoClicked();
            // The same manager shows that the restart did not build a new level.
            Assert.Same(level, screened.Manager);
            screened.StepUntilReady();
            // The swipe's move is still there once the turn has ended, so the undo pressed during
            // it was neither carried out nor kept for later.
            Assert.Single(level.GetMovesPerformed());
            // Joined into one text, so that a failure shows by its position which button stayed
            // off.
            Assert.Equal("True True True True True", string.Join(" ", new[] { game.helpButton, game.undoButton, game.restartButton, game.exitButton, game.hintButton.button }.Select(b => b.mainInteractableState)));
        }

        [Fact]
        public void TheSavedMarkPlaysOnceAtATimeAndPutsItselfAway()
        {
            using var world = new TestWorld();
            var holder = new SceneObject("Saved");
            // Switched off first, so that the check after Show proves that Show itself turned the
            // object on.
            holder.SetActive(false);
            var pop = holder.AddComponent<Ostrel.Runtime.Animation.Simple.ScaleAnimation>();
            pop.duration = 0.5f;
            pop.initialState = Loopable.State.Inactive;
            var mark = holder.AddComponent<LevelSavedNotification>();
            mark.loopables.loopables = new Loopable[] { pop };

            mark.Show();
            Assert.True(holder.activeSelf);
            world.StepFrames(15);
            // Comes 15 frames into the animation and must not start it again. At sixty frames a
            // second, the 35 frames in all last about 0.58 seconds, past the 0.5 of the animation,
            // while a restart at 0.25 would run until 0.75 and leave the object active.
            mark.Show();
            world.StepFrames(20);
            Assert.False(holder.activeSelf);
            Assert.False(mark.InProgress);
        }
    }
}
