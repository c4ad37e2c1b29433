using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    /// <summary>An instant that only carries its configuration's effects: a landing, the end of a move, a spook, a warning.</summary>
    public class SimpleInstantLeg : InstantLeg<InstantLegCfg>
    {
        public SimpleInstantLeg(InstantLegCfg lc, Cell cell, Piece piece, Direction direction)
            : base(lc, cell, piece, direction)
        {
        }

        public override void AddStateChanges(StateChanges stateChanges)
        {
        }
    }
}
