/*
 * Plays seeded random moves on written and generated boards and compares text snapshots taken
 * before and after turns are applied and undone. IdentifyPieces numbers the pieces by reference
 * before the first move, and Snapshot writes those numbers, so a piece swapped for a look-alike
 * shows as a difference. Turns that stay on the board are kept on a stack and undone newest first,
 * since a turn can be undone only on the board it left behind. Fixed seeds make a failure
 * repeatable. Two tests compare different ways of building the same turn: pooled against new, and
 * searched against simulated.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Text;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Tests.Fixtures;
using Pellgrove.Game.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Mechanics
{
    /// <summary>Random legal play: every turn's changes (the player's move and the enemies' replies) undo to the exact board, and no cell ever holds two pieces.</summary>
    public sealed class ApplyUndoPropertyTests
    {
        /// <summary>
        /// Written boards shared by three theories. The search test also needs each of them to
        /// offer moves that lose a bug, so a new board has to meet that too.
        /// </summary>
        public static TheoryData<string> Boards => new()
        {
            "h h*** lSc l l / lAn2 lM t lCr l / leCp lSb l lGh l** / hFl h> lAn3 lSp l* / lLb lRb lBf l* lSc",
            "l l l lBb l / lSc lM lSn lAn lAn2 / l* l> lSb leSc lRb / h hCr h hSp h* / lSc T l t lLt",
            "lGh l* . lBf / h lM hSb h / lSc lCr l> lFl / leCp l** lAn lSc",
        };

        [Theory]
        [MemberData(nameof(Boards))]
        public void HandMadeBoards(string text)
        {
            var board = BoardText.Parse(text);
            for (int seed = 0; seed < 6; seed++)
            {
                // Each seed gets a newly built state, so runs do not influence each other.
                PlayRandomly(board.Build(Scenario.Cfg), new Random(seed), 80);
            }
        }

        [Theory]
        [InlineData(1)]
        [InlineData(2)]
        [InlineData(3)]
        [InlineData(4)]
        [InlineData(5)]
        [InlineData(6)]
        public void RandomLevels(int seed)
        {
            var random = new Random(seed);
            // Even seeds ask for a full level and odd ones do not, so three of the six runs cover
            // each kind. The same generator then picks the moves, which makes the seed fix both.
            var level = TestLevels.RandomValid(random, full: seed % 2 == 0);
            PlayRandomly(new LevelState(level, Scenario.Cfg), random, 80);
        }

        [Theory]
        [MemberData(nameof(Boards))]
        public void TurnsBuiltFromAReusedPoolPlayLikeNewOnes(string text)
        {
            var board = BoardText.Parse(text);
            for (int seed = 0; seed < 4; seed++)
            {
                var fresh = board.Build(Scenario.Cfg);
                var pooled = board.Build(Scenario.Cfg);
                var pool = new TurnPool();
                // Set before any turn is made, so all the turns on this state draw from the pool
                // while those on the other state do not.
                pooled.grid.TurnPool = pool;
                // Both states come from the same board and are listed in the same order, so
                // matching pieces get equal numbers and the two snapshots can be compared as text.
                var (freshIds, pooledIds) = (IdentifyPieces(fresh), IdentifyPieces(pooled));
                var random = new Random(seed);
                var kept = new Stack<(Turn fresh, Turn pooled, int mark)>();
                for (int i = 0; i < 60; i++)
                {
                    // A bug can be moved only while its stack still has bugs and its cell still
                    // has a platform.
                    var movable = fresh.controlledActors.active.Where(a => a.BugCount > 0 && a.Cell.HasPlatform).ToList();
                    if (movable.Count == 0)
                    {
                        break;
                    }

                    // Every move is tried and handed back first, as a search does, so the pool's objects go round.
                    TryEveryMove(fresh, null);
                    TryEveryMove(pooled, pool);
                    Assert.Equal(Snapshot(fresh, freshIds), Snapshot(pooled, pooledIds));
                    var freshActor = movable[random.Next(movable.Count)];
                    var direction = Direction.All[random.Next(Direction.Count)];
                    // Taken before the turn is created, so that releasing to it later gives back
                    // what this turn took and nothing from earlier ones.
                    int mark = pool.Mark;

                    // Trying moves reorders the bugs in play, so the same bug is found by its cell.
                    var pooledActor = pooled.grid.GetCell(freshActor.Position()).GetActor()!;
                    var freshTurn = Turn.Create(freshActor, direction, fresh, Scenario.Cfg, true);
                    var pooledTurn = Turn.Create(pooledActor, direction, pooled, Scenario.Cfg, true);
                    freshTurn.ApplyStateChangesAndEndTurn(fresh, false);
                    pooledTurn.ApplyStateChangesAndEndTurn(pooled, false);
                    Assert.Equal(Snapshot(fresh, freshIds), Snapshot(pooled, pooledIds));
                    // The turn stays applied and its pooled objects stay in use, so the mark is
                    // kept with it for the way back.
                    kept.Push((freshTurn, pooledTurn, mark));
                }

                while (kept.Count > 0)
                {
                    var (freshTurn, pooledTurn, mark) = kept.Pop();
                    freshTurn.UndoStateChanges(fresh, false);
                    pooledTurn.UndoStateChanges(pooled, false);
                    // Released only after the undo, which still needs the turn's objects. Going
                    // newest first, each mark lies at or below the one before it.
                    pool.ReleaseTo(mark);
                    Assert.Equal(Snapshot(fresh, freshIds), Snapshot(pooled, pooledIds));
                }
            }
        }

        [Theory]
        [MemberData(nameof(Boards))]
        public void SearchedTurnsTellEveryLossAndOtherwiseLeaveTheBoardOfASimulatedOne(string text)
        {
            var board = BoardText.Parse(text);
            for (int seed = 0; seed < 4; seed++)
            {
                var state = board.Build(Scenario.Cfg);
                var ids = IdentifyPieces(state);
                var random = new Random(seed);
                int losses = 0;
                for (int i = 0; i < 40; i++)
                {
                    // A copied list is used because turns are applied inside the loop, and that
                    // can change the active list.
                    var movable = state.controlledActors.CreateCopyOfActive().Where(a => a.BugCount > 0 && a.Cell.HasPlatform).ToList();
                    var kept = new List<Turn>();
                    foreach (var actor in movable)
                    {
                        foreach (var direction in Direction.All)
                        {
                            string before = Snapshot(state, ids);
                            var simulated = Turn.Create(actor, direction, state, Scenario.Cfg, TurnUse.Simulated);
                            simulated.ApplyStateChangesAndEndTurn(state, false);
                            string after = Snapshot(state, ids);
                            // Asked while the simulated turn is still applied. The searched turn
                            // below has to give the same answer before it is applied.
                            bool lost = simulated.ContainsDeathOfControlledActor(state);
                            // Undone before the searched turn is created, so both kinds start from
                            // the same board.
                            simulated.UndoStateChanges(state, false);

                            var searched = Turn.Create(actor, direction, state, Scenario.Cfg, TurnUse.Searched);
                            Assert.Equal(lost, searched.ContainsDeathOfControlledActor(state));
                            Assert.Equal(simulated.ContainsMeaningfulChanges(), searched.ContainsMeaningfulChanges());
                            searched.ApplyStateChangesAndEndTurn(state, false);
                            // Only turns without a loss must leave the same board. After a loss
                            // the searched board may differ, but its undo must still restore the
                            // start.
                            if (!lost)
                            {
                                Assert.Equal(after, Snapshot(state, ids));
                                // Only moves that lose no bug can be chosen to go on, so the play
                                // lasts longer.
                                kept.Add(simulated);
                            }

                            searched.UndoStateChanges(state, false);
                            Assert.Equal(before, Snapshot(state, ids));
                            losses += lost ? 1 : 0;
                        }
                    }

                    // Either no bug can move or each move loses one, so this game ends here.
                    if (kept.Count == 0)
                    {
                        break;
                    }

                    // The chosen turn was made on this very board and undone since, so it can be
                    // applied again without being rebuilt.
                    kept[random.Next(kept.Count)].ApplyStateChangesAndEndTurn(state, false);
                }

                // Without any loss the comparison of loss answers would pass without having tested
                // the interesting case.
                Assert.True(losses > 0, "the board should offer moves that lose a bug");
            }
        }

        /// <summary>
        /// Applies and undoes each direction for each movable bug, leaving the pieces where they
        /// were. With a pool, the objects of one try are released before the next, so they are used
        /// again; without one, the mark is a plain 0 that nobody reads.
        /// </summary>
        private static void TryEveryMove(LevelState state, TurnPool? pool)
        {
            foreach (var actor in state.controlledActors.CreateCopyOfActive().Where(a => a.BugCount > 0 && a.Cell.HasPlatform))
            {
                foreach (var direction in Direction.All)
                {
                    int mark = pool?.Mark ?? 0;
                    var turn = Turn.Create(actor, direction, state, Scenario.Cfg, true);
                    turn.ApplyStateChangesAndEndTurn(state, false);
                    turn.UndoStateChanges(state, false);
                    pool?.ReleaseTo(mark);
                }
            }
        }

        /// <summary>
        /// Plays up to the given number of turns, checking the board around each, then unwinds
        /// those still applied. It stops early when no bug can move.
        /// </summary>
        private static void PlayRandomly(LevelState state, Random random, int turns)
        {
            // Numbered before the first move, so the lookup in Snapshot throws if a turn puts an
            // unknown piece on the board.
            var ids = IdentifyPieces(state);
            var played = new Stack<(Turn turn, string before)>();
            for (int i = 0; i < turns; i++)
            {
                var movable = state.controlledActors.active.Where(a => a.BugCount > 0 && a.Cell.HasPlatform).ToList();
                if (movable.Count == 0)
                {
                    break;
                }

                var actor = movable[random.Next(movable.Count)];
                var direction = Direction.All[random.Next(Direction.Count)];
                string before = Snapshot(state, ids);
                var turn = Turn.Create(actor, direction, state, Scenario.Cfg, true);
                // Creating a turn only works out its changes; the board must not change until they
                // are applied.
                Assert.Equal(before, Snapshot(state, ids));

                turn.ApplyStateChangesAndEndTurn(state, false);
                Assert.Null(state.FindPieceConflict());

                // A lost turn is taken back at once, as the game-over screen offers; other turns sometimes.
                if (turn.ContainsDeathOfControlledActor(state) || random.Next(4) == 0)
                {
                    // A turn with a loss always comes here and skips the random draw; any other
                    // has one chance in four. Undone turns are not pushed, since the board is
                    // already back to the state before them.
                    turn.UndoStateChanges(state, false);
                    Assert.Equal(before, Snapshot(state, ids));
                }
                else
                {
                    played.Push((turn, before));
                }
            }

            while (played.Count > 0)
            {
                var (turn, before) = played.Pop();
                turn.UndoStateChanges(state, false);
                // Each undo is held against the snapshot of its own turn, so the first wrong one
                // is caught and not just a wrong end state.
                Assert.Equal(before, Snapshot(state, ids));
            }
        }

        private static Dictionary<object, int> IdentifyPieces(LevelState state)
        {
            // Compares by reference, so two pieces with equal contents still get different
            // numbers.
            var ids = new Dictionary<object, int>(ReferenceEqualityComparer.Instance);
            var pieces = state.controlledActors.active.Concat(state.controlledActors.inactive).Cast<object>()
                .Concat(state.enemyActors.active).Concat(state.enemyActors.inactive)
                .Concat(state.eggs.eggs).Concat(state.mushrooms.mushrooms);
            foreach (var piece in pieces)
            {
                // The count is read before the entry is added, so the numbers run 0, 1, 2 and on
                // in list order.
                ids[piece] = ids.Count;
            }

            return ids;
        }

        /// <summary>
        /// Turns the board into text that is equal only when cells, pieces, walls, actor lists and
        /// eggs match. Anything left out here is not covered by these tests, so new state that
        /// turns can change has to be added.
        /// </summary>
        private static string Snapshot(LevelState state, Dictionary<object, int> ids)
        {
            var text = new StringBuilder();
            // Gaps in the grid are null and are skipped.
            foreach (var cell in state.grid.cells.SelectMany(c => c).Where(c => c is not null))
            {
                // A missing platform adds no code, so losing a platform changes the text.
                text.Append(cell!.Position).Append(cell.Platform?.code).Append('*').Append(cell.RemainingStarCount());
                var actor = cell.GetActor();
                if (actor is not null)
                {
                    text.Append(" a").Append(ids[actor]);
                }

                var egg = cell.GetEgg();
                if (egg is not null)
                {
                    text.Append(" e").Append(ids[egg]);
                }

                var mushroom = cell.GetMushroom();
                if (mushroom is not null)
                {
                    text.Append(" m").Append(ids[mushroom]);
                }

                foreach (var edge in cell.edges)
                {
                    // A standing wall, a demolished one and an edge without either get different
                    // signs, so an undo that clears a wall without restoring it is noticed.
                    text.Append(edge.HasWall ? '|' : edge.DemolishedWall is not null ? '!' : '-');
                }

                text.Append('\n');
            }

            void Actors(string label, IEnumerable<Actor> actors, bool sorted)
            {
                // An actor numbered 3 with two bugs is written as "3:2" followed by its
                // direction's name, with "!" added for a stunned enemy.
                var listed = actors.Select(a => ids[a] + ":" + a.BugCount + a.GetDirection().name + (a is EnemyActor e && e.IsStunned() ? "!" : string.Empty));
                // Sorting as text puts "10:" before "2:", which does no harm because both sides of
                // a comparison are sorted alike.
                text.Append(label).Append(string.Join(",", sorted ? listed.OrderBy(s => s, StringComparer.Ordinal) : listed)).Append('\n');
            }

            Actors("controlled ", state.controlledActors.active, true);
            Actors("waiting ", state.controlledActors.inactive, true);
            // Left in list order, so a change in the order of the active enemies counts as a
            // difference. The other actor lists are sorted, as trying moves may reorder them.
            Actors("enemies ", state.enemyActors.active, false);
            Actors("enemies waiting ", state.enemyActors.inactive, true);
            // Eggs are written in list order, with "x" for a cracked one, and include those that
            // stand on no cell.
            text.Append("eggs ").Append(string.Join(",", state.eggs.eggs.Select(e => e.IsCracked ? "x" : "o")));
            return text.ToString();
        }
    }
}
