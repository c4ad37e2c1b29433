using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    /// <summary>An enemy's strike at the player's bug beside it; effects show it.</summary>
    public sealed class AttackLeg : TimedLeg<AttackLegCfg>
    {
        public readonly Actor attackedActor;

        public AttackLeg(Cfg cfg, AttackLegCfg lc, Cell cell, EnemyActor attacker, Direction direction, Actor attackedActor)
            : base(cfg, lc, cell, cell.GetNeighborOrNull(direction)!, attacker, direction)
        {
            this.attackedActor = attackedActor;
        }

        public Actor GetAttackedActor() => attackedActor;

        // The strike itself is shown by the leg's effects.
        public override void SetProgress(float progress)
        {
        }

        public override void AddStateChanges(StateChanges stateChanges) => stateChanges.ActorAttacked(attackedActor);
    }
}
