namespace Pellgrove.Game.Runtime.Mechanics.State
{
    /// <summary>What a move does to one piece or wall, recorded while the move is computed and applied when it is committed.</summary>
    public interface StateChange
    {
        void Apply(LevelState state, bool includeVisuals);

        UndoEffects Undo(LevelState state, bool includeVisuals);

        bool ContainsMeaningfulChange();

        bool ContainsDeadlyFall(LevelState state);

        bool ContainsDeadlyAttack();
    }
}
