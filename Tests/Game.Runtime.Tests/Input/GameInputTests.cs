/*
 * Injects touches into a running level to check how GameInput turns them into selections, moves,
 * cancellations or nothing at all. A typical test opens a PlayedLevel on a TestWorld, sends the
 * phases of a touch one frame at a time, lets the turn finish and compares the recorded events in
 * their order. The level is declared after the world and so is disposed before it, which takes its
 * handlers off the static game events. Other cases check the length of the rays, the filter for
 * the buttons and the blocked state after a finished level.
 */
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Runtime.Mechanics.Input;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Tests.Fixtures.Levels;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Input
{
    /// <summary>
    /// Each PlayedLevel subscribes to static events, so classes running side by side would write
    /// into each other's event lists.
    /// </summary>
    [Collection(Turns.GameEventsCollection.Name)]
    public sealed class GameInputTests
    {
        // A snail low at (5,7), a ladybug high at (7,7), a scorpion far off at (5,5).
        private static readonly string Board = LevelCodec.EncodeLevel(FixtureLevel.Parse("touches", string.Join("\n",
            "board:",
            "l    l    l    l*",
            "lSn  l    hLb  l*",
            "l    l    h    l",
            "lSc  .    l    l*",
            Moves)).Level);

        // Play mode allows as many moves as the stored solution has; these boards need not be solvable.
        private const string Moves = "solution: 5,5,N 5,5,N 5,5,N 5,5,N 5,5,N 5,5,N 5,5,N 5,5,N";

        /// <summary>
        /// The rows show two thresholds. A drag of 0.8 cells starts the turn while the finger is
        /// still down. One of 0.35 starts it only at the lift, and one of 0.1 is called off there.
        /// So the limit during a drag lies between 0.35 and 0.8, and the one at the lift between
        /// 0.1 and 0.35.
        /// </summary>
        [Theory]
        // Dragged cells while down, then lifted at the same place: what the input asked for.
        [InlineData(0.8f, "starting|lift|done LevelOngoing")]
        [InlineData(0.35f, "lift|starting|done LevelOngoing")]
        [InlineData(0.1f, "lift|canceled")]
        [InlineData(0f, "lift|canceled")]
        public void ADragOnABugMovesItPastAThresholdAndIsCalledOffOtherwise(float cells, string expected)
        {
            using var world = new TestWorld();
            using var level = new PlayedLevel(world, Board);
            var snail = level.ActorAt(5, 7);

            level.Touch(0, TouchPhase.Began, level.Cell(5, 7));
            Assert.Equal(GameInput.State.TouchActive, level.Input.CurrentState);
            Assert.Same(snail, level.Input.ActiveActor);
            level.Touch(0, TouchPhase.Moved, level.Dragged(5, 7, Direction.East, cells));
            // The marker goes into the same list as the game events. As each touch steps one
            // frame, it separates what the drag caused from what the lift caused.
            level.events.Add("lift");
            level.Touch(0, TouchPhase.Ended, level.Dragged(5, 7, Direction.East, cells));
            // Returns without stepping when no turn was started, since the movement is then idle
            // already.
            level.FinishTurn();

            Assert.Equal(expected, string.Join("|", level.events));
            // A started move always ends one whole cell east, whether the drag was 0.35 or 0.8
            // cells long.
            Assert.Equal(expected.Contains("starting") ? (6, 7) : (5, 7), (snail.X, snail.Z));
            Assert.True(level.Input.IsIdle());
            AssertNoRingLeft(level);
        }

        [Fact]
        public void AFingerStillDownWhenTheTurnEndsStartsNothingNewAndTheButtonsWaitForTheTurn()
        {
            using var world = new TestWorld();
            using var level = new PlayedLevel(world, Board);
            var filter = new SceneObject("Buttons").AddComponent<GameInputFilter>();
            Assert.True(filter.AllowsInput());

            level.Touch(0, TouchPhase.Began, level.Cell(5, 7));
            // The buttons are shut from the first touch on a bug, before any turn has started.
            Assert.False(filter.AllowsInput());
            level.Touch(0, TouchPhase.Moved, level.Dragged(5, 7, Direction.East, 0.8f));
            Assert.False(filter.AllowsInput());
            level.FinishTurn();
            // The finger is still down here, so the filter opens with the end of the turn and does
            // not wait for the lift.
            Assert.True(filter.AllowsInput());

            // The same finger goes on dragging over the bug where it now stands, and is lifted.
            level.Touch(0, TouchPhase.Moved, level.Cell(6, 7));
            level.Touch(0, TouchPhase.Moved, level.Dragged(6, 7, Direction.North, 1f));
            level.Touch(0, TouchPhase.Ended, level.Dragged(6, 7, Direction.North, 1f));
            // A drag of a whole cell is far past the threshold, so a second "starting" would
            // appear if the old finger could select again.
            Assert.Equal(new[] { "starting", "done LevelOngoing" }, level.events);
            Assert.True(level.Input.IsIdle());
        }

        [Fact]
        public void EveryRayFromTheScreenMeetsBothPlanesWellWithinItsLength()
        {
            using var world = new TestWorld();
            using var level = new PlayedLevel(world, Board);
            float length = level.Input.raycastMaxDistance;
            Assert.True(length >= GameInput.MinimumRaycastDistance);
            // The corners give the most slanted rays of the 1080 by 1920 screen, so points between
            // them are covered as well.
            foreach (var corner in new[] { new System.Numerics.Vector2(0f, 0f), new(1080f, 0f), new(0f, 1920f), new(1080f, 1920f) })
            {
                var ray = level.Context.mainCamera.ScreenPointToRay(corner);
                foreach (var plane in new[] { GameInput.InputLowLayer, GameInput.InputHighLayer })
                {
                    Assert.True(Physics.Raycast(ray, out var hit, length, Layers.GetMask(plane)), "A ray from " + corner + " misses " + plane);
                    // Asking for a hit within half the length leaves a margin over merely reaching
                    // the plane.
                    Assert.True(hit.distance < length / 2f, "A ray from " + corner + " meets " + plane + " only after " + hit.distance);
                }
            }
        }

        /// <summary>
        /// The limit itself is allowed: 100 passes and 99 does not. NaN has its own row because
        /// every comparison with it is false, so a plain "less than the minimum" check would let it
        /// through.
        /// </summary>
        [Theory]
        [InlineData(99f, true)]
        [InlineData(float.NaN, true)]
        [InlineData(100f, false)]
        public void RaysTooShortToReachTheBoardAreRefusedWhenTheInputIsCreated(float length, bool refused)
        {
            using var world = new TestWorld();
            // No level scene is built in this test, so the layers have to be defined by hand.
            Game.Content.Scenes.GameLayers.Define();
            var holder = new SceneObject("Input");
            // While the holder is inactive the component can be added and given its length first;
            // the check then runs at the activation below and sees that value.
            holder.SetActive(false);
            holder.AddComponent<GameInput>().raycastMaxDistance = length;
            if (refused)
            {
                // Announced before the activation, because the exception reaches the log and not
                // the caller of SetActive.
                world.ExpectLog(LogLevel.Exception, "must reach at least 100 units");
            }

            holder.SetActive(true);
        }

        [Theory]
        // A bare platform of the board, and a point two cells west of it, off the board but between the screen's bands
        // (a touch on the bands' buttons is not the board's).
        [InlineData(8f, 5f)]
        [InlineData(3f, 7f)]
        public void ATouchOffEveryBugIsFollowedOnlyToSeeItEnd(float x, float z)
        {
            using var world = new TestWorld();
            using var level = new PlayedLevel(world, Board);

            // The height is taken from cell (5,5), since a point off the board, such as (3,7), has
            // no platform of its own.
            level.Touch(0, TouchPhase.Began, level.Screen(x, z, 5, 5));
            Assert.Equal(GameInput.State.TouchIgnored, level.Input.CurrentState);
            // The finger now crosses the snail and drags on by a whole cell, which would start a
            // turn had the touch begun there.
            level.Touch(0, TouchPhase.Moved, level.Cell(5, 7));
            level.Touch(0, TouchPhase.Moved, level.Dragged(5, 7, Direction.North, 1f));
            level.Touch(0, TouchPhase.Ended, level.Dragged(5, 7, Direction.North, 1f));

            Assert.Empty(level.events);
            Assert.True(level.Input.IsIdle());
        }

        [Fact]
        public void ASecondFingerIsNotFollowedWhileTheFirstDrags()
        {
            using var world = new TestWorld();
            using var level = new PlayedLevel(world, Board);

            level.Touch(0, TouchPhase.Began, level.Cell(5, 7));
            level.Touch(1, TouchPhase.Began, level.Cell(7, 7));
            // A whole cell would be enough to move the ladybug if the second finger were followed.
            level.Touch(1, TouchPhase.Moved, level.Dragged(7, 7, Direction.West, 1f));
            Assert.Empty(level.events);
            level.Touch(0, TouchPhase.Moved, level.Dragged(5, 7, Direction.North, 0.8f));
            level.FinishTurn();

            Assert.Equal(new[] { "starting", "done LevelOngoing" }, level.events);
            // Finds the bug by its cell and then compares its own coordinates, so the grid and the
            // actor have to agree about the move.
            Assert.Equal((5, 8), (level.ActorAt(5, 8).X, level.ActorAt(5, 8).Z));
            Assert.Equal((7, 7), (level.ActorAt(7, 7).X, level.ActorAt(7, 7).Z));
        }

        [Theory]
        // How far west of the ladybug's cell the finger lands, in cells, at the ladybug's height: the ray meets the low
        // plane further on, nearer the snail, and the snail wins only when it is nearer by more than the bias.
        [InlineData(0.2f, 7)]
        [InlineData(0.6f, 7)]
        [InlineData(1.3f, 6)]
        public void ATouchBetweenALowAndAHighBugPicksTheHighOneUnlessTheLowOneIsClearlyCloser(float westOfLadybug, int pickedX)
        {
            using var world = new TestWorld();
            using var level = new PlayedLevel(world, LevelCodec.EncodeLevel(FixtureLevel.Parse("between", string.Join("\n",
                "board:",
                "l    lSn  hLb  l*",
                "l    l    h    l*",
                Moves)).Level));

            // Both planes are hit under the finger; each picks its nearest bug on its own platforms.
            level.Touch(0, TouchPhase.Began, level.Screen(7f - westOfLadybug, 6f, 7, 6));
            // The snail stands at x 6 and the ladybug at x 7. At 0.6 the finger points at x 6.4
            // and the ladybug still wins; at 1.3 it points at 5.7 and the snail is taken. A touch
            // that selects nothing gives -1, which fails as a plain number.
            Assert.Equal(pickedX, level.Input.ActiveActor?.X ?? -1);
            level.Touch(0, TouchPhase.Ended, level.Screen(7f - westOfLadybug, 6f, 7, 6));
        }

        [Fact]
        public void TouchingAnEnemyMakesItReactAndSelectsNothing()
        {
            using var world = new TestWorld();
            using var level = new PlayedLevel(world, Board);

            level.Touch(0, TouchPhase.Began, level.Cell(5, 5));
            level.Touch(0, TouchPhase.Moved, level.Dragged(5, 5, Direction.North, 1f));
            level.Touch(0, TouchPhase.Ended, level.Dragged(5, 5, Direction.North, 1f));

            // One event for the whole gesture: the enemy reacts to the touch going down, and the
            // drag and the lift add nothing.
            Assert.Equal(new[] { "enemy touched" }, level.events);
            Assert.Equal((5, 5), (level.ActorAt(5, 5).X, level.ActorAt(5, 5).Z));
        }

        [Theory]
        [InlineData(TouchPhase.Canceled)]
        [InlineData(TouchPhase.Ended)]
        public void AFingerThatGoesAwayWithoutAMoveCallsTheSelectionOff(TouchPhase phase)
        {
            using var world = new TestWorld();
            using var level = new PlayedLevel(world, Board);

            level.Touch(0, TouchPhase.Began, level.Cell(5, 7));
            level.Touch(0, phase, level.Cell(5, 7));
            Assert.Equal(new[] { "canceled" }, level.events);

            // A touch forgotten by the engine (the window lost focus) is let go the same way.
            level.events.Clear();
            level.Touch(0, TouchPhase.Began, level.Cell(5, 7));
            // The touch vanishes without an Ended or Canceled phase, so the input has to notice in
            // the next frame that its finger is missing.
            world.input.Clear();
            world.Step();
            Assert.Equal(new[] { "canceled" }, level.events);
            world.StepFrames(30);
            AssertNoRingLeft(level);
        }

        [Fact]
        public void TouchesAreIgnoredWhileTheMenusBlockAndBeforeTheLevelIsReady()
        {
            using var world = new TestWorld();
            using (var early = new PlayedLevel(world, Board, stepUntilReady: false))
            {
                // One frame lets the game screen build the level, because Cell and Input read the
                // manager, which does not exist before that.
                world.Step();
                early.Touch(0, TouchPhase.Began, early.Cell(5, 7));
                Assert.True(early.Input.IsIdle());
                early.Touch(0, TouchPhase.Ended, early.Cell(5, 7));
                early.StepUntil(early.IsReady, "the level never became ready");

                early.Context.menus.SetDialogInputBlocked(InputWallSource.DialogActive, true);
                early.Touch(0, TouchPhase.Began, early.Cell(5, 7));
                Assert.True(early.Input.IsIdle());
                // Lifted while the menus still block, so that the swipe further down begins as a
                // fresh touch.
                early.Touch(0, TouchPhase.Ended, early.Cell(5, 7));
                early.Context.menus.SetDialogInputBlocked(InputWallSource.DialogActive, false);

                early.Swipe(5, 7, Direction.North, 0.8f);
                early.FinishTurn();
                // A single pair of events shows that neither of the two refused touches left
                // anything behind to be played later.
                Assert.Equal(new[] { "starting", "done LevelOngoing" }, early.events);
            }
        }

        [Fact]
        public void WhileAPointerGuidesOnlyTheGuidedBugAndDirectionMove()
        {
            using var world = new TestWorld();
            using var level = new PlayedLevel(world, DemoLevels.Demonstration.name);
            // The swipes have to wait for the pointer.
            level.StepUntil(() => level.Manager.pointers.CurrentPointer is not null, "the tutorial pointer never showed");

            // The grasshopper is not the guided bug; the stag beetle is, but only eastwards.
            level.Swipe(5, 7, Direction.East, 0.8f);
            // The wrong bug is refused at selection, so there is nothing to cancel. The beetle
            // below is selected first and called off only because of its direction, hence its
            // "canceled".
            Assert.Empty(level.events);
            level.Swipe(5, 5, Direction.North, 0.8f);
            Assert.Equal(new[] { "canceled" }, level.events);
            level.Swipe(5, 5, Direction.East, 0.8f);
            level.FinishTurn();
            Assert.Equal(new[] { "canceled", "starting", "done LevelOngoing" }, level.events);
        }

        [Fact]
        public void AfterATurnThatEndsTheLevelTheInputStaysBlocked()
        {
            using var world = new TestWorld();
            using var level = new PlayedLevel(world, LevelCodec.EncodeLevel(FixtureLevel.Parse("one", "board:\nlSn l*\nsolution: 5,5,E").Level));

            level.Swipe(5, 5, Direction.East, 0.8f);
            level.FinishTurn();
            Assert.Equal(new[] { "starting", "done LevelCompleted" }, level.events);
            Assert.Equal(GameInput.State.Blocked, level.Input.CurrentState);
            // Some idle frames show that the block does not wear off by itself; it takes the
            // notice that the game menu is ready.
            world.StepFrames(5);
            Assert.Equal(GameInput.State.Blocked, level.Input.CurrentState);
            level.Manager.NotifyGameMenuReady();
            Assert.True(level.Input.IsIdle());
        }

        private static void AssertNoRingLeft(PlayedLevel level)
        {
            var rings = level.Manager.volatiles.GetComponentsInChildren<Selection>(true);
            // Ring objects may still exist as long as none is Live, and a level without rings
            // passes too.
            Assert.All(rings, ring => Assert.False(ring.Live));
        }
    }
}
