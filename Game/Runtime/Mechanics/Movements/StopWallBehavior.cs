/*
 * Adds a stop leg on the current cell and ends the walk there.
 */
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

using Pellgrove.Game.Runtime.Mechanics.Legs;

namespace Pellgrove.Game.Runtime.Mechanics.Movements
{
    /// <summary>The walker stops before the wall; a piece behind the wall is not told.</summary>
    public sealed class StopWallBehavior : WallBehavior
    {
        public SegmentResult Act(Sequences sequences, Sequence sequence, Cell current, Actor actor, Direction direction, SegmentResult previous, Cfg cfg)
        {
            // Added directly instead of through MovementUtils.Stop, which the bump behaviors use
            // when a piece is in the way; here the wall is the obstacle.
            sequence.AddLeg(StopLeg.Create(cfg, cfg.Movements.For(actor).stop, current, actor, direction));
            return SegmentResult.Finished(SegmentResultCode.Stopped, current);
        }
    }
}
