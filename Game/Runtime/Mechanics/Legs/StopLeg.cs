/*
 * Plays an actor's blocked step, setting off in a direction without changing cell. Create or the
 * public constructor fills the leg through Set, with the own cell as both start and end.
 * SetProgress then moves only the actor's transform, by the configured curves.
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
    /// <summary>A start towards the neighbour that ends back on the own cell.</summary>
    public sealed class StopLeg : TimedLeg<StopLegCfg>
    {
        public Actor actor = null!;

        private static readonly Func<StopLeg> Factory = static () => new StopLeg();

        private StopLeg()
        {
        }

        public StopLeg(Cfg cfg, StopLegCfg lc, Cell cell, Actor actor, Direction direction)
        {
            Set(cfg, lc, cell, actor, direction);
        }

        /// <summary>The leg, from the grid's turn pool when it has one.</summary>
        public static StopLeg Create(Cfg cfg, StopLegCfg lc, Cell cell, Actor actor, Direction direction) => TurnPool.Take(cell.grid, Factory).Set(cfg, lc, cell, actor, direction);

        private StopLeg Set(Cfg cfg, StopLegCfg lc, Cell cell, Actor actor, Direction direction)
        {
            Init(cfg, lc, cell, cell, actor, direction);
            this.actor = actor;
            return this;
        }

        /// <summary>
        /// A translationXz value of 0.3 puts the actor 30 percent of the way to the neighbour, so
        /// the curve has to return to 0 for the actor to finish on its own cell. At the rim there
        /// is no neighbour, and x and z stay on the cell.
        /// </summary>
        public override void SetProgress(float progress) =>
            LegUtils.LerpPositionFlat(actor.GetPhysical()!.transform, fromCell, direction, progress, lc.translationXz, lc.translationY);

        /// <summary>
        /// Records nothing, because the actor's logical cell stays the same.
        /// </summary>
        public override void AddStateChanges(StateChanges stateChanges)
        {
        }
    }
}
