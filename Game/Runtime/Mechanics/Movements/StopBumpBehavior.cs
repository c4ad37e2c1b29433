/*
 * Ends the walk in front of the piece by passing the step to MovementUtils.Stop, with no leg of
 * its own and without looking at the distance still left.
 */
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Movements
{
    public sealed class StopBumpBehavior : BumpBehavior
    {
        public SegmentResult HandleBumpedIntoPiece(Sequences sequences, Sequence sequence, Cell current, Actor actor, Direction direction, SegmentResult previous, Cfg cfg) =>
            MovementUtils.Stop(sequences, sequence, current, actor, direction, cfg);
    }
}
