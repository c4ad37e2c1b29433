/*
 * Delegates the whole step to WallUtils.AddWallLegForStep and returns its result unchanged, so
 * this class decides only which legs are played.
 */
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Movements
{
    /// <summary>The walker breaks the wall down, even when a piece behind it stops the walker.</summary>
    public sealed class DemolishWallBehavior : WallBehavior
    {
        public SegmentResult Act(Sequences sequences, Sequence sequence, Cell current, Actor actor, Direction direction, SegmentResult previous, Cfg cfg)
        {
            var movementCfg = cfg.Movements.For(actor);
            // The walker's own configuration supplies one demolish entry per outcome of the step:
            // into the abyss, stopped, falling to lower ground or staying level.
            return WallUtils.AddWallLegForStep(
                sequences, sequence, current, actor, direction, previous, cfg, true,
                movementCfg.demolishToAbyss, movementCfg.demolishToStop, movementCfg.demolishToFall, movementCfg.demolishFlat, movementCfg.fallLanding);
        }
    }
}
