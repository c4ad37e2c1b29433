/*
 * Turns an actor on its own cell. Create takes a leg from the pool and Set fixes the start and end
 * angles, so SetProgress interpolates between stored numbers and does not ask the actor for its
 * facing again. AddStateChanges records the new facing separately from the pose.
 */
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using TurnAngles = Pellgrove.Ostrel.Runtime.Data.Calculations.Turns;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    /// <summary>A turn on the spot; a half turn goes right.</summary>
    public sealed class RotationLeg : TimedLeg<RotationLegCfg>
    {
        private static readonly System.Func<RotationLeg> Factory = static () => new RotationLeg();

        public Actor actor = null!;
        public Direction toDirection = null!;
        public int fromRotation;
        public int toRotation;

        private RotationLeg()
        {
        }

        /// <summary>The leg, from the grid's turn pool when it has one.</summary>
        public static RotationLeg Create(Cfg cfg, RotationLegCfg lc, Cell cell, Actor actor, Direction fromDirection, Direction toDirection) =>
            TurnPool.Take(cell.grid, Factory).Set(cfg, lc, cell, actor, fromDirection, toDirection);

        private RotationLeg Set(Cfg cfg, RotationLegCfg lc, Cell cell, Actor actor, Direction fromDirection, Direction toDirection)
        {
            // The same cell is both start and end, and the leg's direction is the facing after the
            // turn.
            Init(cfg, lc, cell, cell, actor, toDirection);
            this.actor = actor;
            this.toDirection = toDirection;
            fromRotation = fromDirection.yRotation;
            // Start plus delta rather than the target's own angle, so the interpolation follows
            // the chosen side: from 270 with a delta of 90 this is 360, whereas a plain 0 would
            // swing back through 180.
            toRotation = fromRotation + TurnAngles.GetTurnDeltaPreferringRight(fromRotation, toDirection.yRotation);
            return this;
        }

        public override void SetProgress(float progress) =>
            LegUtils.LerpRotationY(actor.GetPhysical()!.transform, progress, fromRotation, toRotation, lc.rotation);

        public override void AddStateChanges(StateChanges stateChanges) => stateChanges.ActorRotated(actor, toDirection);
    }
}
