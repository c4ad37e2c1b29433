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
    /// One core's share of the search: a board of its own that it walks through the search tree by undoing back to the
    /// nearest common ancestor and replaying the moves down to the next node. The state changes of a move found on this
    /// board are kept and applied again; a move found on another core's board is built anew here.
    /// </summary>
    internal sealed class SolverWorker
    {
        private readonly Cfg cfg;
        private readonly int id;
        private readonly LevelState state;
        private readonly StateKey stateKey;
        private readonly List<int> pathNodes = new();
        private readonly List<StateChanges[]> pathChanges = new();
        private readonly List<int> targetPath = new();
        private readonly HashSet<string> seenInChunk = new(System.StringComparer.Ordinal);

        public SolverWorker(int id, LevelDef level, Cfg cfg)
        {
            this.id = id;
            this.cfg = cfg;
            state = new LevelState(level, cfg);
            stateKey = new StateKey(state);
        }

        public long TurnsBuilt { get; private set; }

        public long Candidates { get; private set; }

        public int Id => id;

        public string StartKey() => stateKey.Of(state);

        /// <summary>Expands the run's nodes in order, stopping at its first completing move or when told to stop.</summary>
        public void Expand(SearchNodes nodes, SearchChunk chunk, HashSet<string> visited, System.Func<bool> stop)
        {
            chunk.Owner = id;
            seenInChunk.Clear();
            for (int node = chunk.From; node < chunk.To && chunk.Completion is null && !stop(); node++)
            {
                NavigateTo(nodes, node);
                Expand(node, chunk, visited);
            }
        }

        private void Expand(int node, SearchChunk chunk, HashSet<string> visited)
        {
            // The list of active bugs changes while a candidate is applied, so walk a copy.
            var actors = state.controlledActors.CreateCopyOfActive();
            foreach (var actor in actors)
            {
                int x = actor.X;
                int z = actor.Z;
                foreach (var direction in Direction.All)
                {
                    TurnsBuilt++;
                    var turn = Turn.Create(actor, direction, state, cfg, true);
                    if (!turn.ContainsMeaningfulChanges() || turn.ContainsDeathOfControlledActor(state))
                    {
                        continue;
                    }

                    Candidates++;
                    turn.ApplyStateChangesAndEndTurn(state, false);
                    int move = SearchNodes.Pack(x, z, direction);
                    if (state.IsLevelCompleted())
                    {
                        turn.UndoStateChanges(state, false);
                        chunk.Completion = (node, move);
                        return;
                    }

                    // A board without a bug to move that is not completed is lost.
                    if (!state.NothingLeftToMove())
                    {
                        string key = stateKey.Of(state);
                        if (!visited.Contains(key) && seenInChunk.Add(key))
                        {
                            chunk.Found.Add((key, node, move, ChangesOf(turn)));
                        }
                    }

                    turn.UndoStateChanges(state, false);
                }
            }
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
                Undo(pathChanges[i]);
                pathChanges.RemoveAt(i);
                pathNodes.RemoveAt(i);
            }

            for (int i = common; i < targetPath.Count; i++)
            {
                int target = targetPath[i];
                var changes = nodes.Owner(target) == id ? nodes.Changes(target)! : null;
                if (changes is null)
                {
                    var move = SearchNodes.Unpack(nodes.PackedMove(target));
                    Actor actor = state.grid.GetCell(move.x, move.z).GetActor()!;
                    changes = ChangesOf(Turn.Create(actor, move.direction, state, cfg, true));
                }

                Apply(changes);
                pathChanges.Add(changes);
                pathNodes.Add(target);
            }
        }

        private static StateChanges[] ChangesOf(Turn turn)
        {
            var changes = new StateChanges[1 + turn.enemyMoves.Count];
            changes[0] = turn.controlledMove.GetStateChanges();
            for (int i = 0; i < turn.enemyMoves.Count; i++)
            {
                changes[i + 1] = turn.enemyMoves[i].GetStateChanges();
            }

            return changes;
        }

        // The same order as committing and undoing the turn itself.
        private void Apply(StateChanges[] changes)
        {
            foreach (var change in changes)
            {
                change.Apply(state, false);
            }

            foreach (var change in changes)
            {
                change.EndTurn();
            }
        }

        private void Undo(StateChanges[] changes)
        {
            for (int i = changes.Length - 1; i >= 0; i--)
            {
                changes[i].Undo(state, false);
            }
        }
    }
}
