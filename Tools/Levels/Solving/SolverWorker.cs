using System;
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Configuration;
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
        private readonly Cfg cfg;
        private readonly LevelState state;
        private readonly StateKey stateKey;

        // The player's bugs in the level's order, those waiting in eggs last: the order in which moves are tried, the
        // same on every core whatever its board went through before.
        private readonly Actor[] bugs;
        private readonly ulong[] key;
        private readonly BoardSet seenInChunk;
        private readonly TurnPool pool = new();
        private readonly TurnCodec codec;
        private readonly List<int> pathNodes = new();
        private readonly List<List<StateChanges>> pathChanges = new();
        private readonly List<int> pathMarks = new();
        private readonly List<int> targetPath = new();

        /// <param name="facingsOf">A board whose bugs' facings this one takes, so that every core's board is the same.</param>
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
            seenInChunk = new BoardSet(stateKey.Words);
        }

        public int KeyWords => stateKey.Words;

        public void StartKey(Span<ulong> destination) => stateKey.Of(state, destination);

        /// <summary>Expands the run's nodes in order, stopping at its first completing move or when told to stop.</summary>
        public void Expand(SearchNodes nodes, SearchChunk chunk, BoardSet visited, BoardBudget budget, Func<bool> stop)
        {
            seenInChunk.Clear();
            for (int node = chunk.From; node < chunk.To && chunk.Completion is null; node++)
            {
                if (stop())
                {
                    return;
                }

                NavigateTo(nodes, node);
                if (!Expand(node, chunk, visited, budget))
                {
                    return;
                }
            }

            chunk.Done = true;
        }

        /// <summary>False when the budget ran out before the node was done.</summary>
        private bool Expand(int node, SearchChunk chunk, BoardSet visited, BoardBudget budget)
        {
            var active = state.controlledActors.active;
            foreach (var actor in bugs)
            {
                // Whether the bug is in play can only change inside the loop below, and is always undone there.
                if (!active.Contains(actor))
                {
                    continue;
                }

                int x = actor.X;
                int z = actor.Z;
                foreach (var direction in Direction.All)
                {
                    chunk.TurnsBuilt++;
                    int mark = pool.Mark;
                    var turn = Turn.Create(actor, direction, state, cfg, TurnUse.Searched);
                    if (!turn.ContainsMeaningfulChanges() || turn.ContainsDeathOfControlledActor(state))
                    {
                        pool.ReleaseTo(mark);
                        continue;
                    }

                    chunk.Candidates++;
                    turn.ApplyStateChangesAndEndTurn(state, false);
                    int move = SearchNodes.Pack(x, z, direction);
                    if (state.IsLevelCompleted())
                    {
                        turn.UndoStateChanges(state, false);
                        pool.ReleaseTo(mark);
                        chunk.Completion = (node, move);
                        return true;
                    }

                    // A board without a bug to move that is not completed is lost.
                    if (!state.NothingLeftToMove())
                    {
                        stateKey.Of(state, key);
                        ulong hash = BoardSet.Hash(key);
                        if (!visited.Contains(key, hash) && seenInChunk.Add(key, hash) >= 0)
                        {
                            if (!budget.TryTake())
                            {
                                turn.UndoStateChanges(state, false);
                                pool.ReleaseTo(mark);
                                return false;
                            }

                            chunk.Found.Add((node, move));
                            chunk.Keys.AddRange(key);
                            codec.Write(turn, chunk.Records);
                            chunk.RecordEnds.Add(chunk.Records.Count);
                        }
                    }

                    turn.UndoStateChanges(state, false);
                    pool.ReleaseTo(mark);
                }
            }

            return true;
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
    }
}
