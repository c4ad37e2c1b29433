/*
 * Moves the walker one cell forward and gives each pushed piece a parallel sequence of its own.
 * DeterminePushedCells collects the row, and PushStopped checks whether its last piece can leave
 * its cell; if it can't, nobody moves and the walker stops. Otherwise each piece gets a delay, a
 * move leg and a termination, and the last may also bounce. The walker's result lets it go on with
 * one cell less to walk.
 */
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

using System.Collections.Generic;
using Pellgrove.Game.Runtime.Mechanics.Legs;

namespace Pellgrove.Game.Runtime.Mechanics.Movements
{
    /// <summary>The walker pushes the row of pieces ahead one cell each; only the last can fall or bounce.</summary>
    public sealed class PushBumpBehavior : BumpBehavior
    {
        /// <summary>
        /// Wait between the start of the walker's step and the first piece moving.
        /// </summary>
        public readonly float initialPushDelay;
        /// <summary>
        /// Extra wait for each further piece, so the push runs along the row.
        /// </summary>
        public readonly float pushOffset;

        public PushBumpBehavior(float initialPushDelay, float pushOffset)
        {
            this.initialPushDelay = initialPushDelay;
            this.pushOffset = pushOffset;
        }

        public SegmentResult HandleBumpedIntoPiece(Sequences sequences, Sequence sequence, Cell current, Actor actor, Direction direction, SegmentResult previous, Cfg cfg)
        {
            // Taken before the walk leg is added, so the pushes are timed from the start of the
            // walker's step and not from its end.
            float t0 = sequence.Duration();
            var height = current.GetPlatformHeight();
            var chain = DeterminePushedCells(current.GetNeighborOrNull(direction)!, direction, height);
            // Checked before any leg is added, so a blocked row leaves the walker's sequence as it
            // was for Stop.
            if (PushStopped(chain[chain.Count - 1], direction))
            {
                return MovementUtils.Stop(sequences, sequence, current, actor, direction, cfg);
            }

            var walkerCfg = cfg.Movements.For(actor);
            var next = chain[0];
            sequence.AddLeg(FlatMoveLeg.Create(cfg, walkerCfg.walk, current, next, actor));
            for (int i = 0; i < chain.Count; i++)
            {
                var cell = chain[i];
                var piece = cell.GetPiece();
                var pushed = Sequence.Create(cell.grid);
                // With t0 = 1.0, an initial delay of 0.1 and an offset of 0.05, the third piece (i
                // = 2) starts at 1.2.
                pushed.AddLeg(DelayLeg.Create(t0 + initialPushDelay + pushOffset * i, cell, piece, direction));
                var target = cell.GetNeighborOrNull(direction)!;
                MoveLegCfg entry;
                AltitudeLevel toLevel;
                if (target.HasPlatform)
                {
                    bool lower = target.GetPlatformHeight() < cell.GetPlatformHeight();
                    // The push legs come from the walker's configuration, not from that of the
                    // pushed piece. Inside the row the target is the next cell at the same height,
                    // so these pieces take pushedFlat; lower ground or the abyss can only follow
                    // the last one.
                    entry = lower ? walkerCfg.pushedToFall : walkerCfg.pushedFlat;
                    toLevel = lower && target.HasObjectToBounceOn ? target.GetBounceStartLevel() : target.GetPlatformAltitudeLevel();
                }
                else
                {
                    entry = walkerCfg.pushedToAbyss;
                    toLevel = AltitudeLevel.Abyss;
                }

                pushed.AddLeg(MoveLeg.Create(cfg, entry, cell, target, piece, cell.GetPlatformAltitudeLevel(), toLevel, true));
                // On lower ground that already holds a piece no landing leg is considered here; a
                // bounce there considers its own where it ends.
                if (entry == walkerCfg.pushedToFall && !target.HasPiece)
                {
                    MovementUtils.ConsiderAddingFallLandingLeg(pushed, walkerCfg.fallLanding, target, piece, direction);
                }

                var end = target;
                // Earlier pieces enter a cell whose piece is pushed onward in the same move, so
                // they must not bounce on it.
                if (i == chain.Count - 1 && target.HasPlatform && target.HasObjectToBounceOn)
                {
                    end = BounceUtils.Bounce(sequences, pushed, target, piece, direction, cfg, true).cellReached;
                }

                MovementUtils.TerminateSequence(pushed, end, piece, direction, false, true, SegmentResult.BugCountNotModified, cfg);
                sequences.Add(pushed);
            }

            // A walker with 3 cells left goes on with 2; with 1 left it gets 0, and ShouldContinue
            // becomes false.
            return SegmentResult.Of(SegmentResultCode.Proceed, next, previous.distanceLeft - 1);
        }

        /// <summary>The row of pieces at the walker's height, from the nearest.</summary>
        public static List<Cell> DeterminePushedCells(Cell first, Direction direction, PlatformHeight height)
        {
            var chain = new List<Cell> { first };
            while (!IsLastPushedCell(chain[chain.Count - 1], direction, height))
            {
                chain.Add(chain[chain.Count - 1].GetNeighborOrNull(direction)!);
            }

            return chain;
        }

        /// <summary>
        /// True when the row ends at this cell. The wall test comes first: a wall in the middle of
        /// a row cuts it there, and PushStopped then blocks the whole push. Without a wall, the
        /// cell must have a neighbour.
        /// </summary>
        public static bool IsLastPushedCell(Cell cell, Direction direction, PlatformHeight height)
        {
            if (cell.HasWallInDirection(direction))
            {
                return true;
            }

            var beyond = cell.GetNeighborOrNull(direction)!;
            return !beyond.HasPlatform || beyond.GetPlatformHeight() != height || !beyond.HasPiece;
        }

        public static bool PushStopped(Cell last, Direction direction)
        {
            if (last.HasWallInDirection(direction))
            {
                return true;
            }

            // Only higher ground blocks here. The abyss, lower ground and level ground all let the
            // last piece move on.
            var beyond = last.GetNeighborOrNull(direction)!;
            return beyond.HasPlatform && beyond.GetPlatformHeight() > last.GetPlatformHeight();
        }
    }
}
