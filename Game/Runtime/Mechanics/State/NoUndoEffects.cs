using System;
using System.Collections.Generic;

namespace Pellgrove.Game.Runtime.Mechanics.State
{
    public sealed class NoUndoEffects : UndoEffects
    {
        public static readonly NoUndoEffects Instance = new();

        private NoUndoEffects()
        {
        }

        public IReadOnlyList<UndoEffect> All => Array.Empty<UndoEffect>();

        public void Add(UndoEffect effect)
        {
        }

        public void Merge(UndoEffects other)
        {
        }
    }
}
