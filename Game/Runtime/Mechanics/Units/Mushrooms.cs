/*
 * Collects the mushrooms a level defines. The constructor creates and links them from the level's
 * cells, and AddPhysicals later gives those same mushrooms their visuals.
 */
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Themes;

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
                // The link must come before AddPhysicals, which takes each mushroom's position
                // from its cell.
                mushroom.LinkCell(grid.GetCell(definition.x, definition.z));
                mushrooms.Add(mushroom);
            }
        }

        public void AddPhysicals(Transform parent, Theme theme, Cfg cfg)
        {
            foreach (var mushroom in mushrooms)
            {
                mushroom.AddPhysical(parent, theme, cfg);
            }
        }

        /// <summary>
        /// Presence is tested first, so Get is reached only for a cell that has an item.
        /// </summary>
        public static bool HasMushroom(CellDefinition definition) => definition.item.Present && definition.item.Get == ItemCode.Mushroom;
    }
}
