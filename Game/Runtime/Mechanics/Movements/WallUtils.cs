/*
 * Adds the leg for one step across a wall and reports how the walk goes on. The landscape behind
 * the wall picks the outcome, and with it one of the passed leg configurations: abyss, stop, level
 * ground or fall. The demolish flag goes unchanged into whichever wall leg is made and plays no
 * part in the choice.
 */
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

using Pellgrove.Game.Runtime.Mechanics.Legs;

namespace Pellgrove.Game.Runtime.Mechanics.Movements
{
    public static class WallUtils
    {
        /// <summary>One step through a wall; a wall towards a higher platform never gets here.</summary>
        public static SegmentResult AddWallLegForStep(
            Sequences sequences,
            Sequence sequence,
            Cell current,
            Actor actor,
            Direction direction,
            SegmentResult previous,
            Cfg cfg,
            bool demolish,
            WallLegCfg abyssLeg,
            WallLegCfg stopLeg,
            WallLegCfg fallLeg,
            WallLegCfg flatLeg,
            InstantLegCfg fallLandingLeg)
        {
            var fromLevel = current.GetPlatformAltitudeLevel();
            var next = current.GetNeighborOrNull(direction)!;
            if (!next.HasPlatform)
            {
                sequence.AddLeg(WallLeg.Create(cfg, abyssLeg, current, next, direction, actor, fromLevel, AltitudeLevel.Abyss, false, demolish));
                return SegmentResult.Finished(SegmentResultCode.Done, next);
            }

            if (next.GetPlatformHeight() == current.GetPlatformHeight())
            {
                if (next.HasPiece)
                {
                    // The actor ends on the cell it came from, so both levels are the same and the
                    // result below names the current cell.
                    sequence.AddLeg(WallLeg.Create(cfg, stopLeg, current, next, direction, actor, fromLevel, fromLevel, true, demolish));
                    var hit = next.GetActor();
                    if (hit is not null)
                    {
                        // The struck actor's own movement settings add its reaction to the same
                        // sequence, after the stop leg. A piece that yields no actor gets no
                        // reaction.
                        cfg.Movements.For(hit).HandleActorHit(sequences, sequence, hit, direction, cfg);
                    }

                    return SegmentResult.Finished(SegmentResultCode.Stopped, current);
                }

                sequence.AddLeg(WallLeg.Create(cfg, flatLeg, current, next, direction, actor, fromLevel, fromLevel, false, demolish));
                if (next.HasTrampoline)
                {
                    return BounceUtils.Bounce(sequences, sequence, next, actor, direction, cfg, false);
                }

                // Crossing the wall costs one cell of distance, like a plain level step.
                return SegmentResult.Of(SegmentResultCode.Proceed, next, previous.distanceLeft - 1);
            }

            // With level and missing platforms handled above and higher ones excluded beforehand,
            // the next platform is lower, so the fall starts from the high level.
            if (next.HasObjectToBounceOn)
            {
                sequence.AddLeg(WallLeg.Create(cfg, fallLeg, current, next, direction, actor, AltitudeLevel.PlatformHigh, next.GetBounceStartLevel(), false, demolish));
                return BounceUtils.Bounce(sequences, sequence, next, actor, direction, cfg, false);
            }

            // Shares its configuration with the fall onto a bouncy object; only the end level and
            // what follows differ.
            sequence.AddLeg(WallLeg.Create(cfg, fallLeg, current, next, direction, actor, AltitudeLevel.PlatformHigh, AltitudeLevel.PlatformLow, false, demolish));
            MovementUtils.ConsiderAddingFallLandingLeg(sequence, fallLandingLeg, next, actor, direction);
            return SegmentResult.Finished(SegmentResultCode.Done, next);
        }
    }
}
