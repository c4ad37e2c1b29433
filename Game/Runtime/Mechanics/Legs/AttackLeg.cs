/*
 * Represents one enemy strike as a timed step of a turn. Create takes an instance from the grid's
 * turn pool and Set fills it in, while the public constructor runs the same Set on a fresh one.
 * The timing comes from the TimedLeg base, and the outcome reaches the game state only through
 * AddStateChanges.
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
    /// <summary>An enemy's strike at the player's bug beside it; effects show it.</summary>
    public sealed class AttackLeg : TimedLeg<AttackLegCfg>
    {
        public Actor attackedActor = null!;

        /// <summary>
        /// Kept in a static field so that asking the pool for a leg doesn't allocate a delegate
        /// each time.
        /// </summary>
        private static readonly Func<AttackLeg> Factory = static () => new AttackLeg();

        private AttackLeg()
        {
        }

        public AttackLeg(Cfg cfg, AttackLegCfg lc, Cell cell, EnemyActor attacker, Direction direction, Actor attackedActor)
        {
            Set(cfg, lc, cell, attacker, direction, attackedActor);
        }

        /// <summary>The leg, from the grid's turn pool when it has one.</summary>
        public static AttackLeg Create(Cfg cfg, AttackLegCfg lc, Cell cell, EnemyActor attacker, Direction direction, Actor attackedActor) => TurnPool.Take(cell.grid, Factory).Set(cfg, lc, cell, attacker, direction, attackedActor);

        private AttackLeg Set(Cfg cfg, AttackLegCfg lc, Cell cell, EnemyActor attacker, Direction direction, Actor attackedActor)
        {
            // The struck cell is the attacker's neighbour in the given direction. That neighbour
            // must exist: the null result at the edge of the board is not handled here.
            Init(cfg, lc, cell, cell.GetNeighborOrNull(direction)!, attacker, direction);
            this.attackedActor = attackedActor;
            return this;
        }

        public Actor GetAttackedActor() => attackedActor;

        // The strike itself is shown by the leg's effects.
        public override void SetProgress(float progress)
        {
        }

        /// <summary>
        /// Reports the bug given to Set; the target cell is not searched again for whoever stands
        /// there.
        /// </summary>
        public override void AddStateChanges(StateChanges stateChanges) => stateChanges.ActorAttacked(attackedActor);
    }
}
