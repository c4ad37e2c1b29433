/*
 * Exercises the level manager together with the visuals it drives: the board's appearance, move
 * arrows, the selection ring, enemy warnings and the egg. Most tests take a ready board from
 * BoardLevel.Start, play moves and read the transforms; the first builds the manager itself to
 * watch the board grow frame by frame. Arrows, rings and warnings are looked for under the
 * manager's Volatiles. Handlers put on the static game events are removed in a finally block.
 */
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Game.Runtime.Tests.Turns;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Tests.Fixtures.Levels;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Twins
{
    [Collection(GameEventsCollection.Name)]
    public sealed class LevelManagerTests
    {
        [Fact]
        public void TheBoardAppearsInWavesFromTheMiddleAndSaysSoOnce()
        {
            using var world = new TestWorld();
            int finished = 0;
            GameEvents.LevelFinishedMaterializingEvent count = () => finished++;
            // Subscribed before the manager is initialized, so no early event can be missed.
            GameEvents.OnLevelFinishedMaterializing += count;
            try
            {
                var level = Level("l l lSn l l");
                var cfg = BoardLevel.CreateConfiguration();
                var root = new SceneObject("Root");
                var manager = Pellgrove.Game.Content.Levels.LevelObject.Build(root.transform, cfg, new Pellgrove.Game.Runtime.Mechanics.Levels.CountedMoveLimit(Pellgrove.Game.Runtime.Mechanics.Levels.GameMode.Edit, 1, null));
                manager.Initialize(Parameters(level), null, 0f);
                var grid = manager.State!.grid;
                // The row starts at x = 5, so its five platforms stand at 5 to 9: 7 is the middle
                // and 5 an end.
                var middle = grid.GetCell(7, 5).GetPhysical()!.transform;
                var rim = grid.GetCell(5, 5).GetPhysical()!.transform;
                var snail = grid.GetCell(7, 5).GetActor()!.GetPhysical()!.transform;

                // Six frames catch the wave half done: the middle is already larger than the rim,
                // and the snail, though on the middle platform, hasn't begun to grow.
                world.StepFrames(6, BoardLevel.Frame);
                Assert.True(middle.localScale.X > rim.localScale.X, "the middle grows first");
                Assert.Equal(Vector3.Zero, snail.localScale);

                for (int frame = 0; frame < 600 && finished == 0; frame++)
                {
                    world.Step(BoardLevel.Frame);
                }

                // The loop above stops at the first event, so these extra frames give a wrong
                // second one the chance to show up in the count.
                world.StepFrames(30, BoardLevel.Frame);
                Assert.Equal(1, finished);
                Assert.True(manager.levelMaterialization.IsDone);
                Assert.Equal(Vector3.One, middle.localScale);
                Assert.Equal(new Vector3(5f, 0f, 5f), rim.localPosition);
                TwinPoses.AssertAtRest(manager.State);
            }
            finally
            {
                GameEvents.OnLevelFinishedMaterializing -= count;
            }
        }

        [Fact]
        public void MovesLeaveArrowsThatKnowWhetherTheBugTurnedAndUndoTellsWhereThePiecesStand()
        {
            using var world = new TestWorld();
            var board = BoardLevel.Start(world, Level("lSn l l l*"));
            var snail = board.State.grid.GetCell(5, 5).GetActor()!;
            // Facing north first makes the move east include a turn, which is what selects the
            // turning arrow.
            snail.SetDirection(Direction.North, true);
            board.Play(BoardLevel.Move(5, 5, Direction.East));
            var turning = Arrow(board, "Move arrow turning");
            // The offset is added to x because the move goes east from 5,5; the arrow's height and
            // z stay those of the cell.
            Assert.Equal(new Vector3(5f + Pellgrove.Game.Content.Levels.LevelObject.ArrowRotatingOffset, 0f, 5f), turning.localPosition);
            Assert.Equal(90f, turning.localEulerAngles.Y, 3);

            // The snail already faces east now, so this move leaves the plain arrow, with its own
            // offset.
            board.Play(BoardLevel.Move(6, 5, Direction.East));
            Assert.Equal(new Vector3(6f + Pellgrove.Game.Content.Levels.LevelObject.ArrowAlignedOffset, 0f, 5f), Arrow(board, "Move arrow").localPosition);
            Assert.Equal(new[] { BoardLevel.Move(5, 5, Direction.East), BoardLevel.Move(6, 5, Direction.East) }, board.Manager.GetMovesPerformed());

            var undone = new List<UndoData>();
            // The delegate is kept in a variable so that the same one can be removed below.
            GameEvents.UndoPerformedEvent record = undone.Add;
            GameEvents.OnUndoPerformed += record;
            try
            {
                Assert.NotNull(board.Manager.Undo());
            }
            finally
            {
                GameEvents.OnUndoPerformed -= record;
            }

            Assert.Single(undone);
            Assert.Single(board.Manager.GetMovesPerformed());
            // No frame is stepped after the undo, so the snail's transform must be back on 6,5 by
            // the time Undo returns.
            Assert.Equal(new Vector3(6f, 0f, 5f), snail.GetPhysical()!.transform.localPosition);
        }

        [Fact]
        public void ASelectedBugGetsItsRingAndAReadyEnemyShowsItsWarningWhenTheLevelOpens()
        {
            using var world = new TestWorld();
            var board = BoardLevel.Start(world, Level("hLb lSc lSn l*"));
            // The ring's template is replaced before the bug is selected, so the ring is made from
            // a bare object that needs no artwork.
            board.Manager.selectionTemplate = new Template("Ring", () => new SceneObject("Ring"));
            var ladybug = board.State.grid.GetCell(5, 5).GetActor()!;
            var ring = board.Manager.BugSelected(ladybug);
            Assert.Same(board.Manager.Volatiles, ring.transform.parent);
            // The ladybug stands on the high platform of the row, hence the height of 0.5; a bug
            // on a low one stands at 0.
            Assert.Equal(new Vector3(5f, 0.5f, 5f), ring.transform.localPosition);

            Assert.False(board.Manager.LevelReady);
            // Raised by hand, as nothing in this test goes through the conditions that open a
            // level. The manager answers by becoming ready and placing the warning over the
            // scorpion on 6,5.
            GameEvents.LevelReady();
            Assert.True(board.Manager.LevelReady);
            var warning = board.Manager.Volatiles.Find("Ready to attack(Clone)");
            Assert.NotNull(warning);
            Assert.Equal(new Vector3(6f, 0f, 5f) + Pellgrove.Game.Content.Units.UnitDimensions.ReadyToAttackOffset, warning!.localPosition);
            // The controlled bugs come before the enemies, so the scorpion is last although it
            // stands between the other two.
            Assert.Equal(new[] { "Ladybug", "Snail", "Scorpion" }, board.Manager.GetControlledAndEnemyActors().ConvertAll(a => a.MainBugCode.ToString()));
        }

        [Fact]
        public void AnEggBreaksOpenForItsHatchlingAndAnUndoMendsItAndHidesTheBugAgain()
        {
            using var world = new TestWorld();
            var board = BoardLevel.Start(world, FixtureLevel.Named("egg").Level);
            var egg = board.State.eggs.eggs[0];
            var physical = egg.GetPhysical()!;
            var hatchling = egg.GetActor().GetPhysical()!;
            // The hatchling has its body from the start, but at scale zero for as long as the egg
            // is whole.
            Assert.Equal(Vector3.Zero, hatchling.transform.localScale);

            board.Play(BoardLevel.Move(5, 7, Direction.East));
            board.Settle();
            Assert.False(physical.eggGraphics.sceneObject.activeSelf);
            Assert.False(physical.decalShadow.enabled);
            Assert.Equal(Vector3.One, hatchling.transform.localScale);
            Assert.Equal(physical.transform.localPosition, hatchling.transform.localPosition);

            board.Manager.Undo();
            // Checked straight after the undo with no frame in between: egg, shadow and hatchling
            // must be reset at once.
            Assert.True(physical.eggGraphics.sceneObject.activeSelf);
            Assert.True(physical.decalShadow.enabled);
            Assert.Equal(Vector3.Zero, hatchling.transform.localScale);
            Assert.Equal(Vector3.One, physical.decalShadow.transform.localScale);
            // Time passes here to show that no animation left over from the hatching makes the bug
            // grow again.
            board.Settle(0.5f);
            Assert.Equal(Vector3.Zero, hatchling.transform.localScale);
            TwinPoses.AssertAtRest(board.State);
        }

        /// <summary>
        /// The "(Clone)" ending also keeps the two arrows apart: "Move arrow(Clone)" is not found
        /// in "Move arrow turning(Clone)".
        /// </summary>
        private static Transform Arrow(BoardLevel board, string name) =>
            board.Manager.Volatiles.Find(name + "(Clone)") ?? throw new Xunit.Sdk.XunitException("No " + name);

        private static Pellgrove.Game.Runtime.Mechanics.Levels.GameParameters Parameters(LevelDef level) =>
            new(new Pellgrove.Game.Runtime.Persistence.DecodedLevel(Pellgrove.Game.Runtime.Persistence.UserLevel.New(Pellgrove.Game.Runtime.Persistence.UserLevelOrigin.Me, "x"), level), Pellgrove.Game.Runtime.Mechanics.Levels.GameMode.Edit, Pellgrove.Game.Runtime.Mechanics.Levels.GameInitiator.Menu);

        /// <summary>
        /// The solution is there to complete the level text; the tests using this helper play moves
        /// of their own. The row's first cell is 5,5.
        /// </summary>
        private static LevelDef Level(string row) => FixtureLevel.Parse("manager", "board:\n" + row + "\nsolution: 5,5,E").Level;
    }
}
