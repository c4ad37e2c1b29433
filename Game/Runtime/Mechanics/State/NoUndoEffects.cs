/*
 * Stands in for a collection of undo marks when visuals are off: additions and merges are dropped
 * and showing does nothing, so undo code needs no null checks.
 */
using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;

namespace Pellgrove.Game.Runtime.Mechanics.State
{
    public sealed class NoUndoEffects : UndoEffects
    {
        /// <summary>
        /// One instance can be shared by all callers because it holds no state.
        /// </summary>
        public static readonly NoUndoEffects Instance = new();

        private NoUndoEffects()
        {
        }

        public IReadOnlyList<UndoEffect> All => Array.Empty<UndoEffect>();

        public void Add(UndoEffect effect)
        {
        }

        public void Show(GameGrid grid, Transform parent, UndosCfg cfg)
        {
        }

        public void Merge(UndoEffects other)
        {
        }
    }
}
