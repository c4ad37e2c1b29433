/*
 * Gathers what a move does to pieces and walls, then applies, queries or undoes it as one unit.
 * The reporting methods look up the entry of their piece or wall by reference, create it if
 * missing, and record the new fact on it, so several reports about one piece build up one entry.
 * Apply handles eggs, mushrooms, actors and walls in that order, and Undo runs the exact reverse.
 * Instances from Create are tied to a grid and take their entries from its pool; those built with
 * the constructor allocate entries directly.
 */
using System;
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.State
{
    /// <summary>Everything one move changes, one entry per piece or wall in order of first mention.</summary>
    public sealed class StateChanges
    {
        private static readonly Func<StateChanges> Factory = static () => new StateChanges();

        public readonly List<ActorStateChange> actorChanges = new();
        public readonly List<EggStateChange> eggChanges = new();
        public readonly List<MushroomStateChange> mushroomChanges = new();
        public readonly List<WallStateChange> wallChanges = new();
        /// <summary>
        /// Null when the object was built with the constructor; the GetOrCreate methods then use
        /// new instead of the pool.
        /// </summary>
        private GameGrid? grid;

        /// <summary>Empty changes, from the grid's turn pool when it has one; their entries come from it too.</summary>
        public static StateChanges Create(GameGrid grid)
        {
            var created = TurnPool.Take(grid, Factory);
            created.grid = grid;
            // A pooled object may still list the entries of an earlier turn, and applying those
            // again would corrupt the board.
            created.actorChanges.Clear();
            created.eggChanges.Clear();
            created.mushroomChanges.Clear();
            created.wallChanges.Clear();
            return created;
        }

        public void PieceMoved(Piece piece, Cell toCell)
        {
            switch (piece)
            {
                // Enemy actors are handled here too, since EnemyActor is an Actor.
                case Actor actor:
                    ActorMoved(actor, toCell);
                    break;
                case Egg egg:
                    EggMoved(egg, toCell);
                    break;
                case Mushroom mushroom:
                    MushroomMoved(mushroom, toCell);
                    break;
                default:
                    // A new kind of piece needs its own case and its own list, or moving it ends
                    // here.
                    throw new ArgumentException("piece not handled: " + piece.GetType().Name);
            }
        }

        public void ActorMoved(Actor actor, Cell toCell) => GetOrCreateActorChange(actor, null).MovedTo(toCell);

        public void EggMoved(Egg egg, Cell toCell) => GetOrCreateEggChange(egg).MovedTo(toCell);

        public void MushroomMoved(Mushroom mushroom, Cell toCell) => GetOrCreateMushroomChange(mushroom).MovedTo(toCell);

        public void ActorRotated(Actor actor, Direction direction) => GetOrCreateActorChange(actor, null).RotatedTo(direction);

        /// <summary>
        /// Passes the star cell along so that an entry created by this call starts from that cell
        /// rather than from the actor's current one.
        /// </summary>
        public void ActorReachedStars(Actor actor, Cell starCell, int starsAcquired) =>
            GetOrCreateActorChange(actor, starCell).ReachedStars(starCell, starsAcquired);

        public void ActorMerged(Actor actor, Actor destination)
        {
            // Moves as many bugs as the destination has room for. With 3 bugs on the actor, a
            // capacity of 4 and 2 bugs at the destination, min(3, 4 - 2) gives 2: the actor's
            // entry gets -2 and the destination's +2, so the total stays the same. The capacity
            // comes from the moving actor's main bug, and both counts are read from the actors,
            // not from their entries.
            int moved = Math.Min(actor.BugCount, actor.MainBugCode.CapacityOnPlatform() - destination.BugCount);
            GetOrCreateActorChange(actor, null).MergeAlteredBugCount(-moved);
            GetOrCreateActorChange(destination, null).MergeAlteredBugCount(moved);
        }

        public void ActorAttacked(Actor actor) => GetOrCreateActorChange(actor, null).Attacked();

        public void EnemyActorStunned(EnemyActor enemy) => GetOrCreateActorChange(enemy, null).EnemyStunned();

        public void EggCracked(Egg egg) => GetOrCreateEggChange(egg).Cracked();

        public void WallDemolished(Wall wall) => GetOrCreateWallChange(wall).Demolished();

        /// <summary>
        /// The cell is used only when the entry is created, with the actor's own cell as the
        /// fallback for null; an existing entry is returned as it is and the argument is ignored.
        /// </summary>
        public ActorStateChange GetOrCreateActorChange(Actor actor, Cell? cell)
        {
            // Compares by reference, so two pieces with equal values still get separate entries.
            // The search is linear over the list.
            foreach (var change in actorChanges)
            {
                if (ReferenceEquals(change.actor, actor))
                {
                    return change;
                }
            }

            var created = grid is null ? new ActorStateChange(actor, cell ?? actor.Cell) : ActorStateChange.Create(grid, actor, cell ?? actor.Cell);
            actorChanges.Add(created);
            return created;
        }

        public EggStateChange GetOrCreateEggChange(Egg egg)
        {
            foreach (var change in eggChanges)
            {
                if (ReferenceEquals(change.egg, egg))
                {
                    return change;
                }
            }

            // The entry must be added to the list as well as returned, or later reports about the
            // same egg would start a second one and Apply would miss this one.
            var created = grid is null ? new EggStateChange(egg) : EggStateChange.Create(grid, egg);
            eggChanges.Add(created);
            return created;
        }

        public MushroomStateChange GetOrCreateMushroomChange(Mushroom mushroom)
        {
            foreach (var change in mushroomChanges)
            {
                if (ReferenceEquals(change.mushroom, mushroom))
                {
                    return change;
                }
            }

            // Creating the entry captures the mushroom's position, so the first report has to come
            // before the mushroom is relinked.
            var created = grid is null ? new MushroomStateChange(mushroom) : MushroomStateChange.Create(grid, mushroom);
            mushroomChanges.Add(created);
            return created;
        }

        public WallStateChange GetOrCreateWallChange(Wall wall)
        {
            foreach (var change in wallChanges)
            {
                if (ReferenceEquals(change.wall, wall))
                {
                    return change;
                }
            }

            var created = grid is null ? new WallStateChange(wall) : WallStateChange.Create(grid, wall);
            wallChanges.Add(created);
            return created;
        }

        /// <summary>
        /// Applies the entries kind by kind, not in the order in which the kinds were reported.
        /// Within one kind, the order of first mention is kept.
        /// </summary>
        public void Apply(LevelState state, bool includeVisuals)
        {
            foreach (var change in eggChanges)
            {
                change.Apply(state, includeVisuals);
            }

            foreach (var change in mushroomChanges)
            {
                change.Apply(state, includeVisuals);
            }

            foreach (var change in actorChanges)
            {
                change.Apply(state, includeVisuals);
            }

            foreach (var change in wallChanges)
            {
                change.Apply(state, includeVisuals);
            }

            // Comes after all the entries, because two pieces may share a cell for a moment while
            // one has been relinked and the other has not.
            LevelStateChecks.AssertOnePiecePerCell(state);
        }

        /// <summary>
        /// Walks both the kinds and the entries within them backwards, so that each entry is undone
        /// against the board its own Apply left behind. Changing the order in Apply means changing
        /// it here too. The marks of the entries are merged into one collection, which discards
        /// them when visuals are off.
        /// </summary>
        public UndoEffects Undo(LevelState state, bool includeVisuals)
        {
            var undoEffects = UndoEffects.Create(includeVisuals);
            for (int i = wallChanges.Count - 1; i >= 0; i--)
            {
                undoEffects.Merge(wallChanges[i].Undo(state, includeVisuals));
            }

            for (int i = actorChanges.Count - 1; i >= 0; i--)
            {
                undoEffects.Merge(actorChanges[i].Undo(state, includeVisuals));
            }

            for (int i = mushroomChanges.Count - 1; i >= 0; i--)
            {
                undoEffects.Merge(mushroomChanges[i].Undo(state, includeVisuals));
            }

            for (int i = eggChanges.Count - 1; i >= 0; i--)
            {
                undoEffects.Merge(eggChanges[i].Undo(state, includeVisuals));
            }

            return undoEffects;
        }

        /// <summary>
        /// Only actor entries have work to do at the end of a turn.
        /// </summary>
        public void EndTurn()
        {
            foreach (var change in actorChanges)
            {
                change.EndTurn();
            }
        }

        /// <summary>
        /// Actor entries are asked one by one, as an entry may exist without amounting to a change.
        /// For the other kinds the presence of an entry is enough; mushroom and wall entries
        /// themselves answer true without a condition.
        /// </summary>
        public bool ContainsMeaningfulChanges()
        {
            foreach (var change in actorChanges)
            {
                if (change.ContainsMeaningfulChange())
                {
                    return true;
                }
            }

            return eggChanges.Count > 0 || wallChanges.Count > 0 || mushroomChanges.Count > 0;
        }

        /// <summary>
        /// Mushrooms and walls are left out because their entries answer false in all cases.
        /// </summary>
        public bool ContainsDeadlyFall(LevelState state)
        {
            foreach (var change in actorChanges)
            {
                if (change.ContainsDeadlyFall(state))
                {
                    return true;
                }
            }

            foreach (var change in eggChanges)
            {
                if (change.ContainsDeadlyFall(state))
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>
        /// Only actor entries are asked. No entries, or none with a deadly attack, gives false.
        /// </summary>
        public bool ContainsDeadlyAttack()
        {
            foreach (var change in actorChanges)
            {
                if (change.ContainsDeadlyAttack())
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>
        /// Appends the other object's entries behind this one's, kind by kind, without copying
        /// them: both objects then share the same entries. Apply therefore runs this object's
        /// entries of a kind before the other's, and Undo runs them after.
        /// </summary>
        public void MergeIn(StateChanges other)
        {
            actorChanges.AddRange(other.actorChanges);
            eggChanges.AddRange(other.eggChanges);
            wallChanges.AddRange(other.wallChanges);
            mushroomChanges.AddRange(other.mushroomChanges);
        }
    }
}
