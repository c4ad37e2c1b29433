/*
 * Turns a flight into legs on the main sequence of a new Move. CreateMove first asks
 * CalculateEffectiveTravelDistance for the number of cells, then picks one of three shapes:
 * straight into the abyss at the edge of the grid, a single short arc, or take-off, level flight
 * and landing. Landing on something bouncy hands over to BounceUtils, which may carry the actor
 * further. Whatever the shape, the sequence is terminated on the cell finally reached.
 */
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.Mechanics.Movements
{
    /// <summary>Over several cells, ignoring walls, heights and pieces on the way.</summary>
    public sealed class FlyMovement : Movement
    {
        public readonly FlyStrategy strategy;
        /// <summary>
        /// Read only for FixedDistance; ToFirstPlatform measures the distance on the board instead.
        /// </summary>
        public readonly int distance;

        public FlyMovement(FlyStrategy strategy, int distance)
        {
            this.strategy = strategy;
            this.distance = distance;
        }

        /// <summary>
        /// Number of cells to fly. A fixed distance is returned as it is, even if it leads past the
        /// grid; CreateMove cuts it short. ToFirstPlatform needs a neighbour in the given
        /// direction.
        /// </summary>
        public int CalculateEffectiveTravelDistance(Actor actor, Direction direction)
        {
            switch (strategy)
            {
                case FlyStrategy.FixedDistance:
                    return distance;
                case FlyStrategy.ToFirstPlatform:
                    // Counting starts at the neighbouring cell. Two empty cells followed by a
                    // platform give 3; with no platform on the way, the count ends at the last
                    // cell of the grid.
                    int count = 1;
                    var cell = actor.Cell.GetNeighborOrNull(direction)!;
                    while (true)
                    {
                        var beyond = cell.GetNeighborOrNull(direction);
                        if (cell.HasPlatform || beyond is null)
                        {
                            return count;
                        }

                        cell = beyond;
                        count++;
                    }

                default:
                    throw new UnrecognizedValueException(strategy);
            }
        }

        public Move CreateMove(Actor actor, Direction direction, Cfg cfg, bool simulation)
        {
            int flyDistance = CalculateEffectiveTravelDistance(actor, direction);
            var grid = actor.Cell.grid;
            var sequences = Sequences.Create(grid);
            var main = sequences.mainSequence;
            var movementCfg = cfg.Movements.For(actor);
            // Comes before the travel legs so that the actor has turned before it takes off.
            MovementUtils.RotateIfNecessary(main, actor, direction, cfg);
            var start = actor.Cell;
            var fromLevel = start.GetPlatformAltitudeLevel();
            var first = start.GetNeighborOrNull(direction)!;
            Cell reached;
            // A neighbour with nothing beyond it is the outermost cell, and entering it is a fall
            // into the abyss whatever the distance.
            if (first.GetNeighborOrNull(direction) is null)
            {
                main.AddLeg(MoveLeg.Create(cfg, movementCfg.takeOffToAbyss, start, first, actor, fromLevel, AltitudeLevel.Abyss, false));
                reached = first;
            }
            else if (flyDistance == 1)
            {
                main.AddLeg(SineLeg.Create(cfg, movementCfg.flyShort, start, first, actor, fromLevel, first.GetTopOfPlatformOrObjectToBounceOn(), AltitudeLevel.Fly, false));
                // The arc already ends on top of the object, so Bounce only adds the hops that
                // follow.
                reached = first.HasObjectToBounceOn ? BounceUtils.Bounce(sequences, main, first, actor, direction, cfg, false).cellReached : first;
            }
            else
            {
                main.AddLeg(MoveLeg.Create(cfg, movementCfg.takeOff, start, first, actor, fromLevel, AltitudeLevel.Fly, false));
                var current = first;
                var ahead = first.GetNeighborOrNull(direction)!;
                // Take-off and landing cover one cell each, which leaves flyDistance - 2 for level
                // flight: a distance of 4 gives take-off to cell 1, flight over cells 2 and 3, and
                // landing on cell 4. The neighbour test ends the flight early so that the landing
                // leg goes no further than the outermost cell.
                for (int i = 0; i < flyDistance - 2 && ahead.GetNeighborOrNull(direction) is not null; i++)
                {
                    main.AddLeg(MoveLeg.Create(cfg, movementCfg.fly, current, ahead, actor, AltitudeLevel.Fly, AltitudeLevel.Fly, false));
                    current = ahead;
                    ahead = ahead.GetNeighborOrNull(direction)!;
                }

                if (ahead.HasPlatform && ahead.HasObjectToBounceOn)
                {
                    main.AddLeg(MoveLeg.Create(cfg, movementCfg.land, current, ahead, actor, AltitudeLevel.Fly, ahead.GetBounceStartLevel(), false));
                    reached = BounceUtils.Bounce(sequences, main, ahead, actor, direction, cfg, false).cellReached;
                }
                else if (ahead.HasPlatform)
                {
                    main.AddLeg(MoveLeg.Create(cfg, movementCfg.land, current, ahead, actor, AltitudeLevel.Fly, ahead.GetPlatformAltitudeLevel(), false));
                    reached = ahead;
                }
                else
                {
                    main.AddLeg(MoveLeg.Create(cfg, movementCfg.landAbyss, current, ahead, actor, AltitudeLevel.Fly, AltitudeLevel.Abyss, false));
                    reached = ahead;
                }
            }

            MovementUtils.TerminateSequence(main, reached, actor, direction, false, false, SegmentResult.BugCountNotModified, cfg);
            return Move.Create(grid, sequences, simulation);
        }
    }
}
