using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Movements
{
    /// <summary>What a walker does when it runs into a piece at its own height.</summary>
    public interface BumpBehavior
    {
        SegmentResult HandleBumpedIntoPiece(Sequences sequences, Sequence sequence, Cell current, Actor actor, Direction direction, SegmentResult previous, Cfg cfg);
    }
}
