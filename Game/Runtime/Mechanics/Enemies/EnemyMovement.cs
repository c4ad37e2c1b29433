using System.Collections.Generic;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Movements;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Enemies
{
    /// <summary>The enemies' replies: the one with the cheapest way to a player's bug first; a neighbour attacks, others walk while nobody has attacked.</summary>
    public static class EnemyMovement
    {
        private static readonly System.Func<List<Move>> MovesFactory = static () => new List<Move>();
        private static readonly System.Func<List<EnemyActor>> CandidatesFactory = static () => new List<EnemyActor>();
        private static readonly System.Func<HashSet<Actor>> AttackedFactory = static () => new HashSet<Actor>();

        public static IReadOnlyList<Move> CreateEnemyMoves(Move controlledMove, LevelState state, Cfg cfg, TurnUse use)
        {
            IReadOnlyList<Move> moves = Move.None;

            // An egg may hatch an enemy during the player's move, so inactive enemies count too.
            if (!state.enemyActors.AnyActiveOrInactive())
            {
                return moves;
            }

            controlledMove.ApplyStateChanges(state, false);
            if (state.enemyActors.AnyActive())
            {
                moves = CreateEnemyMovesForUpdatedState(state, cfg, use);
            }

            controlledMove.UndoStateChanges(state, false);
            return moves;
        }

        public static List<Move> CreateEnemyMovesForUpdatedState(LevelState state, Cfg cfg, TurnUse use)
        {
            bool simulation = use != TurnUse.Played;
            bool timed = use != TurnUse.Searched;
            var moves = TurnPool.Take(state.grid, MovesFactory);
            moves.Clear();
            var candidates = TurnPool.Take(state.grid, CandidatesFactory);
            candidates.Clear();
            candidates.AddRange(state.enemyActors.active);
            RemoveStunned(candidates);
            var attacked = TurnPool.Take(state.grid, AttackedFactory);
            attacked.Clear();
            float delay = 0f;
            while (candidates.Count > 0)
            {
                var bugs = state.controlledActors.active;
                var path = FindEnemyWithClosestPath(candidates, false, bugs);
                if (path.IsNone)
                {
                    path = FindEnemyWithClosestPath(candidates, true, bugs);
                }

                if (path.IsNone)
                {
                    break;
                }

                var enemy = path.actor!;
                var direction = path.initialDirection!;
                var sequences = Sequences.Create(state.grid);
                var main = sequences.mainSequence;
                var movementCfg = cfg.Movements.For(enemy);
                if (path.distanceUnits >= 2)
                {
                    // Once an enemy has attacked, the others hold still.
                    if (attacked.Count == 0)
                    {
                        var walk = (WalkMovement)movementCfg.CreateMovement(0);
                        if (timed)
                        {
                            main.AddLeg(DelayLeg.Create(delay, enemy.Cell, enemy, enemy.GetDirection()));
                        }

                        var end = walk.AddWalkSequence(sequences, main, enemy, direction, cfg);
                        // Only a bug beside the end can be one step away; with none the search is not needed.
                        if (end.HasPlatform && StepsToNearestBug(end, state.controlledActors.active) <= 1)
                        {
                            var next = FindPath(enemy, end, direction, false);
                            if (next.distanceUnits == 1)
                            {
                                var towards = next.initialDirection!;
                                if (towards != direction)
                                {
                                    main.AddLeg(RotationLeg.Create(cfg, movementCfg.rotate, end, enemy, direction, towards));
                                }

                                main.AddLeg(SimpleInstantLeg.Create(movementCfg.readyToAttack, end, enemy, towards));
                            }
                        }
                    }
                }
                else
                {
                    AttackIfNotYetAttacked(enemy, main, delay, attacked, cfg);
                }

                var move = Move.Create(state.grid, sequences, simulation);
                moves.Add(move);

                // The next enemy plans on the board as this one leaves it.
                move.ApplyStateChanges(state, false);
                // A search throws the turn away once a bug is lost: what the others would do no longer matters.
                if (!timed && attacked.Count > 0)
                {
                    break;
                }

                candidates.Remove(enemy);
                RemoveStunned(candidates);
                if (timed)
                {
                    delay += main.MakeSubsequentEnemiesWait() ? main.DurationExcludingDelay() : cfg.Enemies.delayBetweenEnemies;
                }
            }

            for (int i = moves.Count - 1; i >= 0; i--)
            {
                moves[i].UndoStateChanges(state, false);
            }

            return moves;
        }

        /// <summary>
        /// Whether the replies to the board hold an attack, without building them: an enemy in play and not stunned that
        /// stands beside a player's bug, at its height with no wall between, has a way of one step, the cheapest there is,
        /// so the first enemy to reply attacks; an enemy farther away only walks, and no reply brings a bug nearer to
        /// another enemy. The same answer as <see cref="CreateEnemyMovesForUpdatedState"/> followed by a look for an attack.
        /// </summary>
        public static bool AnEnemyAttacks(LevelState state)
        {
            var enemies = state.enemyActors.active;
            for (int i = 0; i < enemies.Count; i++)
            {
                var enemy = enemies[i];
                if (!enemy.IsStunned() && IsBesideABug(enemy.Cell))
                {
                    return true;
                }
            }

            return false;
        }

        // The same neighbours as an attack looks at.
        private static bool IsBesideABug(Cell cell)
        {
            for (int i = 0; i < Direction.Count; i++)
            {
                var direction = Direction.All[i];
                if (cell.HasWallInDirection(direction))
                {
                    continue;
                }

                var neighbour = cell.GetNeighborOrNull(direction);
                if (neighbour is not null && neighbour.HasPlatform && neighbour.GetPlatformHeight() == cell.GetPlatformHeight() && neighbour.HasControlledActor)
                {
                    return true;
                }
            }

            return false;
        }

        public static EnemyPath FindPath(EnemyActor enemy, bool goThroughEnemies) => FindPath(enemy, enemy.Cell, enemy.GetDirection(), goThroughEnemies);

        /// <summary>Through other enemies only when the first step lies on a shortest way with all enemies ignored.</summary>
        public static EnemyPath FindPath(EnemyActor enemy, Cell cell, Direction direction, bool goThroughEnemies)
        {
            var grid = cell.GetGrid();
            if (!goThroughEnemies)
            {
                return Search(grid, enemy, cell, direction, GoThroughEnemies.None, null);
            }

            var first = Search(grid, enemy, cell, direction, GoThroughEnemies.AfterFirstMove, null);
            if (first.IsNone)
            {
                return Search(grid, enemy, cell, direction, GoThroughEnemies.None, null);
            }

            var destination = first.destination;
            var step = cell.GetNeighborOrNull(first.initialDirection!)!;
            var all = Search(grid, enemy, cell, direction, GoThroughEnemies.All, destination);
            var fromStep = Search(grid, enemy, step, first.initialDirection!, GoThroughEnemies.All, destination);
            return !fromStep.IsNone && !all.IsNone && fromStep.IsCheaperThan(all) ? first : EnemyPath.None;
        }

        private static EnemyPath Search(GameGrid grid, EnemyActor enemy, Cell start, Direction direction, GoThroughEnemies goThroughEnemies, Cell? lockedDestination) =>
            FindCheapestPath(start, direction, grid.PathSearch, enemy, goThroughEnemies, lockedDestination);

        /// <summary>A best-first search by the cost order; turns are counted against the direction of the step into each cell.</summary>
        public static EnemyPath FindCheapestPath(Cell start, Direction preferredDirection, PathState pathState, EnemyActor enemy, GoThroughEnemies goThroughEnemies, Cell? lockedDestination) =>
            pathState.Find(enemy, start, preferredDirection, goThroughEnemies, lockedDestination);

        public static bool IsPathAvailable(Cell current, Direction direction, Cell neighbour, bool firstMove, GoThroughEnemies goThroughEnemies)
        {
            if (current.HasWallInDirection(direction) || !neighbour.HasPlatform || neighbour.GetPlatformHeight() != current.GetPlatformHeight())
            {
                return false;
            }

            if (neighbour.HasEnemyBlockingPiece)
            {
                return false;
            }

            return !neighbour.HasEnemyActor
                || goThroughEnemies == GoThroughEnemies.All
                || (goThroughEnemies == GoThroughEnemies.AfterFirstMove && !firstMove);
        }

        /// <summary>
        /// The same answer as going through every candidate, searching less: no way is shorter than the straight steps to
        /// the nearest bug, so a candidate whose straight steps are more than the best way found so far need not search.
        /// The cheapest way is the same in any order, since two enemies' ways are never equally cheap; the candidate with
        /// the fewest straight steps is asked first, as it most likely has the way that rules the others out.
        /// </summary>
        private static EnemyPath FindEnemyWithClosestPath(List<EnemyActor> candidates, bool goThroughEnemies, List<Actor> bugs)
        {
            // A turn has a few enemies; each one's straight steps are counted once.
            System.Span<int> steps = candidates.Count <= 16 ? stackalloc int[candidates.Count] : new int[candidates.Count];
            int first = 0;
            int fewest = int.MaxValue;
            for (int i = 0; i < candidates.Count; i++)
            {
                steps[i] = StepsToNearestBug(candidates[i].Cell, bugs);
                if (steps[i] < fewest)
                {
                    fewest = steps[i];
                    first = i;
                }
            }

            var best = EnemyPath.None;
            for (int n = 0; n < candidates.Count; n++)
            {
                int at = (first + n) % candidates.Count;
                if (!best.IsNone && steps[at] > best.distanceUnits)
                {
                    continue;
                }

                var path = FindPath(candidates[at], goThroughEnemies);
                if (!path.IsNone && (best.IsNone || path.IsCheaperThan(best)))
                {
                    best = path;
                }
            }

            return best;
        }

        /// <summary>Straight steps from the cell to the nearest bug of the player standing on the board, ignoring everything between.</summary>
        private static int StepsToNearestBug(Cell cell, List<Actor> bugs)
        {
            int fewest = int.MaxValue;
            for (int i = 0; i < bugs.Count; i++)
            {
                var bug = bugs[i];
                if (bug.HasCell)
                {
                    fewest = System.Math.Min(fewest, System.Math.Abs(bug.X - cell.x) + System.Math.Abs(bug.Z - cell.z));
                }
            }

            return fewest;
        }

        public static EnemyPath FindEnemyWithClosestPath(IReadOnlyList<EnemyActor> candidates, bool goThroughEnemies)
        {
            var best = EnemyPath.None;
            foreach (var enemy in candidates)
            {
                var path = FindPath(enemy, goThroughEnemies);
                if (path.IsNone)
                {
                    continue;
                }

                if (best.IsNone || path.IsCheaperThan(best))
                {
                    best = path;
                }
            }

            return best;
        }

        /// <summary>A player's bug is attacked at most once per turn.</summary>
        public static void AttackIfNotYetAttacked(EnemyActor enemy, Sequence sequence, float delay, HashSet<Actor> attackedActors, Cfg cfg)
        {
            var cell = enemy.Cell;
            var facing = enemy.GetDirection();
            var preferences = new EnemyPreferredDirections(facing);
            for (int i = 0; i < Direction.Count; i++)
            {
                var direction = preferences.GetDirection(i);
                if (cell.HasWallInDirection(direction))
                {
                    continue;
                }

                var neighbour = cell.GetNeighborOrNull(direction);
                if (neighbour is null || !neighbour.HasPlatform || neighbour.GetPlatformHeight() != cell.GetPlatformHeight() || !neighbour.HasControlledActor)
                {
                    continue;
                }

                var target = neighbour.GetActor()!;
                if (attackedActors.Contains(target))
                {
                    continue;
                }

                var movementCfg = cfg.Movements.For(enemy);
                if (delay > 0f)
                {
                    sequence.AddLeg(DelayLeg.Create(delay, cell, enemy, facing));
                }

                if (direction != facing)
                {
                    sequence.AddLeg(RotationLeg.Create(cfg, movementCfg.rotate, cell, enemy, facing, direction));
                }

                sequence.AddLeg(AttackLeg.Create(cfg, movementCfg.attack, cell, enemy, direction, target));
                attackedActors.Add(target);
                return;
            }
        }

        public static void RemoveStunned(List<EnemyActor> candidates)
        {
            for (int i = candidates.Count - 1; i >= 0; i--)
            {
                if (candidates[i].IsStunned())
                {
                    candidates.RemoveAt(i);
                }
            }
        }
    }
}
