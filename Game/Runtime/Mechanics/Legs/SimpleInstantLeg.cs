using System;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    /// <summary>An instant that only carries its configuration's effects: a landing, the end of a move, a spook, a warning.</summary>
    public class SimpleInstantLeg : InstantLeg<InstantLegCfg>
    {
        private static readonly Func<SimpleInstantLeg> Factory = static () => new SimpleInstantLeg();

        protected SimpleInstantLeg()
        {
        }

        public SimpleInstantLeg(InstantLegCfg lc, Cell cell, Piece piece, Direction direction)
        {
            Set(lc, cell, piece, direction);
        }

        /// <summary>The leg, from the grid's turn pool when it has one.</summary>
        public static SimpleInstantLeg Create(InstantLegCfg lc, Cell cell, Piece piece, Direction direction) => TurnPool.Take(cell.grid, Factory).Set(lc, cell, piece, direction);

        private SimpleInstantLeg Set(InstantLegCfg lc, Cell cell, Piece piece, Direction direction)
        {
            Init(lc, cell, piece, direction);
            return this;
        }

        public override void AddStateChanges(StateChanges stateChanges)
        {
        }
    }
}
