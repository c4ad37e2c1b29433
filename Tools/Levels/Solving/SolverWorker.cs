using System;
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Enemies;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>
    /// One core's share of the search: a board of its own that it walks through the search tree, undoing back to the
    /// nearest common ancestor and applying the recorded turns down to the next node. Every turn it tries is built from
    /// its own turn pool and handed back once tried; a turn that reaches a new board leaves its record.
    /// </summary>
    internal sealed class SolverWorker
    {
        // New boards are counted against the depth's budget this many at a time, so that the cores seldom meet on it;
        // the bound is passed by at most this many boards per core before they notice.
        private const int BudgetBatch = 64;

#if OSTREL_DEBUG
        private const bool CheckRecalledReplies = true;
#else
        private const bool CheckRecalledReplies = false;
#endif

        // Replies are read through their list's own type, not the read-only interface, in the loop of every try.
        private static readonly List<Move> NoReplies = new();

        private readonly Cfg cfg;
        private readonly LevelState state;
        private readonly StateKey stateKey;

        // The player's bugs in the level's order, those waiting in eggs last: the order in which moves are tried, the
        // same on every core whatever its board went through before.
        private readonly Actor[] bugs;
        private readonly ulong[] key;
        private readonly ulong[] inTurnKey;
        private readonly ReplyMemory? replyMemory;
        private readonly BoardSet seenInChunk;
        private readonly TurnPool pool = new();
        private readonly TurnCodec codec;
        private readonly List<int> pathNodes = new();
        private readonly List<List<StateChanges>> pathChanges = new();
        private readonly List<int> pathMarks = new();
        private readonly List<int> targetPath = new();

        /// <param name="facingsOf">A board whose bugs' facings this one takes, so that every core's board is the same, and whose memory of the enemies' replies it shares.</param>
        public SolverWorker(LevelDef level, Cfg cfg, SolverWorker? facingsOf)
        {
            this.cfg = cfg;
            state = new LevelState(level, cfg);
            state.grid.TurnPool = pool;
            stateKey = new StateKey(state);
            var all = new List<Actor>(state.controlledActors.active);
            all.AddRange(state.controlledActors.inactive);
            bugs = all.ToArray();
            if (facingsOf is not null)
            {
                for (int i = 0; i < bugs.Length; i++)
                {
                    bugs[i].SetDirection(facingsOf.bugs[i].GetDirection(), false);
                }
            }

            codec = new TurnCodec(state);
            key = new ulong[stateKey.Words];
            inTurnKey = new ulong[stateKey.WordsInTurn];
            // Only a level with enemies needs one; every core shares the first one's.
            replyMemory = facingsOf is not null ? facingsOf.replyMemory
                : state.enemyActors.AnyActiveOrInactive() ? new ReplyMemory(stateKey.WordsInTurn) : null;
            seenInChunk = new BoardSet(stateKey.Words);
        }

        public int KeyWords => stateKey.Words;

        /// <summary>The memory of the enemies' replies that every core shares; none when the level has no enemies.</summary>
        public ReplyMemory? Replies => replyMemory;

        public void StartKey(Span<ulong> destination) => stateKey.Of(state, destination);

        /// <summary>What this core found in the depth so far; the runs it expands point into it.</summary>
        public SearchOutput Output { get; } = new();

        /// <summary>The bugs a node's moves are tried for: a run covers tries, each a node and one of these bugs.</summary>
        public int BugCount => bugs.Length;

        /// <summary>
        /// Expands the run's tries in order, stopping at its first completing move or when told to stop. The counts go
        /// to the run once it ends, so that cores expanding neighbouring runs never write near each other per turn.
        /// </summary>
        public void Expand(SearchNodes nodes, SearchChunk chunk, VisitedBoards visited, BoardBudget budget, Func<bool> stop)
        {
            seenInChunk.Clear();
            chunk.Output = Output;
            chunk.FoundFrom = Output.Count;
            var counts = new RunCounts();
            try
            {
                int at = -1;
                for (long tried = chunk.From; tried < chunk.To && chunk.Completion is null; tried++)
                {
                    int node = (int)(tried / bugs.Length);
                    if (node != at)
                    {
                        if (stop())
                        {
                            return;
                        }

                        NavigateTo(nodes, node);
                        at = node;
                    }

                    if (!Expand(node, tried, chunk, visited, budget, ref counts))
                    {
                        return;
                    }
                }

                chunk.Done = true;
            }
            finally
            {
                chunk.FoundTo = Output.Count;
                chunk.TurnsBuilt = counts.turns;
                chunk.Candidates = counts.candidates;
                budget.Spend(counts.unspent);
            }
        }

        /// <summary>Tries the bug's moves from the node; false when the budget ran out before they were done.</summary>
        private bool Expand(int node, long tried, SearchChunk chunk, VisitedBoards visited, BoardBudget budget, ref RunCounts counts)
        {
            var actor = bugs[(int)(tried % bugs.Length)];
            // Whether the bug is in play can only change inside the loop below, and is always undone there.
            if (!state.controlledActors.active.Contains(actor))
            {
                return true;
            }

            int x = actor.X;
            int z = actor.Z;
            foreach (var direction in Direction.All)
            {
                counts.turns++;
                int mark = pool.Mark;
                long order = (tried * Direction.Count) + direction.index;
                // A bug that walks straight off the board loses it, and one stopped at once changes nothing: such moves are
                // thrown away unbuilt.
                bool walksOff = Turn.WalksOffAtOnce(actor, direction, cfg);
                bool staysPut = !walksOff && Turn.StaysPutAtOnce(actor, direction, cfg);
                if ((walksOff || staysPut) && !CheckRecalledReplies)
                {
                    continue;
                }

                var controlled = Turn.CreateControlledMove(actor, direction, state, cfg, TurnUse.Searched);
                CheckThrownAway(walksOff, staysPut, controlled, state);
                if (!controlled.ContainsMeaningfulChanges() || controlled.ContainsDeadlyFall(state))
                {
                    pool.ReleaseTo(mark);
                    continue;
                }

                // The turn goes on as the game plays it: the enemies reply to the board as the player's move leaves it.
                controlled.ApplyStateChanges(state, false);
                var replies = NoReplies;
                var known = ReplyOutcome.Unknown;
                ulong knownResult = 0;
                ulong inTurnHash = 0;
                // Only enemies in play reply; a level with enemies always has a memory.
                var memory = state.enemyActors.AnyActive() ? replyMemory : null;
                bool attacked = false;
                if (memory is not null)
                {
                    // An enemy beside a bug attacks, whatever the others would do: the turn is lost without its replies.
                    attacked = EnemyMovement.AnEnemyAttacks(state);
                    if (attacked && !CheckRecalledReplies)
                    {
                        controlled.UndoStateChanges(state, false);
                        pool.ReleaseTo(mark);
                        continue;
                    }

                    stateKey.InTurn(state, inTurnKey);
                    inTurnHash = BoardSet.Hash(inTurnKey);
                    known = memory.Recall(inTurnKey, inTurnHash, order, out knownResult);
                    if (known != ReplyOutcome.Unknown && !CheckRecalledReplies)
                    {
                        controlled.UndoStateChanges(state, false);
                        pool.ReleaseTo(mark);
                        counts.candidates += known == ReplyOutcome.Counted ? 1 : 0;
                        continue;
                    }

                    replies = EnemyMovement.CreateEnemyMovesForUpdatedState(state, cfg, TurnUse.Searched);
                }

                bool anyAttack = AnyAttack(replies);
                CheckAttack(attacked, anyAttack);
                if (anyAttack)
                {
                    Check(known, ReplyOutcome.Lost, knownResult, 0);
                    memory?.Remember(inTurnKey, inTurnHash, order, ReplyOutcome.Lost, 0);
                    controlled.UndoStateChanges(state, false);
                    pool.ReleaseTo(mark);
                    continue;
                }

                counts.candidates++;
                for (int i = 0; i < replies.Count; i++)
                {
                    replies[i].ApplyStateChanges(state, false);
                }

                controlled.EndTurn();
                for (int i = 0; i < replies.Count; i++)
                {
                    replies[i].EndTurn();
                }

                int move = SearchNodes.Pack(x, z, direction);
                if (state.IsLevelCompleted())
                {
                    Check(known, ReplyOutcome.Unknown, knownResult, 0);
                    Undo(controlled, replies);
                    pool.ReleaseTo(mark);
                    chunk.Completion = (node, move);
                    return true;
                }

                stateKey.Of(state, key);
                ulong hash = BoardSet.Hash(key);
                Check(known, ReplyOutcome.Counted, knownResult, hash);
                memory?.Remember(inTurnKey, inTurnHash, order, ReplyOutcome.Counted, hash);

                // A board without a bug to move that is not completed is lost.
                if (!state.NothingLeftToMove() && !visited.Contains(key, hash) && seenInChunk.Add(key, hash) >= 0)
                {
                    if (++counts.unspent == BudgetBatch)
                    {
                        counts.unspent = 0;
                        if (!budget.Spend(BudgetBatch))
                        {
                            Undo(controlled, replies);
                            pool.ReleaseTo(mark);
                            return false;
                        }
                    }

                    Output.Found.Add((node, move));
                    Output.Keys.AddRange(key);
                    Output.Hashes.Add(hash);
                    codec.Write(controlled, replies, Output.Records);
                    Output.RecordEnds.Add(Output.Records.Count);
                }

                Undo(controlled, replies);
                pool.ReleaseTo(mark);
            }

            return true;
        }

        private static bool AnyAttack(List<Move> replies)
        {
            for (int i = 0; i < replies.Count; i++)
            {
                if (replies[i].ContainsDeadlyAttack())
                {
                    return true;
                }
            }

            return false;
        }

        // Debug builds build every reply the memory knows and hold the two together, so that the tests prove the board in
        // the middle of a turn holds all that the replies depend on.
        [System.Diagnostics.Conditional("OSTREL_DEBUG")]
        private static void Check(ReplyOutcome known, ReplyOutcome built, ulong knownResult, ulong builtResult)
        {
            if (known != ReplyOutcome.Unknown && (known != built || knownResult != builtResult))
            {
                throw new InvalidOperationException("The solver remembered the enemies' replies to a board as " + known + ", but they come to " + built);
            }
        }

        // Debug builds build the moves thrown away unbuilt too, and hold them to a fall or to no change.
        [System.Diagnostics.Conditional("OSTREL_DEBUG")]
        private static void CheckThrownAway(bool walksOff, bool staysPut, Move controlled, LevelState board)
        {
            if ((walksOff && !controlled.ContainsDeadlyFall(board)) || (staysPut && controlled.ContainsMeaningfulChanges()))
            {
                throw new InvalidOperationException("A move foreseen to " + (walksOff ? "walk off the board holds no deadly fall" : "change nothing holds a change"));
            }
        }

        // Debug builds build the replies to a board that the look beside the enemies says is lost, and hold the two together.
        [System.Diagnostics.Conditional("OSTREL_DEBUG")]
        private static void CheckAttack(bool foreseen, bool built)
        {
            if (foreseen != built)
            {
                throw new InvalidOperationException("An enemy beside a bug foretold " + (foreseen ? "an attack" : "none") + ", but the replies hold " + (built ? "one" : "none"));
            }
        }

        private void Undo(Move controlled, List<Move> replies)
        {
            for (int i = replies.Count - 1; i >= 0; i--)
            {
                replies[i].UndoStateChanges(state, false);
            }

            controlled.UndoStateChanges(state, false);
        }

        private void NavigateTo(SearchNodes nodes, int node)
        {
            nodes.PathTo(node, targetPath);
            int common = 0;
            while (common < pathNodes.Count && common < targetPath.Count && pathNodes[common] == targetPath[common])
            {
                common++;
            }

            for (int i = pathNodes.Count - 1; i >= common; i--)
            {
                var changes = pathChanges[i];
                for (int c = changes.Count - 1; c >= 0; c--)
                {
                    changes[c].Undo(state, false);
                }

                pool.ReleaseTo(pathMarks[i]);
                pathNodes.RemoveAt(i);
                pathMarks.RemoveAt(i);
            }

            for (int i = common; i < targetPath.Count; i++)
            {
                int target = targetPath[i];
                if (pathChanges.Count <= i)
                {
                    pathChanges.Add(new List<StateChanges>());
                }

                // The same order as committing the turn: every move's changes, then the end of the turn for each.
                var changes = pathChanges[i];
                pathMarks.Add(pool.Mark);
                codec.Read(nodes.RecordOf(target), changes);
                foreach (var change in changes)
                {
                    change.Apply(state, false);
                }

                foreach (var change in changes)
                {
                    change.EndTurn();
                }

                pathNodes.Add(target);
            }
        }

        /// <summary>What a run has cost so far, and the new boards not yet counted against the budget.</summary>
        private struct RunCounts
        {
            public long turns;
            public long candidates;
            public int unspent;
        }
    }
}
