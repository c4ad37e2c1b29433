/*
 * Moves a piece towards a neighbouring cell while its height runs between two altitude levels.
 * Create takes an instance from the turn pool and the public constructor makes a separate one;
 * both rely on Set to fill the leg before use. SetProgress poses position, scale and tilt from the
 * configured curves, while AddStateChanges records the arrival on toCell independently of the
 * animation.
 */
using System;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    /// <summary>A move between two named heights: falls, flights, landings, pushes.</summary>
    public sealed class MoveLeg : TimedLeg<MoveLegCfg>
    {
        public AltitudeLevel fromLevel;
        public AltitudeLevel toLevel;
        public bool pushed;

        private static readonly Func<MoveLeg> Factory = static () => new MoveLeg();

        private MoveLeg()
        {
        }

        public MoveLeg(Cfg cfg, MoveLegCfg lc, Cell fromCell, Cell toCell, Piece piece, AltitudeLevel fromLevel, AltitudeLevel toLevel, bool pushed)
        {
            Set(cfg, lc, fromCell, toCell, piece, fromLevel, toLevel, pushed);
        }

        /// <summary>The leg, from the grid's turn pool when it has one.</summary>
        public static MoveLeg Create(Cfg cfg, MoveLegCfg lc, Cell fromCell, Cell toCell, Piece piece, AltitudeLevel fromLevel, AltitudeLevel toLevel, bool pushed) => TurnPool.Take(fromCell.grid, Factory).Set(cfg, lc, fromCell, toCell, piece, fromLevel, toLevel, pushed);

        private MoveLeg Set(Cfg cfg, MoveLegCfg lc, Cell fromCell, Cell toCell, Piece piece, AltitudeLevel fromLevel, AltitudeLevel toLevel, bool pushed)
        {
            // The direction comes from the offset between the cells: (2, 3) to (3, 3) gives
            // Direction.Of(1, 0).
            Init(cfg, lc, fromCell, toCell, piece, Direction.Of(toCell.x - fromCell.x, toCell.z - fromCell.z));
            this.fromLevel = fromLevel;
            this.toLevel = toLevel;
            this.pushed = pushed;
            return this;
        }

        public override void SetProgress(float progress)
        {
            // The horizontal target is the neighbour of fromCell in this direction, not toCell
            // itself, and falls back to fromCell at the rim. The piece must have its physical by
            // now, or this throws.
            LegUtils.LerpPositionMove(piece.GetPhysical()!.transform, fromCell, direction, progress, lc.translationXz, lc.translationY, fromLevel, toLevel, cfg.Altitudes);
            piece.LerpScale(progress, lc.scale);
            piece.LerpRotationDirectional(progress, direction, pushed, lc.rotationXz);
        }

        public override void AddStateChanges(StateChanges stateChanges) => stateChanges.PieceMoved(piece, toCell);
    }
}
