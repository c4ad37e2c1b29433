using System.Collections.Generic;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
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
                    var enemy = new EnemyActor(definition.bug.Get, GameConstants.ActorDefaultDirection, definition.x, definition.z);
                    enemyActors.inactive.Add(enemy);
                    actor = enemy;
                }

                var egg = new Egg(actor);
                egg.LinkCell(grid.GetCell(definition.x, definition.z));
                eggs.Add(egg);
            }
        }

        public bool ContainsIntactEggWithControlledActor()
        {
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
