/*
 * Creates the eggs of a level together with the actors waiting inside them. The constructor walks
 * the level's cells, builds an actor for each cell that has both the egg flag and a bug, and files
 * it in the inactive list of its side. Only the egg is linked to the grid cell; the actor inside
 * is not. AddPhysicals relies on that link, because a hatchling's visual is placed with its egg's
 * cell.
 */
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Units
{
    public sealed class Eggs
    {
        public readonly List<Egg> eggs = new();

        public Eggs(LevelDef levelDef, GameGrid grid, ControlledActors controlledActors, EnemyActors enemyActors)
        {
            foreach (var definition in levelDef.cells)
            {
                // An egg flag without a bug gives no egg. EnemyActors skips cells with the egg
                // flag, so an enemy bug is created either there or here, not twice.
                if (!definition.egg || !definition.bug.Present)
                {
                    continue;
                }

                Actor actor;
                if (definition.bug.Get.IsControlled())
                {
                    actor = new ControlledActor(definition.bug.Get, Direction.Random());
                    controlledActors.inactive.Add(actor);
                }
                else
                {
                    // The start cell fixes the enemy's order: x 3 and z 4 give 3004, which decides
                    // its place once EnsureActive sorts it in.
                    var enemy = new EnemyActor(definition.bug.Get, GameConstants.ActorDefaultDirection, definition.x, definition.z);
                    enemyActors.inactive.Add(enemy);
                    actor = enemy;
                }

                var egg = new Egg(actor);
                egg.LinkCell(grid.GetCell(definition.x, definition.z));
                eggs.Add(egg);
            }
        }

        /// <summary>Each egg's visual, then its hatchling's, hidden at the egg's cell under the parent of its kind.</summary>
        public void AddPhysicals(Transform eggsParent, Transform controlledActorsParent, Transform enemyActorsParent, Theme theme, Cfg cfg)
        {
            foreach (var egg in eggs)
            {
                egg.AddPhysical(eggsParent, theme, cfg);
                var hatchling = egg.GetActor();
                var parent = hatchling is EnemyActor ? enemyActorsParent : controlledActorsParent;
                hatchling.AddPhysicalWhileNotLinkedToCell(parent, theme, egg.Cell, cfg);
            }
        }

        public bool ContainsIntactEggWithControlledActor()
        {
            // Stops at the first match; a level without eggs gives false.
            foreach (var egg in eggs)
            {
                if (egg.IntactWithControlledActor())
                {
                    return true;
                }
            }

            return false;
        }
    }
}
