/*
 * Checks how platforms and edges look and move on a board with visuals. The flip tests play one
 * move onto a platform with stars, then follow its centre's rotation, its star model and the
 * captured bug while it is animating, either to the end or until an undo cuts it short. The edge
 * test plays nothing and only reads where edges and their wall were placed. Angles are compared in
 * degrees.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Mechanics.Physicals;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Game.Runtime.Tests.Turns;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Tests.Fixtures.Levels;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Twins
{
    /// <summary>The board's fixed parts: platforms that flip their stars away, and the edges between them.</summary>
    [Collection(GameEventsCollection.Name)]
    public sealed class PlatformTwinTests
    {
        /// <summary>
        /// With one star the platform makes half a turn and ends on its starless side; with three
        /// it makes a full turn and shows the two that are left.
        /// </summary>
        [Theory]
        [InlineData("l*", 180, 0)]
        [InlineData("l***", 360, 2)]
        public void ReachingStarsFlipsThePlatformAndSwapsTheStarModelHalfWayWhileTheCapturedBugShrinksAway(string starCell, int turn, int starsAfter)
        {
            using var world = new TestWorld();
            var board = BoardLevel.Start(world, Level("lSn " + starCell));
            var platform = Platform(board, 6, 5);
            var start = platform.platformCenter.rotation;
            // A platform with stars rests at 180 degrees and one without at 0, so the side facing
            // up tells whether stars remain.
            Assert.Equal(180f, platform.platformCenter.localEulerAngles.Z, 3);
            Assert.Equal(0f, Platform(board, 5, 5).platformCenter.localEulerAngles.Z, 3);

            board.Play(BoardLevel.Move(5, 5, Direction.East));
            Assert.True(platform.Animating);
            // Taken while the flip has just begun, because the bug's object is gone once it ends.
            var captured = platform.CapturedBugs[0];
            float previousScale = captured.localScale.X;
            // A negative value means not swapped yet, so only the first frame with the new star
            // model is recorded.
            float turnedWhenSwapped = -1f;
            while (platform.Animating)
            {
                world.Step(BoardLevel.Frame);
                // Asked again after the step, since that step may have ended the flip and removed
                // the bug whose scale would be read.
                if (platform.Animating)
                {
                    Assert.True(captured.localScale.X <= previousScale, "the captured bug only shrinks");
                    previousScale = captured.localScale.X;
                }

                if (turnedWhenSwapped < 0f && (starsAfter == 0 ? platform.StarsVisual is null : platform.StarsVisual!.stars.Length == starsAfter))
                {
                    // The window checked below is 15 degrees to either side of half the flip: 75
                    // to 105 for the half turn, 165 to 195 for the full one.
                    turnedWhenSwapped = Turned(start, platform.platformCenter.rotation);
                }
            }

            // Swapped once the flip is half way round, out of sight; the bug is gone at the end.
            Assert.InRange(turnedWhenSwapped, turn * 0.5f - 15f, turn * 0.5f + 15f);
            Assert.False(EngineObject.Alive(captured));
            // The half turn passes through the second condition, as it rightly ends far from its
            // start; its final angle is checked next.
            Assert.True(Turned(start, platform.platformCenter.rotation) < 0.5f || turn == 180, "a full flip ends where it began");
            Assert.Equal(starsAfter > 0 ? 180f : 0f, platform.platformCenter.localEulerAngles.Z, 2);
        }

        [Fact]
        public void AnUndoDuringTheFlipSnapsThePlatformBackWithItsStarsAndNoCapturedBug()
        {
            using var world = new TestWorld();
            var board = BoardLevel.Start(world, Level("lSn l* l*"));
            var platform = Platform(board, 6, 5);
            var start = platform.platformCenter.rotation;
            board.Play(BoardLevel.Move(5, 5, Direction.East));
            // Eight frames are few enough to leave the flip under way, which the next assertion
            // confirms.
            world.StepFrames(8, BoardLevel.Frame);
            Assert.True(platform.Animating);

            board.Manager.Undo();
            // These checks run before any further frame, so the undo itself must stop the flip,
            // drop the captured bug and restore the rotation. The star model is looked at only
            // after settling.
            Assert.False(platform.Animating);
            Assert.Empty(platform.CapturedBugs);
            Assert.True(Turned(start, platform.platformCenter.rotation) < 0.01f);
            board.Settle(0.1f);
            Assert.Single(platform.StarsVisual!.stars);
            Assert.Equal(1, platform.Stars);
            TwinPoses.AssertAtRest(board.State);
        }

        [Fact]
        public void AnEdgeStandsOnTheHigherPlatformBesideIt()
        {
            using var world = new TestWorld();
            var board = BoardLevel.Start(world, Level("lSn> h l*"));
            var grid = board.State.grid;
            var lowToHigh = grid.GetCell(5, 5).edges[Direction.East.index];
            var lowToLow = grid.GetCell(5, 5).edges[Direction.North.index];
            // The east edge lies between a low and a high platform and takes the higher one's 0.5.
            // The north edge has only the low platform beside it and stays at 0.
            Assert.Equal(0.5f, lowToHigh.GetPhysical()!.transform.localPosition.Y);
            Assert.Equal(0f, lowToLow.GetPhysical()!.transform.localPosition.Y);
            // An edge sits midway between its cells: between x = 5 and x = 6 that is 5.5.
            Assert.Equal(new Vector3(5.5f, 0.5f, 5f), lowToHigh.GetPhysical()!.transform.localPosition);

            // The wall on that edge hangs under it, turned along the edge.
            Assert.Same(lowToHigh.GetPhysical()!.transform, lowToHigh.GetWall().GetPhysical()!.transform.parent);
            Assert.Equal(90f, lowToHigh.GetPhysical()!.transform.localEulerAngles.Y, 3);
        }

        /// <summary>
        /// The cell must hold a standard platform that already has its visual.
        /// </summary>
        private static StandardPlatformPhysical Platform(BoardLevel board, int x, int z) =>
            board.State.grid.GetCell(x, z).ExpectStandardPlatform().GetStandardPhysical()!;

        private static float Turned(Quaternion from, Quaternion to) => Rotations.Angle(from, to);

        private static Pellgrove.Game.Runtime.Serialization.Levels.Core.LevelDef Level(string row) =>
            FixtureLevel.Parse("platforms", "board:\n" + row + "\nsolution: 5,5,E").Level;
    }
}
