using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    /// <summary>Bugs of a stack moving over onto the neighbouring stack of their kind.</summary>
    public sealed class MergeLeg : TimedLeg<MergeLegCfg>
    {
        public readonly Actor actor;
        public readonly Actor destinationActor;

        public MergeLeg(Cfg cfg, MergeLegCfg lc, Cell fromCell, Cell toCell, Actor actor, Direction direction, Actor destinationActor)
            : base(cfg, lc, fromCell, toCell, actor, direction)
        {
            this.actor = actor;
            this.destinationActor = destinationActor;
        }

        public Actor GetDestinationActor() => destinationActor;

        public override void AddStateChanges(StateChanges stateChanges)
        {
            stateChanges.ActorMerged(actor, destinationActor);
            if (destinationActor.GetDirection() != direction)
            {
                stateChanges.ActorRotated(destinationActor, direction);
            }
        }
    }
}
