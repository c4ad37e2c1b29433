/*
 * Keeps a mushroom and its grid cell linked in both directions and creates its visual. The cell
 * decides whether the mushroom is still on the board, while the mushroom only remembers the cell
 * it was last linked to.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Physicals;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.Mechanics.Units
{
    /// <summary>An obstacle that can be pushed and bounced on, and that blocks enemies.</summary>
    public sealed class Mushroom : SimplePiece<MushroomPhysical>
    {
        public void LinkCell(Cell newCell)
        {
            // The old cell is released first, so two cells don't both hold this mushroom; on the
            // first link there is none to release.
            cell?.UnlinkMushroom(this);
            cell = newCell;
            newCell.LinkMushroom(this);
        }

        /// <summary>
        /// The field keeps its cell after this, which is why IsInPlay also asks the cell whether it
        /// still holds this very mushroom.
        /// </summary>
        public void UnlinkCell() => cell?.UnlinkMushroom(this);

        public bool IsInPlay() => cell is not null && cell.HasPlatform && cell.HasSpecificMushroom(this);

        public void AddPhysical(Transform parent, Theme theme, Cfg cfg)
        {
            var template = cfg.UnitMapper.GetGameItemTemplate(ItemCode.Mushroom)
                ?? throw new BadConfigException("The unit mapper has no game template for the mushroom");
            // Needs an earlier LinkCell, since position and height come from the cell.
            var instance = ObjectTemplates.InstantiateLocal(template, parent, new Vector3(cell.x, cell.GetPlatformHeightValue(), cell.z));
            physicalOrNull = instance.GetComponent<MushroomPhysical>()
                ?? throw new BadConfigException("Missing " + nameof(MushroomPhysical) + " component on " + template.name);
            theme.ApplyRecursively(instance);
        }

        public override string ToString() => "Mushroom" + (cell is null ? string.Empty : " at " + cell);
    }
}
