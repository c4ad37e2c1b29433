/*
 * Decides between merging into the stack ahead and an ordinary stop through MovementUtils.Stop.
 */
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

using System;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Runtime.Mechanics.Movements
{
    /// <summary>Stacks of the merging kind join the neighbouring stack of their kind while it has room.</summary>
    public sealed class MergeBumpBehavior : BumpBehavior
    {
        public SegmentResult HandleBumpedIntoPiece(Sequences sequences, Sequence sequence, Cell current, Actor actor, Direction direction, SegmentResult previous, Cfg cfg)
        {
            var next = current.GetNeighborOrNull(direction)!;
            var destination = next.GetActor();
            var code = actor.MainBugCode;
            int capacity = code.CapacityOnPlatform();
            // The null test comes first because the cell ahead may yield no actor. A full
            // destination also means a stop, so a merge moves at least one bug over.
            if (destination is null || destination.MainBugCode != code || !code.SupportsMerge() || destination.BugCount >= capacity)
            {
                return MovementUtils.Stop(sequences, sequence, current, actor, direction, cfg);
            }

            sequence.AddLeg(MergeLeg.Create(cfg, cfg.Movements.For(actor).merge, current, next, actor, direction, destination));
            // Reports the cell before the merge, where any bugs left over remain. With a capacity
            // of 5, stacks of 3 and 4 leave 7 - 5 = 2 behind; stacks of 2 and 2 leave 0.
            return SegmentResult.Merged(SegmentResultCode.Done, current, Math.Max(0, actor.BugCount + destination.BugCount - capacity));
        }
    }
}
