using System.Collections.Generic;

namespace Pellgrove.Game.Runtime.Mechanics.State
{
    public sealed class UndoEffectsImpl : UndoEffects
    {
        private readonly List<UndoEffect> effects = new();

        public IReadOnlyList<UndoEffect> All => effects;

        public void Add(UndoEffect effect) => effects.Add(effect);

        public void Merge(UndoEffects other) => effects.AddRange(other.All);
    }
}
