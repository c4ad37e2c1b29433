using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    public sealed class EnemyStunnedLeg : SimpleInstantLeg
    {
        public readonly EnemyActor enemyActor;

        public EnemyStunnedLeg(InstantLegCfg lc, Cell cell, EnemyActor enemy, Direction direction)
            : base(lc, cell, enemy, direction)
        {
            enemyActor = enemy;
        }

        public override void AddStateChanges(StateChanges stateChanges) => stateChanges.EnemyActorStunned(enemyActor);
    }
}
