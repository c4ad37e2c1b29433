using Pellgrove.Game.Runtime.Mechanics.Enemies;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Units
{
    public sealed class EnemyActor : Actor
    {
        private readonly int order;
        private bool stunned;

        public EnemyActor(BugCode mainBugCode, Direction direction, int startX, int startZ)
            : base(mainBugCode, direction)
        {
            order = CreateOrder(startX, startZ);
        }

        /// <summary>The key of the start cell: the enemy's identity for sorting and tie-breaks.</summary>
        public static int CreateOrder(int x, int z) => x * 1000 + z;

        public int GetOrder() => order;

        public bool IsStunned() => stunned;

        public void SetStunned(bool value) => stunned = value;

        /// <summary>Its way to a player's bug, not going through other enemies, is a single step.</summary>
        public bool IsReadyToAttack() => EnemyMovement.FindPath(this, false).distanceUnits == 1;

        /// <summary>
        /// Whether this enemy warns that it is ready to attack; on the board its visual twin shows the warning at its cell.
        /// </summary>
        public bool WarnIfReadyToAttack()
        {
            if (!IsReadyToAttack())
            {
                return false;
            }

            GetPhysical()?.TriggerReadyToAttackWarning(Cell);
            return true;
        }
    }
}
