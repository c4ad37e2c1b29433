/*
 * Records whether a move demolishes a wall, and carries that out or takes it back. An entry starts
 * as not demolished; until Demolished is called, Apply and Undo leave the wall and the grid
 * untouched.
 */
using Pellgrove.Game.Runtime.Mechanics.Units;

namespace Pellgrove.Game.Runtime.Mechanics.State
{
    public sealed class WallStateChange : StateChange
    {
        private static readonly System.Func<WallStateChange> Factory = static () => new WallStateChange();

        public Wall wall = null!;
        public bool demolished;

        private WallStateChange()
        {
        }

        public WallStateChange(Wall wall)
        {
            Set(wall);
        }

        /// <summary>The entry, from the grid's turn pool.</summary>
        public static WallStateChange Create(Board.GameGrid grid, Wall wall) => Turns.TurnPool.Take(grid, Factory).Set(wall);

        private WallStateChange Set(Wall wall)
        {
            this.wall = wall;
            // Clears the flag a pooled entry may carry from earlier use, which would otherwise
            // demolish this wall too.
            demolished = false;
            return this;
        }

        public void Demolished() => demolished = true;

        public void Apply(LevelState state, bool includeVisuals)
        {
            if (demolished)
            {
                wall.SetDemolishedState();
                // The grid is told after the wall has changed, so that anything it works out from
                // the layout sees the new state.
                state.grid.LayoutChanged();
            }
        }

        public UndoEffects Undo(LevelState state, bool includeVisuals)
        {
            if (demolished)
            {
                wall.RestoreDemolishedState(includeVisuals);
                state.grid.LayoutChanged();
            }

            // A wall leaves no mark of its own, so the result is an empty collection of the kind
            // the visuals call for.
            return UndoEffects.Create(includeVisuals);
        }

        /// <summary>
        /// Does not look at the flag: a wall entry counts as a change by being there.
        /// </summary>
        public bool ContainsMeaningfulChange() => true;

        public bool ContainsDeadlyFall(LevelState state) => false;

        public bool ContainsDeadlyAttack() => false;
    }
}
