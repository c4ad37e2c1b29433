using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    /// <summary>A start towards the neighbour that ends back on the own cell.</summary>
    public sealed class StopLeg : TimedLeg<StopLegCfg>
    {
        public readonly Actor actor;

        public StopLeg(Cfg cfg, StopLegCfg lc, Cell cell, Actor actor, Direction direction)
            : base(cfg, lc, cell, cell, actor, direction)
        {
            this.actor = actor;
        }

        public override void SetProgress(float progress) =>
            LegUtils.LerpPositionFlat(actor.GetPhysical()!.transform, fromCell, direction, progress, lc.translationXz, lc.translationY);

        public override void AddStateChanges(StateChanges stateChanges)
        {
        }
    }
}
