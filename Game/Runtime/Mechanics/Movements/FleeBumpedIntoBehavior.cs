/*
 * Gives the bug that was hit a sequence of its own, parallel to the hitter's: wait, spook, wait
 * again, then walk.
 */
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

using Pellgrove.Game.Runtime.Mechanics.Legs;

namespace Pellgrove.Game.Runtime.Mechanics.Movements
{
    /// <summary>The bug that was stopped against is spooked and walks away in the hitter's direction.</summary>
    public sealed class FleeBumpedIntoBehavior : BumpedIntoBehavior
    {
        /// <summary>Cells to flee; 0 or less means the configured walk distance.</summary>
        public readonly int distanceOverride;
        /// <summary>
        /// Pause between the spook leg and the first leg of the walk.
        /// </summary>
        public readonly float delay;

        public FleeBumpedIntoBehavior(int distanceOverride, float delay)
        {
            this.distanceOverride = distanceOverride;
            this.delay = delay;
        }

        public void Act(Sequences sequences, Sequence hitterSequence, Actor actor, Direction direction, Cfg cfg)
        {
            var sequence = Sequence.Create(actor.Cell.grid);
            sequences.Add(sequence);
            var movementCfg = cfg.Movements.For(actor);
            var cell = actor.Cell;
            // Waits out the hitter's legs added so far, so the hitter's sequence must already
            // reach the contact. With a hitter duration of 1.2 the spook leg begins at 1.2.
            sequence.AddLeg(DelayLeg.Create(hitterSequence.Duration(), cell, actor, actor.GetDirection()));
            sequence.AddLeg(SimpleInstantLeg.Create(movementCfg.spook, cell, actor, actor.GetDirection()));
            sequence.AddLeg(DelayLeg.Create(delay, cell, actor, actor.GetDirection()));
            // The cast requires the actor's configured movement to be a walk; another kind throws
            // InvalidCastException.
            var walk = (WalkMovement)movementCfg.CreateMovement(distanceOverride);
            walk.AddWalkSequence(sequences, sequence, actor, direction, cfg);
        }
    }
}
