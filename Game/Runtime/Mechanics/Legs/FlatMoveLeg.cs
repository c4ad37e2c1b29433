using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    /// <summary>A walk into the neighbouring cell at the same height.</summary>
    public sealed class FlatMoveLeg : TimedLeg<FlatMoveLegCfg>
    {
        public readonly Actor actor;

        public FlatMoveLeg(Cfg cfg, FlatMoveLegCfg lc, Cell cell, Cell toCell, Actor actor)
            : base(cfg, lc, cell, toCell, actor, Direction.Of(toCell.x - cell.x, toCell.z - cell.z))
        {
            this.actor = actor;
        }

        public override void SetProgress(float progress) =>
            LegUtils.LerpPositionFlat(actor.GetPhysical()!.transform, fromCell, direction, progress, lc.translationXz, lc.translationY);

        public override void AddStateChanges(StateChanges stateChanges) => stateChanges.PieceMoved(actor, toCell);
    }
}
