/*
 * Keeps the player's bugs in two lists, those in play and those set aside. The constructor fills
 * the active list from the level's cells, and AddPhysicals then gives these actors visuals.
 * EnsureActive and EnsureInactive move an actor between the lists without touching its cell or
 * visual.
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
    /// <summary>The player's bugs: in play, or waiting (inside eggs, or taken off by stars).</summary>
    public sealed class ControlledActors
    {
        /// <summary>
        /// Turn.CreateControlledMove throws for an actor that is not in this list.
        /// </summary>
        public readonly List<Actor> active = new();
        public readonly List<Actor> inactive = new();

        public ControlledActors(LevelDef levelDef, GameGrid grid)
        {
            foreach (var definition in levelDef.cells)
            {
                // Presence is tested first, because the bug is read only when there is one.
                if (!definition.bug.Present || definition.egg || !definition.bug.Get.IsControlled())
                {
                    continue;
                }

                var actor = new ControlledActor(definition.bug.Get, Direction.Random());
                actor.LinkCell(grid.GetCell(definition.x, definition.z));
                active.Add(actor);
            }
        }

        /// <summary>The visuals of the bugs on the board; those inside eggs get theirs with their eggs.</summary>
        public void AddPhysicals(Transform parent, Theme theme, Cfg cfg)
        {
            foreach (var actor in active)
            {
                actor.AddPhysicalWithLinkedCell(parent, theme, cfg);
            }
        }

        /// <summary>
        /// Repeating the call changes nothing, but a returning actor joins at the end, so the
        /// list's order may differ from before.
        /// </summary>
        public void EnsureActive(Actor actor)
        {
            inactive.Remove(actor);
            if (!active.Contains(actor))
            {
                active.Add(actor);
            }
        }

        public void EnsureInactive(Actor actor)
        {
            active.Remove(actor);
            if (!inactive.Contains(actor))
            {
                inactive.Add(actor);
            }
        }

        public bool AnyActive() => active.Count > 0;

        /// <summary>
        /// A snapshot: the caller can loop over it while actors move between the lists.
        /// </summary>
        public Actor[] CreateCopyOfActive() => active.ToArray();
    }
}
