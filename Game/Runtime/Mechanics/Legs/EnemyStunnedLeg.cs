/*
 * Marks an enemy as stunned at one point in a turn, without a duration of its own. Create or the
 * public constructor fills the leg through Set, the SimpleInstantLeg base handles its place in the
 * sequence, and AddStateChanges passes the enemy on to be recorded as stunned.
 */
using System;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    public sealed class EnemyStunnedLeg : SimpleInstantLeg
    {
        /// <summary>
        /// Holds the enemy under its own type, which EnemyActorStunned is given in AddStateChanges.
        /// </summary>
        public EnemyActor enemyActor = null!;

        private static readonly Func<EnemyStunnedLeg> Factory = static () => new EnemyStunnedLeg();

        private EnemyStunnedLeg()
        {
        }

        public EnemyStunnedLeg(InstantLegCfg lc, Cell cell, EnemyActor enemy, Direction direction)
        {
            Set(lc, cell, enemy, direction);
        }

        /// <summary>The leg, from the grid's turn pool when it has one.</summary>
        public static EnemyStunnedLeg Create(InstantLegCfg lc, Cell cell, EnemyActor enemy, Direction direction) => TurnPool.Take(cell.grid, Factory).Set(lc, cell, enemy, direction);

        private EnemyStunnedLeg Set(InstantLegCfg lc, Cell cell, EnemyActor enemy, Direction direction)
        {
            // Runs on each use, so a pooled leg drops the settings, cell and direction of its
            // previous enemy.
            Init(lc, cell, enemy, direction);
            enemyActor = enemy;
            return this;
        }

        public override void AddStateChanges(StateChanges stateChanges) => stateChanges.EnemyActorStunned(enemyActor);
    }
}
