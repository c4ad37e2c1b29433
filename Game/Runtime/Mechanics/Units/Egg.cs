/*
 * Ties a waiting actor to the egg around it, on a cell of its own. The cracked flag is the rule
 * state and is set by SetCracked alone; CrackPhysical and UndoCrackPhysical change only the
 * visuals, so a shown change needs both. Linking the hatchling to a cell is left to the caller.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Physicals;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.Mechanics.Units
{
    /// <summary>An egg holding one bug, the player's or an enemy, which hatches when the egg cracks.</summary>
    public sealed class Egg : SimplePiece<EggPhysical>
    {
        private readonly Actor actor;
        private bool cracked;

        public Egg(Actor actor)
        {
            this.actor = actor;
        }

        public Actor GetActor() => actor;

        public bool IsCracked => cracked;

        public void SetCracked(bool value) => cracked = value;

        public void LinkCell(Cell newCell)
        {
            // The old cell lets go first; once the field is overwritten, it could no longer be
            // reached from here.
            cell?.UnlinkEgg(this);
            cell = newCell;
            newCell.LinkEgg(this);
        }

        public void UnlinkCell() => cell?.UnlinkEgg(this);

        public bool IntactWithControlledActor() => !cracked && actor is ControlledActor;

        /// <summary>
        /// UnlinkCell keeps the reference, so having a cell is not enough: the cell itself is asked
        /// whether it still holds this egg.
        /// </summary>
        public bool IsInPlay() => !cracked && cell is not null && cell.HasPlatform && cell.HasSpecificEgg(this);

        public void AddPhysical(Transform parent, Theme theme, Cfg cfg)
        {
            var template = cfg.UnitMapper.GetGameEggTemplate() ?? throw new BadConfigException("The unit mapper has no game template for the egg");
            var instance = ObjectTemplates.InstantiateLocal(template, parent, new Vector3(cell.x, cell.GetPlatformHeightValue(), cell.z));
            physicalOrNull = instance.GetComponent<EggPhysical>()
                ?? throw new BadConfigException("Missing " + nameof(EggPhysical) + " component on " + template.name);
            physicalOrNull.Initialize(actor.MainBugCode, cfg.Eggs);
            theme.ApplyRecursively(instance);
        }

        /// <summary>The shell breaks and the hatchling's visual takes the egg's place.</summary>
        public void CrackPhysical()
        {
            // Without an egg visual there is nothing to show, and the hatchling is left alone too.
            if (physicalOrNull is null)
            {
                return;
            }

            physicalOrNull.Crack(actor);
            // Needs the hatchling's own visual to exist already, since MovePhysicalToEgg throws
            // without one.
            actor.MovePhysicalToEgg(physicalOrNull.transform.localPosition);
        }

        public void UndoCrackPhysical() => physicalOrNull?.UndoCrack();

        public override string ToString() => "Egg(" + actor.MainBugCode + ")" + (cell is null ? string.Empty : " at " + cell);
    }
}
