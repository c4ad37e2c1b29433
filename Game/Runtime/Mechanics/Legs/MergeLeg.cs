/*
 * Animates one stack merging into another and records the logical result. Create and the public
 * constructor both go through Set, which stores the two actors and clears what an earlier use left
 * behind. The first SetProgress asks the source actor for a Merge; each call then moves its three
 * groups of bugs and turns the destination's bug centres. Once Done() holds, the bugs change
 * parents and both actors are refreshed, one time per use.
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
    /// <summary>Bugs of a stack moving over onto the neighbouring stack of their kind.</summary>
    public sealed class MergeLeg : TimedLeg<MergeLegCfg>
    {
        public Actor actor = null!;
        public Actor destinationActor = null!;
        private Merge? merge;
        private bool finished;

        private static readonly Func<MergeLeg> Factory = static () => new MergeLeg();

        private MergeLeg()
        {
        }

        public MergeLeg(Cfg cfg, MergeLegCfg lc, Cell fromCell, Cell toCell, Actor actor, Direction direction, Actor destinationActor)
        {
            Set(cfg, lc, fromCell, toCell, actor, direction, destinationActor);
        }

        /// <summary>The leg, from the grid's turn pool when it has one.</summary>
        public static MergeLeg Create(Cfg cfg, MergeLegCfg lc, Cell fromCell, Cell toCell, Actor actor, Direction direction, Actor destinationActor) => TurnPool.Take(fromCell.grid, Factory).Set(cfg, lc, fromCell, toCell, actor, direction, destinationActor);

        private MergeLeg Set(Cfg cfg, MergeLegCfg lc, Cell fromCell, Cell toCell, Actor actor, Direction direction, Actor destinationActor)
        {
            Init(cfg, lc, fromCell, toCell, actor, direction);
            this.actor = actor;
            this.destinationActor = destinationActor;
            // A pooled leg still holds its last merge; without this reset the ??= in SetProgress
            // would go on moving the old bugs.
            merge = null;
            finished = false;
            return this;
        }

        public Actor GetDestinationActor() => destinationActor;

        public override void SetProgress(float progress)
        {
            merge ??= actor.CreateMerge(destinationActor, direction, cfg);
            LegUtils.LerpRelocationPositions(merge.source, progress, lc.sourceTranslationXz, null);
            LegUtils.LerpRelocationPositions(merge.inter, progress, lc.interTranslation, null);
            LegUtils.LerpRelocationPositions(merge.destination, progress, lc.destinationTranslationXz, lc.jumpY);
            // The start angle is read from the destination actor on each call, so the turn shows
            // only while that actor still reports its old facing.
            LegUtils.LerpRelocationRotations(destinationActor.GetPhysical()!.bugCenterTransforms, progress, destinationActor.GetDirection(), direction, lc.destinationRotation);
            // Checked after posing, so the bugs have their last pose before they change parents;
            // finished stops a second handover if SetProgress is called again.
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
            // The merged stack ends up facing the merge direction, so a rotation is recorded only
            // when the destination faces elsewhere.
            if (destinationActor.GetDirection() != direction)
            {
                stateChanges.ActorRotated(destinationActor, direction);
            }
        }
    }
}
