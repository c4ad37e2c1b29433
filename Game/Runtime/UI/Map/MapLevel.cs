/*
 * Keeps one marker's state apart from the objects that show it. MapLevels first sets the states
 * from the progress record and then calls SetStateVisualsImmediately. A later completion ripples
 * through MapLevelsMetadata to neighbouring markers and sets justChanged, which
 * TransitionInStarting uses to animate the new look once. The state methods do not touch the
 * visuals, so EnsureCorrectVisuals has to run after them. The marker for the level played last is
 * a separate object that SetCurrent spawns and removes.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Animation.Transitionable;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.UI.Map
{
    /// <summary>
    /// One built-in level's marker on the map: its state, the visuals of that state, and the marker that shows the
    /// level the player played last.
    /// </summary>
    public sealed class MapLevel : Component
    {
        public string id = string.Empty;
        /// <summary>
        /// MapLevelsMetadata reads these when it is built, so later edits do not change the unlock
        /// paths.
        /// </summary>
        public string[] unlockIds = Array.Empty<string>();
        public DevLevels devLevels = null!;
        public VisualsTemplatePerState visualsTemplatePerState = new();
        public Engine.Template? currentLevelTemplate;
        public MapLevelState state;
        public TransitionableObject? currentLevelMarkerOrNull;
        public StateVisuals? visuals;
        public bool justChanged;

        public string Id => id;

        public string[] UnlockIds => unlockIds;

        /// <summary>
        /// Each read repeats the lookup and logs an error when the entry or its theme is absent; an
        /// id without a valid number throws.
        /// </summary>
        public Theme? Theme => Table.GetThemeForLevelOrNull(id);

        public MapLevelState State => state;

        private DevLevels Table => devLevels ?? throw new BadConfigException("The map level " + sceneObject.name + " has no level table");

        /// <summary>What the authoring step does to a marker: no white space in its id, and an object named after it.</summary>
        public void NormalizeAuthoring()
        {
            // A null separator splits on white space, so joining the pieces removes it: " b 1 2"
            // becomes "b12".
            id = string.Concat((id ?? string.Empty).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
            if (sceneObject.name != "map-level")
            {
                sceneObject.name = "level-" + (id.Length == 0 ? "x" : id);
            }
        }

        public void SetStateLocked() => state = MapLevelState.Locked;

        /// <summary>
        /// Returns whether this call changed the state, so a completed level is not pulled back and
        /// an unlocked one is not reported as new.
        /// </summary>
        public bool UnlockIfLocked()
        {
            if (state != MapLevelState.Locked)
            {
                return false;
            }

            state = MapLevelState.Unlocked;
            return true;
        }

        /// <summary>Completes this level and unlocks its still-locked neighbours; a false flag never clears one.</summary>
        public void SetStateCompletedAndRipple(MapLevelsMetadata levelsMetadata, bool changedNow)
        {
            state = MapLevelState.Completed;
            if (changedNow)
            {
                justChanged = true;
            }

            // These ids are on the map, because MapLevelsMetadata skips paths to unknown ones. The
            // ripple goes one step: neighbours become unlocked, not completed.
            foreach (string unlockId in levelsMetadata.GetLevelsUnlockedBy(id))
            {
                var neighbour = levelsMetadata.GetLevelById(unlockId);
                if (neighbour.UnlockIfLocked() && changedNow)
                {
                    neighbour.justChanged = true;
                }
            }
        }

        public void SetStateVisualsImmediately()
        {
            EnsureCorrectVisuals();
            // Not null here, because EnsureCorrectVisuals either keeps living visuals, spawns new
            // ones or throws.
            visuals!.Finish();
        }

        public void EnsureCorrectVisuals()
        {
            if (Alive(visuals) && visuals!.RepresentsState(state))
            {
                return;
            }

            if (Alive(visuals))
            {
                Destroy(visuals!.sceneObject);
            }

            var template = visualsTemplatePerState.GetOutput(state);
            var spawned = ObjectTemplates.InstantiateLocal(template, transform);
            visuals = spawned.GetComponent<StateVisuals>()
                ?? throw new BadConfigException("The visuals template " + template.name + " has no state visuals at its root");
            // New visuals learn their level before either caller finishes or animates them.
            visuals.Initialize(GetLevelType(), id, Theme);
        }

        public void TransitionInStarting()
        {
            if (justChanged)
            {
                EnsureCorrectVisuals();
                visuals!.Animate();
                // Cleared once the animation has started, so the next opening only finishes the
                // visuals.
                justChanged = false;
                return;
            }

            if (Alive(visuals))
            {
                visuals!.Finish();
            }
        }

        public void SetCurrent(bool current, bool animate)
        {
            if (current)
            {
                // A living marker is kept, so repeated calls do not stack a second one; without a
                // template the level simply shows none.
                if (Alive(currentLevelMarkerOrNull) || currentLevelTemplate is null)
                {
                    return;
                }

                var marker = ObjectTemplates.InstantiateLocal(currentLevelTemplate, transform);
                currentLevelMarkerOrNull = marker.GetComponent<TransitionableObject>()
                    ?? throw new BadConfigException("The current-level marker " + currentLevelTemplate.name + " is not transitionable");
                if (animate)
                {
                    currentLevelMarkerOrNull.AnimateIn();
                }

                return;
            }

            if (Alive(currentLevelMarkerOrNull))
            {
                if (animate)
                {
                    currentLevelMarkerOrNull!.AnimateOut();
                }
                else
                {
                    currentLevelMarkerOrNull!.RemoveImmediately();
                }
            }

            // Forgotten even while it still animates out, so the level can become current again at
            // once with a new marker.
            currentLevelMarkerOrNull = null;
        }

        /// <summary>
        /// Completed levels count too, so they can be replayed; MapInput asks this before treating
        /// a touch as a press.
        /// </summary>
        public bool IsPlayable() => state != MapLevelState.Locked;

        public LevelType GetLevelType() => DevLevels.GetLevelType(id);

        /// <summary>
        /// Looks only at the ids this level names, not at bonus levels that name it, although
        /// completion unlocks those as well.
        /// </summary>
        public bool UnlocksAnyBonusLevel()
        {
            foreach (string unlockId in unlockIds)
            {
                if (!string.IsNullOrEmpty(unlockId) && unlockId[0] == 'b')
                {
                    return true;
                }
            }

            return false;
        }
    }
}
