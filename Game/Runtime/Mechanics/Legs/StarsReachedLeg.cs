/*
 * Lets a stack take stars from a cell, with the logical and the visible part kept apart. Set
 * counts the stars when the leg is created, and AddStateChanges reports that stored count.
 * Trigger, which the base class runs once from the first Apply, tells the cell to show the pickup.
 */
using System;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    /// <summary>A stack taking the stars of the cell it ends on: one star per live bug.</summary>
    public sealed class StarsReachedLeg : InstantLeg<InstantLegCfg>
    {
        public Actor actor = null!;
        public int liveBugCount;
        /// <summary>
        /// Fixed in Set, so AddStateChanges reports the same number even when it runs after the
        /// board has changed.
        /// </summary>
        public int starsAcquired;

        private static readonly Func<StarsReachedLeg> Factory = static () => new StarsReachedLeg();

        private StarsReachedLeg()
        {
        }

        public StarsReachedLeg(InstantLegCfg lc, Cell cell, Actor actor, int liveBugCount, Direction direction)
        {
            Set(lc, cell, actor, liveBugCount, direction);
        }

        /// <summary>The leg, from the grid's turn pool when it has one.</summary>
        public static StarsReachedLeg Create(InstantLegCfg lc, Cell cell, Actor actor, int liveBugCount, Direction direction) => TurnPool.Take(cell.grid, Factory).Set(lc, cell, actor, liveBugCount, direction);

        private StarsReachedLeg Set(InstantLegCfg lc, Cell cell, Actor actor, int liveBugCount, Direction direction)
        {
            Init(lc, cell, actor, direction);
            this.actor = actor;
            this.liveBugCount = liveBugCount;

            // Counted while the logical board still holds the stars.
            starsAcquired = cell.ExpectStandardPlatform().GetStarsAcquired(liveBugCount);
            return this;
        }

        protected override void Trigger()
        {
            // An actor without a physical skips only the visible part; the state change does not
            // depend on it.
            if (actor.GetPhysical() is not null)
            {
                cell.ActorReachedStarsPhysical(actor, liveBugCount, direction);
            }
        }

        public override void AddStateChanges(StateChanges stateChanges) => stateChanges.ActorReachedStars(actor, cell, starsAcquired);
    }
}
