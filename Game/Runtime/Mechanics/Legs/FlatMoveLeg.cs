/*
 * Walks an actor from one cell to the next over the leg's duration. Create or the constructor
 * fills it through Set, SetProgress places the actor's physical object along the way, and
 * AddStateChanges records the arrival in the target cell. The visible position and the recorded
 * cell are therefore updated separately.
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
    /// <summary>A walk into the neighbouring cell at the same height.</summary>
    public sealed class FlatMoveLeg : TimedLeg<FlatMoveLegCfg>
    {
        public Actor actor = null!;

        private static readonly Func<FlatMoveLeg> Factory = static () => new FlatMoveLeg();

        private FlatMoveLeg()
        {
        }

        public FlatMoveLeg(Cfg cfg, FlatMoveLegCfg lc, Cell cell, Cell toCell, Actor actor)
        {
            Set(cfg, lc, cell, toCell, actor);
        }

        /// <summary>The leg, from the grid's turn pool when it has one.</summary>
        public static FlatMoveLeg Create(Cfg cfg, FlatMoveLegCfg lc, Cell cell, Cell toCell, Actor actor) => TurnPool.Take(cell.grid, Factory).Set(cfg, lc, cell, toCell, actor);

        private FlatMoveLeg Set(Cfg cfg, FlatMoveLegCfg lc, Cell cell, Cell toCell, Actor actor)
        {
            // The direction is derived from the two cells rather than passed in: from x 2, z 3 to
            // x 3, z 3 it is Direction.Of(1, 0). The cells should be direct neighbours for this to
            // give a board direction.
            Init(cfg, lc, cell, toCell, actor, Direction.Of(toCell.x - cell.x, toCell.z - cell.z));
            this.actor = actor;
            return this;
        }

        /// <summary>
        /// The position is worked out from the start cell and the progress, not added to the last
        /// one, so uneven frames don't build up an error. The actor must have a physical object by
        /// now.
        /// </summary>
        public override void SetProgress(float progress) =>
            LegUtils.LerpPositionFlat(actor.GetPhysical()!.transform, fromCell, direction, progress, lc.translationXz, lc.translationY);

        public override void AddStateChanges(StateChanges stateChanges) => stateChanges.PieceMoved(actor, toCell);
    }
}
