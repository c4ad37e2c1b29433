/*
 * Keeps undo marks in a list in the order they were added and shows them in that order.
 */
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;

namespace Pellgrove.Game.Runtime.Mechanics.State
{
    public sealed class UndoEffectsImpl : UndoEffects
    {
        private readonly List<UndoEffect> effects = new();

        /// <summary>
        /// Exposes the live list, so marks added later show up in a reference obtained earlier.
        /// </summary>
        public IReadOnlyList<UndoEffect> All => effects;

        public void Add(UndoEffect effect) => effects.Add(effect);

        public void Show(GameGrid grid, Transform parent, UndosCfg cfg)
        {
            foreach (var effect in effects)
            {
                effect.Show(grid, parent, cfg);
            }
        }

        /// <summary>
        /// Reads the other side through All, so merging a NoUndoEffects adds nothing.
        /// </summary>
        public void Merge(UndoEffects other) => effects.AddRange(other.All);
    }
}
