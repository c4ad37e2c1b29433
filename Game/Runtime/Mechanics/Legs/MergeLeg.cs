using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Graphics;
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
        private Merge? merge;
        private bool finished;

        public MergeLeg(Cfg cfg, MergeLegCfg lc, Cell fromCell, Cell toCell, Actor actor, Direction direction, Actor destinationActor)
            : base(cfg, lc, fromCell, toCell, actor, direction)
        {
            this.actor = actor;
            this.destinationActor = destinationActor;
        }

        public Actor GetDestinationActor() => destinationActor;

        public override void SetProgress(float progress)
        {
            merge ??= actor.CreateMerge(destinationActor, direction, cfg);
            LegUtils.LerpRelocationPositions(merge.source, progress, lc.sourceTranslationXz, null);
            LegUtils.LerpRelocationPositions(merge.inter, progress, lc.interTranslation, null);
            LegUtils.LerpRelocationPositions(merge.destination, progress, lc.destinationTranslationXz, lc.jumpY);
            LegUtils.LerpRelocationRotations(destinationActor.GetPhysical()!.bugCenterTransforms, progress, destinationActor.GetDirection(), direction, lc.destinationRotation);
            if (Done() && !finished)
            {
                finished = true;
                merge.MoveToNewParents();
                actor.RefreshAndStandardizePhysical(direction);
                destinationActor.RefreshAndStandardizePhysical(direction);
            }
        }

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
