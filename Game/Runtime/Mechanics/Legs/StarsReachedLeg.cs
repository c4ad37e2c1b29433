using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    /// <summary>A stack taking the stars of the cell it ends on: one star per live bug.</summary>
    public sealed class StarsReachedLeg : InstantLeg<InstantLegCfg>
    {
        public readonly Actor actor;
        public readonly int liveBugCount;
        public readonly int starsAcquired;

        public StarsReachedLeg(InstantLegCfg lc, Cell cell, Actor actor, int liveBugCount, Direction direction)
            : base(lc, cell, actor, direction)
        {
            this.actor = actor;
            this.liveBugCount = liveBugCount;

            // Counted while the logical board still holds the stars.
            starsAcquired = cell.ExpectStandardPlatform().GetStarsAcquired(liveBugCount);
        }

        protected override void Trigger()
        {
            if (actor.GetPhysical() is not null)
            {
                cell.ActorReachedStarsPhysical(actor, liveBugCount, direction);
            }
        }

        public override void AddStateChanges(StateChanges stateChanges) => stateChanges.ActorReachedStars(actor, cell, starsAcquired);
    }
}
