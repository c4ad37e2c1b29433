/*
 * Builds the legs of a walk one cell at a time. CreateMove makes the sequences for the grid and
 * hands the main one to AddWalkSequence, which turns the actor if needed, repeats HandleStep until
 * a result no longer asks to continue, and then terminates the sequence. HandleStep tests the cell
 * ahead in a fixed order: wall, higher platform, piece at the same height, missing platform, level
 * platform, lower platform. Each later branch relies on the earlier ones being ruled out. The
 * SegmentResult passed from step to step carries the cell reached and the distance left, so the
 * movement itself holds only read-only settings.
 */
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Movements
{
    /// <summary>Cell by cell, meeting walls, heights and pieces on the way; also the walk of a fleeing bug and of every enemy.</summary>
    public sealed class WalkMovement : Movement
    {
        public readonly int distance;
        public readonly WallBehavior wallBehavior;
        public readonly BumpBehavior bumpBehavior;

        public WalkMovement(int distance, WallBehavior wallBehavior, BumpBehavior bumpBehavior)
        {
            this.distance = distance;
            this.wallBehavior = wallBehavior;
            this.bumpBehavior = bumpBehavior;
        }

        public Move CreateMove(Actor actor, Direction direction, Cfg cfg, bool simulation)
        {
            var grid = actor.Cell.grid;
            var sequences = Sequences.Create(grid);
            AddWalkSequence(sequences, sequences.mainSequence, actor, direction, cfg);
            return Move.Create(grid, sequences, simulation);
        }

        /// <summary>Adds the walk to the given sequence and returns the cell where it ends.</summary>
        public Cell AddWalkSequence(Sequences sequences, Sequence sequence, Actor actor, Direction direction, Cfg cfg)
        {
            MovementUtils.RotateIfNecessary(sequence, actor, direction, cfg);
            // The seed result stands on the actor's own cell with the whole distance left, so the
            // first step starts from there and needs no special case.
            var result = SegmentResult.Of(SegmentResultCode.Proceed, actor.Cell, distance);
            while (result.ShouldContinue)
            {
                // The whole previous result goes in beside its cell, because a level step derives
                // its own distance from it: 3 left becomes 2.
                result = HandleStep(sequences, sequence, result.cellReached, actor, direction, cfg, result);
            }

            // Only the Stopped code sets the stopped flag; a walk that ended by falling passes
            // false. The bug count comes from the last result alone.
            MovementUtils.TerminateSequence(sequence, result.cellReached, actor, direction, result.code == SegmentResultCode.Stopped, false, result.modifiedBugCount, cfg);
            return result.cellReached;
        }

        public SegmentResult HandleStep(Sequences sequences, Sequence sequence, Cell current, Actor actor, Direction direction, Cfg cfg, SegmentResult previous)
        {
            if (HitsWall(current, direction))
            {
                return wallBehavior.Act(sequences, sequence, current, actor, direction, previous, cfg);
            }

            var movementCfg = cfg.Movements.For(actor);
            // Has to follow the wall check, which lets a wall towards a higher platform through to
            // here.
            if (HitsHigherPlatform(current, direction))
            {
                sequence.AddLeg(StopLeg.Create(cfg, movementCfg.stop, current, actor, direction));
                return SegmentResult.Finished(SegmentResultCode.Stopped, current);
            }

            // From here on the next cell is level, lower or without a platform; a piece blocks the
            // way only when it stands level with the walker.
            if (HitsPieceAtSameAltitudeLevel(current, direction))
            {
                return bumpBehavior.HandleBumpedIntoPiece(sequences, sequence, current, actor, direction, previous, cfg);
            }

            var next = current.GetNeighborOrNull(direction)!;
            if (!next.HasPlatform)
            {
                sequence.AddLeg(MoveLeg.Create(cfg, movementCfg.walkToAbyss, current, next, actor, current.GetPlatformAltitudeLevel(), AltitudeLevel.Abyss, false));
                return SegmentResult.Finished(SegmentResultCode.Done, next);
            }

            if (next.GetPlatformHeight() == current.GetPlatformHeight())
            {
                sequence.AddLeg(FlatMoveLeg.Create(cfg, movementCfg.walk, current, next, actor));
                if (next.HasTrampoline)
                {
                    // The bounce's result replaces that of the step, so it decides where the
                    // walker is and whether the loop goes on.
                    return BounceUtils.Bounce(sequences, sequence, next, actor, direction, cfg, false);
                }

                return SegmentResult.Of(SegmentResultCode.Proceed, next, previous.distanceLeft - 1);
            }

            // Only two heights exist: the next platform is lower.
            if (next.HasObjectToBounceOn)
            {
                // The walker must be on the high platform to fall at all, which is why the start
                // level is a constant here and in the fall below.
                sequence.AddLeg(MoveLeg.Create(cfg, movementCfg.fallToBounce, current, next, actor, AltitudeLevel.PlatformHigh, next.GetBounceStartLevel(), false));
                return BounceUtils.Bounce(sequences, sequence, next, actor, direction, cfg, false);
            }

            sequence.AddLeg(MoveLeg.Create(cfg, movementCfg.fallToPlatform, current, next, actor, AltitudeLevel.PlatformHigh, AltitudeLevel.PlatformLow, false));
            MovementUtils.ConsiderAddingFallLandingLeg(sequence, movementCfg.fallLanding, next, actor, direction);
            // A fall ends the walk, whatever distance was left.
            return SegmentResult.Finished(SegmentResultCode.Done, next);
        }

        /// <summary>A wall towards a higher platform never counts here: the height stops the walker first.</summary>
        public static bool HitsWall(Cell current, Direction direction) =>
            current.HasWallInDirection(direction) && WallSitsAtopCurrentPlatform(current, current.GetNeighborOrNull(direction)!);

        /// <summary>
        /// Equal heights, a drop or an abyss ahead give true; only a higher platform ahead gives
        /// false.
        /// </summary>
        public static bool WallSitsAtopCurrentPlatform(Cell current, Cell next) =>
            !next.HasPlatform || current.GetPlatformHeight() >= next.GetPlatformHeight();

        public static bool HitsHigherPlatform(Cell current, Direction direction)
        {
            var next = current.GetNeighborOrNull(direction)!;
            return next.HasPlatform && next.GetPlatformHeight() > current.GetPlatformHeight();
        }

        public static bool HitsPieceAtSameAltitudeLevel(Cell current, Direction direction)
        {
            var next = current.GetNeighborOrNull(direction)!;
            return next.HasPlatform && next.GetPlatformHeight() == current.GetPlatformHeight() && next.HasPiece;
        }
    }
}
