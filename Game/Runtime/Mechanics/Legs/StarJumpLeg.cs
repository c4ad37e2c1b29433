/*
 * Animates some of a stack's bugs hopping to new places while the leg itself stays on one cell.
 * Set stores the live bug count and clears the last use. The first SetProgress has the actor build
 * a StarJump, and each call moves its bugs and scales its decal shadows. Once Done() holds, the
 * bugs go to their new parents and the actor is refreshed, one time per use.
 */
using System;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Graphics;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    /// <summary>The hop of the bugs left over when a stack has more bugs than the cell has stars.</summary>
    public sealed class StarJumpLeg : TimedLeg<StarJumpLegCfg>
    {
        public Actor actor = null!;
        public int liveBugCount;
        /// <summary>
        /// Built on the first SetProgress and not in Set, so the actor is asked for the jump when
        /// the animation starts, not when the leg is created.
        /// </summary>
        private StarJump? jump;
        private bool finished;

        private static readonly Func<StarJumpLeg> Factory = static () => new StarJumpLeg();

        private StarJumpLeg()
        {
        }

        public StarJumpLeg(Cfg cfg, StarJumpLegCfg lc, Cell cell, Actor actor, Direction direction, int liveBugCount)
        {
            Set(cfg, lc, cell, actor, direction, liveBugCount);
        }

        /// <summary>The leg, from the grid's turn pool when it has one.</summary>
        public static StarJumpLeg Create(Cfg cfg, StarJumpLegCfg lc, Cell cell, Actor actor, Direction direction, int liveBugCount) => TurnPool.Take(cell.grid, Factory).Set(cfg, lc, cell, actor, direction, liveBugCount);

        private StarJumpLeg Set(Cfg cfg, StarJumpLegCfg lc, Cell cell, Actor actor, Direction direction, int liveBugCount)
        {
            Init(cfg, lc, cell, cell, actor, direction);
            this.actor = actor;
            this.liveBugCount = liveBugCount;
            // Both resets matter for pooled legs: an old jump would be animated again, and a
            // finished left true would skip the handover at the end.
            jump = null;
            finished = false;
            return this;
        }

        public override void SetProgress(float progress)
        {
            jump ??= actor.CreateStarJump(fromCell, liveBugCount, direction);
            LegUtils.LerpRelocationPositions(jump.relocations, progress, lc.translationXz, lc.translationY);
            foreach (var scaler in jump.decalShadowScalers)
            {
                // Changes x and z and keeps y; without keys in the curve the shadow keeps its
                // scale.
                LegUtils.LerpScaleXz(scaler, progress, lc.decalShadowScale);
            }

            // The handover waits for the last pose, and the refresh follows it so that it works on
            // the new parents.
            if (Done() && !finished)
            {
                finished = true;
                jump.MoveToNewParents();
                actor.RefreshAndStandardizePhysical(direction);
            }
        }

        // The stars-reached leg carries the logical change.
        public override void AddStateChanges(StateChanges stateChanges)
        {
        }
    }
}
