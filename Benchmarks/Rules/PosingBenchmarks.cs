using System.Linq;
using BenchmarkDotNet.Attributes;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Shared.Grids;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Benchmarks.Rules
{
    /// <summary>
    /// The posing of one frame of a turn on the board with its visual twins, headless: every leg playing at that moment
    /// poses its piece once. Measured in the middle of the player's move and in the middle of three enemies' replies,
    /// on the full board of the turn benchmarks.
    /// </summary>
    [MemoryDiagnoser]
    [MedianColumn]
    public class PosingBenchmarks
    {
        private World world = null!;
        private Turn moving = null!;
        private Turn replying = null!;

        [GlobalSetup]
        public void Setup()
        {
            world = new World(new ManualClock());
            using (world.MakeCurrent())
            {
                var cfg = BoardConfiguration.CreateContext();
                var cells = GridMetadata.Cells.Select(c => TurnBenchmarks.Cell(c.X, c.Z)).ToArray();
                var level = LevelDef.Latest(0, 0, cells, new MoveDef[0]);
                var manager = LevelObject.Build(new SceneObject("Level root").transform, cfg, new CountedMoveLimit(GameMode.Edit, 0, null));
                manager.Initialize(new GameParameters(new DecodedLevel(UserLevel.New(UserLevelOrigin.Me, "bench"), level), GameMode.Edit, GameInitiator.Menu), null, 0f);
                for (int frame = 0; frame < 600 && !manager.levelMaterialization.IsDone; frame++)
                {
                    world.Step(1f / 60f);
                }

                var state = manager.State!;
                var snail = state.grid.GetCell(7, 7).GetActor()!;
                snail.SetDirection(Direction.East, true);
                moving = Turn.Create(snail, Direction.East, state, cfg, false);
                replying = Turn.Create(snail, Direction.East, state, cfg, false);
                if (replying.enemyMoves.Count != 3)
                {
                    throw new System.InvalidOperationException("The benchmark board no longer gives three enemy replies");
                }

                // Half way through the player's move; and a little way into the replies.
                moving.Apply(moving.controlledMove.Duration() * 0.5f);
                while (replying.CurrentState != Turn.State.EnemyMoves)
                {
                    replying.Apply(1f / 60f);
                }

                replying.Apply(0.1f);
            }
        }

        [GlobalCleanup]
        public void Cleanup() => world.Dispose();

        [Benchmark]
        public void PoseOneFrameOfThePlayersMove() => Pose(moving);

        [Benchmark]
        public void PoseOneFrameOfThreeEnemyReplies() => Pose(replying);

        // A step of no time poses every leg where it stands, which is all a frame's posing is.
        private static void Pose(Turn turn)
        {
            turn.controlledMove.sequences.Apply(0f);
            foreach (var move in turn.enemyMoves)
            {
                move.sequences.Apply(0f);
            }
        }
    }
}
