/*
 * Carries an actor against the wall on one side of its cell, with the outcome decided beforehand
 * by the stopped and wallDestroyed flags. Create takes an instance from the turn pool and Set
 * fills it, including the base's fields through Init. While the leg runs, SetProgress poses the
 * actor's visual from the configured curves. AddStateChanges turns the two flags into board
 * changes and does not depend on the progress.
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
    /// <summary>A squeeze through or a demolition of the wall ahead; a stopped one stays on its cell.</summary>
    public sealed class WallLeg : TimedLeg<WallLegCfg>
    {
        /// <summary>
        /// The same object that Init stores as the base's piece, kept here as an Actor for the
        /// posing calls that need that type.
        /// </summary>
        public Actor actor = null!;
        public AltitudeLevel fromLevel;
        public AltitudeLevel toLevel;
        public bool stopped;
        public bool wallDestroyed;
        public Wall wall = null!;

        /// <summary>
        /// Kept in a static field so that Create hands the pool one shared delegate instead of
        /// making a new one per leg.
        /// </summary>
        private static readonly Func<WallLeg> Factory = static () => new WallLeg();

        /// <summary>
        /// Used by Factory alone; such a leg is unusable until Set has filled it.
        /// </summary>
        private WallLeg()
        {
        }

        public WallLeg(Cfg cfg, WallLegCfg lc, Cell fromCell, Cell toCell, Direction direction, Actor actor, AltitudeLevel fromLevel, AltitudeLevel toLevel, bool stopped, bool wallDestroyed)
        {
            Set(cfg, lc, fromCell, toCell, direction, actor, fromLevel, toLevel, stopped, wallDestroyed);
        }

        /// <summary>The leg, from the grid's turn pool when it has one.</summary>
        public static WallLeg Create(Cfg cfg, WallLegCfg lc, Cell fromCell, Cell toCell, Direction direction, Actor actor, AltitudeLevel fromLevel, AltitudeLevel toLevel, bool stopped, bool wallDestroyed) => TurnPool.Take(fromCell.grid, Factory).Set(cfg, lc, fromCell, toCell, direction, actor, fromLevel, toLevel, stopped, wallDestroyed);

        /// <summary>
        /// Shared by the public constructor and Create. A pooled leg arrives with the values of its
        /// last use, so a field added to this class must be assigned here too. Returning the leg
        /// lets Create chain the call.
        /// </summary>
        private WallLeg Set(Cfg cfg, WallLegCfg lc, Cell fromCell, Cell toCell, Direction direction, Actor actor, AltitudeLevel fromLevel, AltitudeLevel toLevel, bool stopped, bool wallDestroyed)
        {
            Init(cfg, lc, fromCell, toCell, actor, direction);
            this.actor = actor;
            this.fromLevel = fromLevel;
            this.toLevel = toLevel;
            this.stopped = stopped;
            this.wallDestroyed = wallDestroyed;
            // Looked up at setup and held, so AddStateChanges names the wall that stood there when
            // the leg was made.
            wall = fromCell.GetWallInDirection(direction);
            return this;
        }

        public override void SetProgress(float progress)
        {
            // Apply calls this only when the piece has a visual, and the actor is that piece; any
            // other caller has to check first.
            var physical = actor.GetPhysical()!;
            // Neither toCell nor stopped enters the pose. How far the actor gets follows from the
            // direction, the levels and the curves, so a stopped leg needs a configuration whose
            // curves bring it back.
            LegUtils.LerpPositionMove(physical.transform, fromCell, direction, progress, lc.translationXz, lc.translationY, fromLevel, toLevel, cfg.Altitudes);
            actor.LerpScaleYOnGround(progress, lc.scaleActorYOnGround);
            physical.LerpBugScale(progress, lc.scaleBug);

            // Through a wall every bug leans into the move, whichever way the stack faces.
            physical.LerpBugRotationDirectional(progress, direction, direction, lc.rotationXz);
        }

        public override void AddStateChanges(StateChanges stateChanges)
        {
            // The flags are independent. With stopped and wallDestroyed both true only the
            // demolition is reported, with both false only the move, and with stopped alone
            // nothing at all.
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
