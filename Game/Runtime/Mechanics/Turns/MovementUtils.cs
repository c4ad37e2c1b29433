/*
 * Adds the legs that movements have in common to a sequence: turning, stopping, landing and ending
 * a move. The methods hold no state; they read the board and the configuration and append to the
 * sequence passed in, so the order of calls is the order in which the legs play. TerminateSequence
 * belongs at the end, because it appends the leg that closes the piece's move.
 */
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Movements;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Utilities;

namespace Pellgrove.Game.Runtime.Mechanics.Turns
{
    /// <summary>The construction steps every movement and behaviour shares.</summary>
    public static class MovementUtils
    {
        public static void RotateIfNecessary(Sequence mainSequence, Actor actor, Direction direction, Cfg cfg)
        {
            // Compares with the direction the actor has now; if it already faces the right way, no
            // leg is added and no time is spent turning.
            if (actor.GetDirection() != direction)
            {
                mainSequence.AddLeg(RotationLeg.Create(cfg, cfg.Movements.For(actor).rotate, actor.Cell, actor, actor.GetDirection(), direction));
            }
        }

        /// <summary>The actor stops on its cell; a bug it stopped against may react.</summary>
        public static SegmentResult Stop(Sequences sequences, Sequence sequence, Cell cell, Actor actor, Direction direction, Cfg cfg)
        {
            sequence.AddLeg(StopLeg.Create(cfg, cfg.Movements.For(actor).stop, cell, actor, direction));
            // The neighbour is null where there is no cell in that direction, and then there is no
            // actor to hit either.
            var beyond = cell.GetNeighborOrNull(direction);
            var hit = beyond?.GetActor();
            if (hit is not null)
            {
                // Uses the movement configuration of the actor that was hit, not of the one that
                // stopped, and comes after the stop leg so that the reaction follows it in the
                // sequence.
                cfg.Movements.For(hit).HandleActorHit(sequences, sequence, hit, direction, cfg);
            }

            return SegmentResult.Finished(SegmentResultCode.Stopped, cell);
        }

        /// <summary>On a star platform the stars legs take the landing's place.</summary>
        public static void ConsiderAddingFallLandingLeg(Sequence sequence, InstantLegCfg fallLanding, Cell cell, Piece piece, Direction direction)
        {
            // Without a platform there is nothing to land on, so that case adds no leg either.
            if (cell.HasPlatform && !cell.HasStars)
            {
                sequence.AddLeg(SimpleInstantLeg.Create(fallLanding, cell, piece, direction));
            }
        }

        /// <summary>Ends a moving piece's sequence: a player's stack takes the stars where it ends, and the rest hop on.</summary>
        public static void TerminateSequence(Sequence sequence, Cell cellReached, Piece piece, Direction direction, bool stopped, bool pushed, Optional<int> modifiedBugCount, Cfg cfg)
        {
            var movementCfg = cfg.Movements.For(piece);
            if (piece is ControlledActor actor && cellReached.HasStars)
            {
                // A count passed by the caller takes precedence over the actor's own, for a stack
                // whose size differs by the end of this move. With none left, there is nobody to
                // take stars and both star legs are skipped.
                int liveBugCount = modifiedBugCount.Present ? modifiedBugCount.Get : actor.BugCount;
                if (liveBugCount > 0)
                {
                    // After a stop the leg gets the opposite of the movement direction, otherwise
                    // the movement direction itself.
                    sequence.AddLeg(StarsReachedLeg.Create(movementCfg.starsReached, cellReached, actor, liveBugCount, stopped ? direction.Inverse() : direction));
                    // Bugs are left over only when they outnumber the remaining stars: 3 bugs on 2
                    // stars add the jump leg, 3 bugs on 3 stars do not.
                    if (cellReached.RemainingStarCount() < liveBugCount)
                    {
                        // A pushed actor may face another way than it was moved, so its own
                        // direction is used for the jump instead of the push direction.
                        sequence.AddLeg(StarJumpLeg.Create(cfg, movementCfg.starJump, cellReached, actor, pushed ? actor.GetDirection() : direction, liveBugCount));
                    }
                }
            }

            // Added for any piece, with or without stars, and after the star legs so that it
            // closes the sequence.
            sequence.AddLeg(SimpleInstantLeg.Create(movementCfg.terminateMove, cellReached, piece, direction));
        }
    }
}
