using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Enemies;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Themes;

namespace Pellgrove.Game.Runtime.Mechanics.Units
{
    /// <summary>The enemies, the active ones kept sorted by their order.</summary>
    public sealed class EnemyActors
    {
        public static readonly IReadOnlyList<EnemyActor> NoEnemyActors = new List<EnemyActor>();

        public readonly List<EnemyActor> active = new();
        public readonly List<EnemyActor> inactive = new();

        public EnemyActors(LevelDef levelDef, GameGrid grid)
        {
            foreach (var definition in levelDef.cells)
            {
                if (!definition.bug.Present || definition.egg || !definition.bug.Get.IsEnemy())
                {
                    continue;
                }

                var enemy = new EnemyActor(definition.bug.Get, GameConstants.ActorDefaultDirection, definition.x, definition.z);
                enemy.LinkCell(grid.GetCell(definition.x, definition.z));

                // An enemy that starts next to a bug faces it from the first frame.
                var path = EnemyMovement.FindPath(enemy, false);
                if (path.distanceUnits == 1)
                {
                    enemy.SetDirection(path.initialDirection!, false);
                }

                active.Add(enemy);
            }

            active.Sort(SortBySortOrder);
        }

        /// <summary>The visuals of the enemies on the board; those inside eggs get theirs with their eggs.</summary>
        public void AddPhysicals(Transform parent, Theme theme, Cfg cfg)
        {
            foreach (var enemy in active)
            {
                enemy.AddPhysicalWithLinkedCell(parent, theme, cfg);
            }
        }

        public static int SortBySortOrder(EnemyActor a, EnemyActor b) => a.GetOrder() - b.GetOrder();

        public void EnsureActive(EnemyActor enemy)
        {
            inactive.Remove(enemy);
            if (!active.Contains(enemy))
            {
                active.Add(enemy);
                active.Sort(SortBySortOrder);
            }
        }

        public void EnsureInactive(EnemyActor enemy)
        {
            active.Remove(enemy);
            if (!inactive.Contains(enemy))
            {
                inactive.Add(enemy);
            }
        }

        public bool AnyActive() => active.Count > 0;

        public bool AnyActiveOrInactive() => active.Count > 0 || inactive.Count > 0;

        /// <summary>The active enemies that could attack on the next turn, all of them asked; the board shows each one's warning.</summary>
        public List<EnemyActor> FindReadyToAttack()
        {
            var ready = new List<EnemyActor>();
            foreach (var enemy in active)
            {
                if (enemy.IsReadyToAttack())
                {
                    ready.Add(enemy);
                }
            }

            return ready;
        }

        /// <summary>Asks every active enemy, none skipped, to warn when it is ready to attack; true when one did.</summary>
        public bool ConsiderTriggeringReadyToAttackWarnings()
        {
            bool warned = false;
            foreach (var enemy in active)
            {
                warned |= enemy.WarnIfReadyToAttack();
            }

            return warned;
        }

        public IReadOnlyList<EnemyActor> CreateCopy() => active.Count == 0 ? NoEnemyActors : new List<EnemyActor>(active);
    }
}
