/*
 * Works out which list of world transitions applies to a menu and forwards the lifecycle calls to
 * it. GetEffectiveTransitions follows inherited settings from menu to menu until it meets an empty
 * or explicit setting; the other methods loop over its result in array order. The list is resolved
 * again on each call and not cached, so a changed setting takes effect at the next call, even
 * between two progress updates. A configuration error therefore surfaces from any of these
 * methods, including Any.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld
{
    /// <summary>A menu's world transitions: none, its own list, or the list of another menu.</summary>
    [Serializable]
    public class WorldTransitions
    {
        // Far more links than any scene has; a chain this long can only be a cycle.
        private const int MaximumInheritanceDepth = 32;

        public WorldTransitionsType type;
        public ExplicitWorldTransitions explicitWorldTransitions = new();
        public Menu? inheritFromMenu;

        /// <summary>
        /// Walks the links in a loop: if A inherits from B and B is Explicit, depth 0 moves to B
        /// and depth 1 returns B's array. Depths 0 to 32 allow 33 settings to be examined, so 32
        /// links still resolve. The explicit array is handed out directly, so callers should treat
        /// it as read-only.
        /// </summary>
        public WorldTransition[] GetEffectiveTransitions()
        {
            var current = this;
            for (int depth = 0; depth <= MaximumInheritanceDepth; depth++)
            {
                switch (current.type)
                {
                    case WorldTransitionsType.None:
                        return Array.Empty<WorldTransition>();
                    case WorldTransitionsType.Explicit:
                        return current.explicitWorldTransitions.WorldTransitions;
                    case WorldTransitionsType.Inherited:
                        if (!EngineObject.Alive(current.inheritFromMenu))
                        {
                            throw new BadConfigException("World transitions inherit from a missing menu");
                        }

                        current = current.inheritFromMenu!.worldTransitions;
                        break;
                    default:
                        throw new UnrecognizedValueException(current.type);
                }
            }

            // Reached when the last permitted step was still an inherited one.
            throw new BadConfigException("World transitions inherit in a cycle, through " + current.inheritFromMenu!.Hierarchy());
        }

        public bool Any() => GetEffectiveTransitions().Length > 0;

        public void LaunchedAsInitialMenu()
        {
            foreach (var transition in GetEffectiveTransitions())
            {
                transition.LaunchedAsInitialMenu();
            }
        }

        public void TransitionInStarting()
        {
            foreach (var transition in GetEffectiveTransitions())
            {
                transition.TransitionInStarting();
            }
        }

        public void TransitionOutDone()
        {
            foreach (var transition in GetEffectiveTransitions())
            {
                transition.TransitionOutDone();
            }
        }

        public void SetTransitionProgress(MenuRole menuRole, TransitionDirection direction, float progress)
        {
            foreach (var transition in GetEffectiveTransitions())
            {
                transition.SetTransitionProgress(menuRole, direction, progress);
            }
        }
    }
}
