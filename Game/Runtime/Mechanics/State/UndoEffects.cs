using System.Collections.Generic;

namespace Pellgrove.Game.Runtime.Mechanics.State
{
    /// <summary>The marks an undo leaves; collected only when the visuals follow.</summary>
    public interface UndoEffects
    {
        void Add(UndoEffect effect);

        void Merge(UndoEffects other);

        IReadOnlyList<UndoEffect> All { get; }

        static UndoEffects Create(bool includeVisuals) => includeVisuals ? new UndoEffectsImpl() : NoUndoEffects.Instance;
    }
}
