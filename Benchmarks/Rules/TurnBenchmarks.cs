/*
 * Measures building a turn alone, and building, applying and undoing it, with and without a turn
 * pool. Setup makes two level states from the same cells and attaches the pool to the grid of only
 * one, so the two ways of building never share a board. Each benchmark that applies its turn also
 * undoes it, because the states live on between calls and the next call must start from the same
 * position. Cell lays out the board, and the posing benchmarks use it too.
 */
using System.Linq;
using BenchmarkDotNet.Attributes;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Shared.Grids;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Utilities;

namespace Pellgrove.Benchmarks.Rules
{
    /// <summary>
    /// One turn on a full 77-cell board with three enemies: the player's move and the replies built, applied and undone;
    /// as the game builds it (every object new) and as the solver does (from a turn pool, handed back after each turn).
    /// </summary>
    [MemoryDiagnoser]
    [MedianColumn]
    public class TurnBenchmarks
    {
        private Cfg cfg = null!;
        private LevelState state = null!;
        private LevelState pooledState = null!;
        private TurnPool pool = null!;
        private Actor snail = null!;
        private Actor pooledSnail = null!;

        [GlobalSetup]
        public void Setup()
        {
            // The world is current only while the configuration is created; the states and turns
            // below are built outside its scope.
            using (new World().MakeCurrent())
            {
                cfg = RulesConfiguration.CreateHeadless();
            }

            var cells = GridMetadata.Cells.Select(c => Cell(c.X, c.Z)).ToArray();
            state = new LevelState(LevelDef.Latest(0, 0, cells, new MoveDef[0]), cfg);
            snail = state.grid.GetCell(7, 7).GetActor()!;
            snail.SetDirection(Direction.East, false);
            pooledState = new LevelState(LevelDef.Latest(0, 0, cells, new MoveDef[0]), cfg);
            pool = new TurnPool();
            pooledState.grid.TurnPool = pool;
            pooledSnail = pooledState.grid.GetCell(7, 7).GetActor()!;
            pooledSnail.SetDirection(Direction.East, false);

            // The measured turn must be the one described: a real move, answered by all three enemies.
            var probe = Turn.Create(snail, Direction.East, state, cfg, true);
            // The probe is built but not applied, so the board is still untouched when measuring
            // starts. Checking here makes a change to the rules or the layout stop the run instead
            // of quietly measuring a different turn.
            if (!probe.ContainsMeaningfulChanges() || probe.enemyMoves.Count != 3 || state.grid.cells.SelectMany(c => c).Count(c => c is not null && c.HasPlatform) != GridMetadata.CellCount)
            {
                throw new System.InvalidOperationException("The benchmark board no longer gives a turn with three enemy replies: " + probe.enemyMoves.Count + " replies, meaningful " + probe.ContainsMeaningfulChanges());
            }
        }

        [Benchmark]
        public int BuildApplyAndUndoOneTurn()
        {
            var turn = Turn.Create(snail, Direction.East, state, cfg, true);
            turn.ApplyStateChangesAndEndTurn(state, false);
            turn.UndoStateChanges(state, false);
            return turn.enemyMoves.Count;
        }

        /// <summary>
        /// The turn is never applied, so there is nothing to undo. Returning the count gives
        /// BenchmarkDotNet a result to consume, which keeps the work from being optimised away.
        /// </summary>
        [Benchmark]
        public int BuildOneTurn() => Turn.Create(snail, Direction.East, state, cfg, true).enemyMoves.Count;

        [Benchmark]
        public int BuildApplyAndUndoOneTurnFromAPool()
        {
            // The mark is taken before the turn is built, so releasing to it hands back what this
            // turn took from the pool.
            int mark = pool.Mark;
            var turn = Turn.Create(pooledSnail, Direction.East, pooledState, cfg, true);
            turn.ApplyStateChangesAndEndTurn(pooledState, false);
            turn.UndoStateChanges(pooledState, false);
            // Read before the release, since the turn's objects may be reused once they are back
            // in the pool.
            int replies = turn.enemyMoves.Count;
            pool.ReleaseTo(mark);
            return replies;
        }

        public static CellDefinition Cell(int x, int z)
        {
            // High ground on one diagonal band, walls here and there, three scorpions round a few bugs and stars.
            var platform = (x + 2 * z) % 7 == 0 ? PlatformCode.PlatformHigh : PlatformCode.PlatformLow;
            Optional<BugCode> bug = (x, z) switch
            {
                (7, 7) => BugCode.Snail,
                (5, 9) => BugCode.Ant,
                (9, 5) => BugCode.Ladybug,
                (4, 4) => BugCode.Scorpion,
                (11, 9) => BugCode.Scorpion,
                (4, 8) => BugCode.Scorpion,
                _ => Optional<BugCode>.Empty(),
            };
            // An item goes only on a cell without a bug: x 5, z 7 gives 15 + 7 = 22, a multiple of
            // 11, so a star lies there.
            Optional<ItemCode> item = bug.Missing && (x * 3 + z) % 11 == 0 ? ItemCode.Star1 : Optional<ItemCode>.Empty();
            // Bugs stand on low ground whatever the band says. This matters for the snail at 7, 7,
            // where 7 + 14 = 21 is a multiple of 7 and would otherwise be high.
            if (bug.Present)
            {
                platform = PlatformCode.PlatformLow;
            }

            // Only the north side can have a wall; the other entries stay false.
            var walls = new bool[Direction.Count];
            walls[Direction.North.index] = (x * 5 + z) % 13 == 0;
            return new CellDefinition(x, z, platform, bug, false, item, walls);
        }
    }
}
