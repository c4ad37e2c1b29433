/*
 * Plays moves on small parsed boards and checks that an ant stack's bug graphics match its logical
 * state. A test starts a BoardLevel, plays moves, runs the animation out with Settle and compares
 * BugCount with the graphics held by the actor's physical, while TwinPoses.AssertAtRest checks the
 * whole board. Undo must then bring the earlier stacks back. A row given to Level starts at cell
 * (5, 5) and runs east, so its fourth entry is cell (8, 5).
 */
using System;
using System.Linq;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Game.Runtime.Tests.Turns;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Tests.Fixtures.Levels;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Twins
{
    /// <summary>Ant stacks on the board: bugs changing stacks in a merge, and stars taking some of a stack's bugs.</summary>
    [Collection(GameEventsCollection.Name)]
    public sealed class StackTwinTests
    {
        [Fact]
        public void OneAntClimbingOntoTwoTakesTheSlotItsChoreographyNamesAndTheTwoMakeRoomWithTheLeastTravel()
        {
            using var world = new TestWorld();
            var board = BoardLevel.Start(world, Level("lAn lAn lAn l*"));
            // The first merge puts the ant from (5, 5) onto (6, 5), making the stack of two that
            // the ant at (7, 5) then climbs.
            board.Play(BoardLevel.Move(5, 5, Direction.East));
            board.Settle();
            var destination = board.State.grid.GetCell(6, 5).GetActor()!;
            var arriving = board.State.grid.GetCell(7, 5).GetActor()!;
            // The graphics are kept as objects from before the merge, so the later checks can tell
            // which bug took which slot, not just how many there are.
            var before = destination.GetPhysical()!.TraverseForGraphicsOrdered(2);
            var climber = arriving.GetPhysical()!.TraverseForGraphicsOrdered(1)[0];

            board.Play(BoardLevel.Move(7, 5, Direction.West));
            board.Settle();

            Assert.Equal(3, destination.BugCount);
            var after = destination.GetPhysical()!.TraverseForGraphicsOrdered(3);
            Assert.Same(climber, after[2]);
            // Compared as sets because the two earlier bugs may trade places; the climber alone is
            // tied to one slot, index 2.
            Assert.Equal(before.ToHashSet(), new[] { after[0], after[1] }.ToHashSet());
            Assert.Equal(Direction.West, destination.GetDirection());
            Assert.Empty(arriving.GetPhysical()!.TraverseForGraphicsUnordered());
            TwinPoses.AssertAtRest(board.State);

            // Undone, both stacks get their own bugs back where they stood.
            board.Manager.Undo();
            board.Settle(0.1f);
            Assert.Equal(2, destination.GetPhysical()!.TraverseForGraphicsUnordered().Length);
            Assert.Single(arriving.GetPhysical()!.TraverseForGraphicsUnordered());
            TwinPoses.AssertAtRest(board.State);
        }

        /// <summary>
        /// Three ants have gathered at (7, 5) when the last move reaches (8, 5): one star takes one
        /// bug and leaves two, three stars take all three and leave none.
        /// </summary>
        [Theory]
        [InlineData("l*", 2)]
        [InlineData("l***", 0)]
        public void StarsTakeTheFirstBugsOfAStackAndTheRestHopIntoTheSmallerStack(string starCell, int left)
        {
            using var world = new TestWorld();
            var board = BoardLevel.Start(world, Level("lAn lAn lAn " + starCell));
            board.Play(BoardLevel.Move(5, 5, Direction.East));
            board.Play(BoardLevel.Move(6, 5, Direction.East));
            var stack = board.State.grid.GetCell(7, 5).GetActor()!;
            Assert.Equal(3, stack.BugCount);
            var platform = board.State.grid.GetCell(8, 5).ExpectStandardPlatform().GetStandardPhysical()!;

            board.Play(BoardLevel.Move(7, 5, Direction.East));

            // While the platform flips, the captured bugs ride it; the others already stand in their new slots.
            Assert.True(platform.Animating);
            // Has to be read before Settle, after which the list is empty. The count is 3 - left:
            // 1 for one star, 3 for three.
            Assert.Equal(3 - left, platform.CapturedBugs.Count);
            Assert.All(platform.CapturedBugs, bug => Assert.Same(platform.platformCenter, bug.parent));
            board.Settle();
            Assert.False(platform.Animating);
            Assert.Empty(platform.CapturedBugs);
            Assert.Equal(left, stack.BugCount);
            Assert.Equal(left, stack.GetPhysical()!.TraverseForGraphicsUnordered().Length);
            // A stack with no bugs left must drop out of the active list, while one with two left
            // stays in it.
            Assert.Equal(left > 0, board.State.controlledActors.active.Contains(stack));
            TwinPoses.AssertAtRest(board.State);

            board.Manager.Undo();
            board.Settle(0.1f);
            Assert.Equal(3, stack.GetPhysical()!.TraverseForGraphicsUnordered().Length);
            TwinPoses.AssertAtRest(board.State);
        }

        [Fact]
        public void AStarJumpNeedsBugsBeyondTheStars()
        {
            using var world = new TestWorld();
            var board = BoardLevel.Start(world, Level("lAn l*"));
            var ant = board.State.grid.GetCell(5, 5).GetActor()!;
            // One bug against one star is the boundary: the bugs must outnumber the stars, so
            // equality already throws.
            var error = Assert.Throws<InvalidOperationException>(() => ant.GetPhysical()!.CreateStarJump(board.State.grid.GetCell(6, 5), 1, Direction.East));
            Assert.Equal("Cannot create a StarJump if the number of bugs doesn't exceed the number of stars", error.Message);
        }

        private static Pellgrove.Game.Runtime.Serialization.Levels.Core.LevelDef Level(string row) =>
            FixtureLevel.Parse("stack", "board:\n" + row + "\nsolution: 5,5,E").Level;
    }
}
