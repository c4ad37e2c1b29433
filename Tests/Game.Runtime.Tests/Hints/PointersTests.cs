/*
 * Plays a GuidedLevel to check which pointer shows, which moves it permits and how hints are
 * counted along the solution. Typically a test shows the first pointer with
 * ShowPointerIfApplicable, plays solution moves and reads the answers of Pointers in between.
 * Guidance passes from the tutorial to the hints and then ends. Other cases cover a solution that
 * fails verification, an undo, a move off the path and the shrinking of a used pointer.
 */
using System.Linq;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Mechanics.Hints;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Tests.Fixtures.Levels;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Hints
{
    /// <summary>
    /// Xunit runs the classes of one collection one after another, so these tests never overlap
    /// with the input tests, which listen to static game events.
    /// </summary>
    [Collection(Turns.GameEventsCollection.Name)]
    public sealed class PointersTests
    {
        // Eight moves by five bugs: the snail, the two ants, the caterpillar and the grasshopper.
        private static readonly LevelDef Garden = FixtureLevel.Named("garden").Level;

        /// <summary>
        /// In the first row two tutorial moves and one hint guide three moves: the tutorial before
        /// moves one and two, hint 1 before move three, and nothing after that. Nine tutorial moves
        /// exceed the eight of the solution, and the tutorial then covers all eight. Edit mode
        /// shows the same pointers but leaves every move allowed.
        /// </summary>
        [Theory]
        // tutorial moves, hints used, mode; then per move made so far: guidance, hint number, pointer shown, all moves allowed.
        [InlineData(2, 1, GameMode.Play, "Tutorial 0 Tutorial no|Tutorial 0 Tutorial no|Hint 1 New hint no|Unguided -1 none yes|Unguided -1 none yes")]
        [InlineData(0, 2, GameMode.Play, "Hint 1 New hint no|Hint 2 New hint no|Unguided -1 none yes")]
        [InlineData(0, 0, GameMode.Play, "Unguided -1 none yes|Unguided -1 none yes")]
        [InlineData(9, 0, GameMode.Play, "Tutorial 0 Tutorial no|Tutorial 0 Tutorial no|Tutorial 0 Tutorial no|Tutorial 0 Tutorial no|Tutorial 0 Tutorial no|Tutorial 0 Tutorial no|Tutorial 0 Tutorial no|Tutorial 0 Tutorial no")]
        [InlineData(1, 1, GameMode.Edit, "Tutorial 0 Tutorial yes|Hint 1 New hint yes|Unguided -1 none yes")]
        public void TheGuidedStretchIsTheTutorialThenTheHintsAlongTheSolution(int tutorialMoves, int hintsUsed, GameMode mode, string table)
        {
            using var world = new TestWorld();
            var level = new GuidedLevel(Garden, tutorialMoves, new PointerState(hintsUsed, 0), mode);
            level.Pointers.ShowPointerIfApplicable();

            var rows = table.Split('|');
            // Row m is compared before move m is played, so row 0 describes the untouched level.
            for (int m = 0; m < rows.Length; m++)
            {
                var pointers = level.Pointers;
                string actual = pointers.GetNextMoveGuidanceType() + " " + pointers.GetHintNumber() + " " + level.Shown + " " + (pointers.AllowAllMoves() ? "yes" : "no");
                // The message names the move, since one test case walks through a whole table.
                Assert.True(rows[m] == actual, "after " + m + " moves: expected " + rows[m] + ", was " + actual);
                // Keeps a table with more rows than the solution has moves from indexing past its
                // end.
                if (m < Garden.solution.Length)
                {
                    level.Play(Garden.solution[m]);
                }
            }
        }

        [Fact]
        public void OnlyTheGuidedBugAndDirectionAreAcceptedWhileAPointerGuides()
        {
            using var world = new TestWorld();
            // ShowPointerIfApplicable is not called in this test, so the permissions must hold
            // without that call.
            var level = new GuidedLevel(Garden, 2);
            var guided = Garden.solution[0];
            var snail = level.ActorAt(guided.x, guided.z);
            var caterpillar = level.ActorAt(5, 5);

            Assert.True(level.Pointers.AllowActorSelection(snail));
            Assert.False(level.Pointers.AllowActorSelection(caterpillar));
            Assert.True(level.Pointers.AllowMove(snail, guided.direction));
            // The right bug is not enough: AllowMove has to refuse it in every direction but the
            // guided one.
            foreach (var other in Direction.All.Where(d => d != guided.direction))
            {
                Assert.False(level.Pointers.AllowMove(snail, other));
            }

            Assert.False(level.Pointers.AllowMove(caterpillar, Direction.East));
        }

        [Fact]
        public void ALevelWithoutAVerifiedSolutionHasNoPointersAndAllowsEverything()
        {
            using var world = new TestWorld();
            // The solution holds a single move for a board with two starred cells, and the test
            // relies on it failing verification.
            var broken = FixtureLevel.Parse("broken", "board:\nlSn l* l*\nsolution: 5,5,E").Level;
            // One hint is carried in and another is added below, yet HintsUsed has to stay 0,
            // because there is no path for a hint to point along.
            var level = new GuidedLevel(broken, 1, new PointerState(1, 1));
            level.Pointers.ShowPointerIfApplicable();
            level.Pointers.AddNewHint();

            Assert.False(level.Pointers.Live);
            Assert.Equal("none", level.Shown);
            Assert.True(level.Pointers.AllowAllMoves());
            Assert.Equal(0, level.Pointers.HintsUsed());
            Assert.False(level.Pointers.MoreHintsAvailable());
            Assert.Equal(MoveGuidanceType.Unguided, level.Pointers.GetNextMoveGuidanceType());
        }

        [Fact]
        public void AfterARestartForAHintTheHintsSeenBeforeUseTheOldPointer()
        {
            using var world = new TestWorld();
            // Two hints used and one already seen: the first guided move gets the old pointer, the
            // second the new one.
            var level = new GuidedLevel(Garden, 0, new PointerState(2, 1));
            level.Pointers.ShowPointerIfApplicable();
            Assert.Equal("Old hint", level.Shown);
            level.Play(Garden.solution[0]);
            Assert.Equal("New hint", level.Shown);
            // Showing the second hint raises the count of seen hints from the carried 1 to 2.
            Assert.Equal(2, level.Pointers.GetPersistentState().hintsSeen);
        }

        [Fact]
        public void UndoingAGuidedMoveShowsItsPointerAgainAtOnce()
        {
            using var world = new TestWorld();
            var level = new GuidedLevel(Garden, 3);
            level.Pointers.ShowPointerIfApplicable();
            level.Play(Garden.solution[0]);
            // Kept so that the test can tell that the undo destroyed this pointer and did not
            // merely move it.
            var second = level.Pointers.CurrentPointer!;

            level.Undo();

            // No frame is stepped after the undo, so the old pointer must already be gone and the
            // new one in place.
            Assert.False(EngineObject.Alive(second));
            Assert.Equal("Tutorial", level.Shown);
            var first = Garden.solution[0];
            var at = level.Pointers.CurrentPointer!.transform.localPosition;
            var forward = level.Scene.Context.mainCamera.transform.forward;
            float top = level.State.grid.GetCell(first.x, first.z).GetPlatformHeightValue();
            // The pointer sits over the cell's centre, 0.5 above the platform top (offsetY), then
            // one unit back against the camera's view direction (offsetTowardsCamera).
            Assert.Equal(new Vector3(first.x, top + 0.5f, first.z) - forward, at, new VectorComparer(1e-4f));
        }

        [Fact]
        public void AnyMoveBeyondTheGuidedStretchIsOffThePath()
        {
            using var world = new TestWorld();
            var level = new GuidedLevel(Garden, 1);
            Assert.False(level.Pointers.RogueMovePerformed());
            level.Play(Garden.solution[0]);
            Assert.False(level.Pointers.RogueMovePerformed());

            // The next move of the solution itself, made without a hint, already leaves the path.
            level.Play(Garden.solution[1]);
            Assert.True(level.Pointers.RogueMovePerformed());
            Assert.True(level.Pointers.MoreHintsAvailable());

            // All eight moves of the solution are already covered by eight hints, so none is left
            // to offer.
            var unguided = new GuidedLevel(Garden, 0, new PointerState(8, 8));
            Assert.False(unguided.Pointers.MoreHintsAvailable());
        }

        [Fact]
        public void APointerShrinksAwayWhenItsMoveStartsAndIsThenDestroyed()
        {
            using var world = new TestWorld();
            var level = new GuidedLevel(Garden, 2);
            level.Pointers.ShowPointerIfApplicable();
            var pointer = level.Pointers.CurrentPointer!;

            var first = Garden.solution[0];
            Assert.True(level.Movement.Move(level.ActorAt(first.x, first.z), first.direction, level.State));
            Assert.True(pointer.Removing);
            // The pointer stops being the current one at once, while its object lives on to
            // shrink; hence the local reference.
            Assert.Null(level.Pointers.CurrentPointer);

            // Three frames are 0.05 of the 0.25 seconds, which leaves the scale near 0.8, clearly
            // between full size and nothing.
            world.StepFrames(3);
            Assert.True(EngineObject.Alive(pointer));
            Assert.InRange(pointer.transform.localScale.X, 0.01f, 0.99f);
            // Runs 15 + 2 = 17 further frames, 20 in all, which is past the end of the animation
            // with some slack.
            world.StepFrames((int)(GuidedLevel.ShrinkSeconds * 60f) + 2);
            Assert.False(EngineObject.Alive(pointer));
        }
    }
}
