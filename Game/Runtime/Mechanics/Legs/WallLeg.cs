using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    /// <summary>A squeeze through or a demolition of the wall ahead; a stopped one stays on its cell.</summary>
    public sealed class WallLeg : TimedLeg<WallLegCfg>
    {
        public readonly Actor actor;
        public readonly AltitudeLevel fromLevel;
        public readonly AltitudeLevel toLevel;
        public readonly bool stopped;
        public readonly bool wallDestroyed;
        public readonly Wall wall;

        public WallLeg(Cfg cfg, WallLegCfg lc, Cell fromCell, Cell toCell, Direction direction, Actor actor, AltitudeLevel fromLevel, AltitudeLevel toLevel, bool stopped, bool wallDestroyed)
            : base(cfg, lc, fromCell, toCell, actor, direction)
        {
            this.actor = actor;
            this.fromLevel = fromLevel;
            this.toLevel = toLevel;
            this.stopped = stopped;
            this.wallDestroyed = wallDestroyed;
            wall = fromCell.GetWallInDirection(direction);
        }

        public override void SetProgress(float progress)
        {
            var physical = actor.GetPhysical()!;
            LegUtils.LerpPositionMove(physical.transform, fromCell, direction, progress, lc.translationXz, lc.translationY, fromLevel, toLevel, cfg.Altitudes);
            actor.LerpScaleYOnGround(progress, lc.scaleActorYOnGround);
            physical.LerpBugScale(progress, lc.scaleBug);

            // Through a wall every bug leans into the move, whichever way the stack faces.
            physical.LerpBugRotationDirectional(progress, direction, direction, lc.rotationXz);
        }

        public override void AddStateChanges(StateChanges stateChanges)
        {
            if (!stopped)
            {
                stateChanges.PieceMoved(actor, toCell);
            }

            if (wallDestroyed)
            {
                stateChanges.WallDemolished(wall);
            }
        }
    }
}
