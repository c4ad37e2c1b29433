using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;

namespace Pellgrove.Game.Runtime.Mechanics.State
{
    /// <summary>The marks an undo leaves; collected only when the visuals follow.</summary>
    public interface UndoEffects
    {
        void Add(UndoEffect effect);

        /// <summary>Shows every mark, in the order they were added, under the parent (the level's short-lived objects).</summary>
        void Show(GameGrid grid, Transform parent, UndosCfg cfg);

        void Merge(UndoEffects other);

        IReadOnlyList<UndoEffect> All { get; }

        static UndoEffects Create(bool includeVisuals) => includeVisuals ? new UndoEffectsImpl() : NoUndoEffects.Instance;
    }
}
