using Pellgrove.Game.Runtime.Mechanics.Units;

namespace Pellgrove.Game.Runtime.Mechanics.State
{
    public sealed class WallStateChange : StateChange
    {
        public readonly Wall wall;
        public bool demolished;

        public WallStateChange(Wall wall)
        {
            this.wall = wall;
        }

        public void Demolished() => demolished = true;

        public void Apply(LevelState state, bool includeVisuals)
        {
            if (demolished)
            {
                wall.SetDemolishedState();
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

            return UndoEffects.Create(includeVisuals);
        }

        public bool ContainsMeaningfulChange() => true;

        public bool ContainsDeadlyFall(LevelState state) => false;

        public bool ContainsDeadlyAttack() => false;
    }
}
