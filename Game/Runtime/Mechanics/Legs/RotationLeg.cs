using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Units;
using TurnAngles = Pellgrove.Ostrel.Runtime.Data.Calculations.Turns;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    /// <summary>A turn on the spot; a half turn goes right.</summary>
    public sealed class RotationLeg : TimedLeg<RotationLegCfg>
    {
        public readonly Actor actor;
        public readonly Direction toDirection;
        public readonly int fromRotation;
        public readonly int toRotation;

        private RotationLeg(Cfg cfg, RotationLegCfg lc, Cell cell, Actor actor, Direction fromDirection, Direction toDirection)
            : base(cfg, lc, cell, cell, actor, toDirection)
        {
            this.actor = actor;
            this.toDirection = toDirection;
            fromRotation = fromDirection.yRotation;
            toRotation = fromRotation + TurnAngles.GetTurnDeltaPreferringRight(fromRotation, toDirection.yRotation);
        }

        public static RotationLeg Create(Cfg cfg, RotationLegCfg lc, Cell cell, Actor actor, Direction fromDirection, Direction toDirection) =>
            new(cfg, lc, cell, actor, fromDirection, toDirection);

        public override void SetProgress(float progress) =>
            LegUtils.LerpRotationY(actor.GetPhysical()!.transform, progress, fromRotation, toRotation, lc.rotation);

        public override void AddStateChanges(StateChanges stateChanges) => stateChanges.ActorRotated(actor, toDirection);
    }
}
