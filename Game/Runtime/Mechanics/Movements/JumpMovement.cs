/*
 * Builds a one-cell arc as a Move, choosing its end height and peak from what the target cell
 * holds. A target without a platform leads into the abyss, a bouncy one continues through
 * BounceUtils, and plain ground may get a landing leg. Walls are not consulted. All three cases
 * end in the same termination on the cell reached.
 */
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Movements
{
    /// <summary>Exactly one cell, over walls and heights.</summary>
    public sealed class JumpMovement : Movement
    {
        public Move CreateMove(Actor actor, Direction direction, Cfg cfg, bool simulation)
        {
            var grid = actor.Cell.grid;
            var sequences = Sequences.Create(grid);
            var main = sequences.mainSequence;
            var movementCfg = cfg.Movements.For(actor);
            MovementUtils.RotateIfNecessary(main, actor, direction, cfg);
            var start = actor.Cell;
            var fromLevel = start.GetPlatformAltitudeLevel();
            // Needs a neighbour in the given direction; the target is used without a null check.
            var target = start.GetNeighborOrNull(direction)!;
            var reached = target;
            if (!target.HasPlatform)
            {
                main.AddLeg(SineLeg.Create(cfg, movementCfg.jumpToAbyss, start, target, actor, fromLevel, AltitudeLevel.Abyss, GetHighLevel(fromLevel, AltitudeLevel.Abyss), false));
            }
            else if (target.HasObjectToBounceOn)
            {
                // The arc ends at the height where the first bounce starts, so the two legs join
                // without a jump in altitude.
                var toLevel = target.GetBounceStartLevel();
                main.AddLeg(SineLeg.Create(cfg, movementCfg.jump, start, target, actor, fromLevel, toLevel, GetHighLevel(fromLevel, toLevel), false));
                reached = BounceUtils.Bounce(sequences, main, target, actor, direction, cfg, false).cellReached;
            }
            else
            {
                var toLevel = target.GetPlatformAltitudeLevel();
                main.AddLeg(SineLeg.Create(cfg, movementCfg.jump, start, target, actor, fromLevel, toLevel, GetHighLevel(fromLevel, toLevel), false));
                // Only plain ground needs this call, since Bounce considers the landing leg itself
                // at the end of its hops.
                MovementUtils.ConsiderAddingFallLandingLeg(main, movementCfg.fallLanding, target, actor, direction);
            }

            MovementUtils.TerminateSequence(main, reached, actor, direction, false, false, SegmentResult.BugCountNotModified, cfg);
            return Move.Create(grid, sequences, simulation);
        }

        /// <summary>
        /// Peak of the arc: one high end is enough, so a jump from low to high ground or back uses
        /// JumpTopHigh.
        /// </summary>
        public static AltitudeLevel GetHighLevel(AltitudeLevel fromLevel, AltitudeLevel toLevel) =>
            fromLevel.IsHighGroundLevel() || toLevel.IsHighGroundLevel() ? AltitudeLevel.JumpTopHigh : AltitudeLevel.JumpTopLow;
    }
}
