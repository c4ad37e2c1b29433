/*
 * Carries a piece towards the neighbouring cell along an arc. Set, reached through Create or the
 * public constructor, derives the direction from the two cells and builds the height curve from
 * three altitude levels. SetProgress places, tilts and scales the piece, and AddStateChanges
 * records the move to toCell without depending on how far the animation has come.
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
    /// <summary>An arc into the neighbouring cell: jumps, bounces, short flights.</summary>
    public sealed class SineLeg : TimedLeg<SineLegCfg>
    {
        /// <summary>
        /// Belongs to the leg and not to its configuration, because the levels differ from one use
        /// to the next; the heights behind them are looked up in cfg.Altitudes on each SetProgress.
        /// </summary>
        public SineAltitudeCurve translationY = null!;
        public bool pushed;

        private static readonly Func<SineLeg> Factory = static () => new SineLeg();

        private SineLeg()
        {
        }

        public SineLeg(Cfg cfg, SineLegCfg lc, Cell fromCell, Cell toCell, Piece piece, AltitudeLevel fromLevel, AltitudeLevel toLevel, AltitudeLevel highLevel, bool pushed)
        {
            Set(cfg, lc, fromCell, toCell, piece, fromLevel, toLevel, highLevel, pushed);
        }

        /// <summary>The leg, from the grid's turn pool when it has one.</summary>
        public static SineLeg Create(Cfg cfg, SineLegCfg lc, Cell fromCell, Cell toCell, Piece piece, AltitudeLevel fromLevel, AltitudeLevel toLevel, AltitudeLevel highLevel, bool pushed) => TurnPool.Take(fromCell.grid, Factory).Set(cfg, lc, fromCell, toCell, piece, fromLevel, toLevel, highLevel, pushed);

        private SineLeg Set(Cfg cfg, SineLegCfg lc, Cell fromCell, Cell toCell, Piece piece, AltitudeLevel fromLevel, AltitudeLevel toLevel, AltitudeLevel highLevel, bool pushed)
        {
            Init(cfg, lc, fromCell, toCell, piece, Direction.Of(toCell.x - fromCell.x, toCell.z - fromCell.z));
            // The curve's levels are readonly, so a reused leg needs a new curve at each Set.
            translationY = new SineAltitudeCurve(fromLevel, toLevel, highLevel);
            this.pushed = pushed;
            return this;
        }

        public override void SetProgress(float progress)
        {
            // The height is written on each call, since the arc has no empty case; x and z keep
            // their values when translationXz has no keys.
            LegUtils.LerpPositionSine(piece.GetPhysical()!.transform, fromCell, direction, progress, lc.translationXz, translationY, cfg.Altitudes);
            piece.LerpRotationDirectional(progress, direction, pushed, lc.rotationXz);
            piece.LerpScale(progress, lc.scale);
        }

        public override void AddStateChanges(StateChanges stateChanges) => stateChanges.PieceMoved(piece, toCell);
    }
}
