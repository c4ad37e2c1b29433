/*
 * Builds the chain of hops a piece makes after landing on something bouncy, and the reactions of
 * what it lands on. The caller has already added the leg that brings the piece onto the starting
 * cell; Bounce appends one sine leg per hop to that same sequence. Stunned enemies and cracked
 * eggs get sequences of their own, which run in parallel and are timed by a leading delay. The
 * caller terminates the piece's sequence on the returned cellReached.
 */
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

using Pellgrove.Game.Runtime.Mechanics.Legs;

namespace Pellgrove.Game.Runtime.Mechanics.Movements
{
    public static class BounceUtils
    {
        /// <summary>Hops over every occupied cell or trampoline in a row and ends on the first cell with nothing to bounce on, possibly the abyss.</summary>
        public static SegmentResult Bounce(Sequences sequences, Sequence sequence, Cell cell, Piece piece, Direction direction, Cfg cfg, bool pushed)
        {
            var movementCfg = cfg.Movements.For(piece);
            var current = cell;
            // With nothing to bounce on in the starting cell the loop is skipped, and only the
            // landing leg is considered.
            while (current.HasPlatform && current.HasObjectToBounceOn)
            {
                var level = current.GetBounceStartLevel();
                // A platform cell with something to bounce on must have a neighbour in this
                // direction, because next is read without a null check.
                var next = current.GetNeighborOrNull(direction)!;
                var enemy = current.GetActor() as EnemyActor;
                var egg = current.GetEgg();
                if (enemy is not null)
                {
                    var stunned = Sequence.Create(current.grid);
                    // The hop off this cell is not in the sequence yet, so its duration is the
                    // moment the piece touches down. If the legs so far last 0.8, the stun starts
                    // at 0.8.
                    stunned.AddLeg(DelayLeg.Create(sequence.Duration(), current, enemy, enemy.GetDirection()));
                    stunned.AddLeg(EnemyStunnedLeg.Create(cfg.Movements.For(enemy).enemyStunned, current, enemy, enemy.GetDirection()));
                    sequences.Add(stunned);
                }
                else if (egg is not null)
                {
                    var cracked = Sequence.Create(current.grid);
                    cracked.AddLeg(DelayLeg.Create(sequence.Duration(), current, egg, direction));
                    cracked.AddLeg(EggCrackedLeg.Create(cfg, cfg.Movements.For(egg).eggCracked, current, egg, direction));
                    MovementUtils.TerminateSequence(cracked, current, egg.GetActor(), direction, false, false, SegmentResult.BugCountNotModified, cfg);
                    sequences.Add(cracked);
                }

                bool trampoline = current.HasTrampoline;
                SineLegCfg entry;
                AltitudeLevel toLevel;
                AltitudeLevel peak;
                if (next.HasPlatform)
                {
                    toLevel = GetToLevel(next);
                    // One high end is enough for the high arc: from low ground to high ground
                    // gives BounceTopHigh, low to low gives BounceTopLow. Over the abyss only the
                    // starting level counts.
                    peak = level.IsHighGroundLevel() || toLevel.IsHighGroundLevel() ? AltitudeLevel.BounceTopHigh : AltitudeLevel.BounceTopLow;
                    entry = trampoline ? movementCfg.trampoline : movementCfg.bounce;
                }
                else
                {
                    toLevel = AltitudeLevel.Abyss;
                    peak = level.IsHighGroundLevel() ? AltitudeLevel.BounceTopHigh : AltitudeLevel.BounceTopLow;
                    entry = trampoline ? movementCfg.trampolineToAbyss : movementCfg.bounceToAbyss;
                }

                sequence.AddLeg(SineLeg.Create(cfg, entry, current, next, piece, level, toLevel, peak, pushed));
                current = next;
            }

            MovementUtils.ConsiderAddingFallLandingLeg(sequence, movementCfg.fallLanding, current, piece, direction);
            return SegmentResult.Finished(SegmentResultCode.Done, current);
        }

        /// <summary>
        /// The height at which a piece arrives: the top of whatever it will bounce on next,
        /// otherwise the platform itself.
        /// </summary>
        public static AltitudeLevel GetToLevel(Cell cell) => cell.HasObjectToBounceOn ? cell.GetBounceStartLevel() : cell.GetPlatformAltitudeLevel();
    }
}
