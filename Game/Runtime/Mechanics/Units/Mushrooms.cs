using System.Collections.Generic;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Runtime.Mechanics.Units
{
    public sealed class Mushrooms
    {
        public readonly List<Mushroom> mushrooms = new();

        public Mushrooms(LevelDef levelDef, GameGrid grid)
        {
            foreach (var definition in levelDef.cells)
            {
                if (!HasMushroom(definition))
                {
                    continue;
                }

                var mushroom = new Mushroom();
                mushroom.LinkCell(grid.GetCell(definition.x, definition.z));
                mushrooms.Add(mushroom);
            }
        }

        public static bool HasMushroom(CellDefinition definition) => definition.item.Present && definition.item.Get == ItemCode.Mushroom;
    }
}
