/*
 * Walks the finished hierarchy under a Menus and returns one readable line per mistake, or an
 * empty list when it finds none; the scene itself is left unchanged. Problems first collects what
 * rows place, then goes through awaited dialogs, animations, sliding buttons and out groups. Both
 * kinds of movement pass their targets to CheckFreeOfLayout, which adds to the same list. The
 * dialog check relies on the AwaitedDialog marker that MenuScene.Build puts on answering dialogs.
 */
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Transitionable;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Positioning;
using Pellgrove.Ostrel.Runtime.UI.Preloading;
using Pellgrove.Ostrel.Runtime.UI.Transitions;
using Pellgrove.Ostrel.Runtime.UI.Widgets;

namespace Pellgrove.Game.Content.UI
{
    /// <summary>
    /// Authoring mistakes a menu scene can hold that no single component notices: a dialog a screen waits on that
    /// can close without an answer, an element moved both by a transition and by a layout helper (each undoes
    /// the other), and a group of animations that something waits on to finish but that holds none.
    /// </summary>
    public static class MenuSceneChecks
    {
        public static List<string> Problems(Menus menus)
        {
            var problems = new List<string>();
            // Membership is recorded on the row and not on the element, so the set must be
            // complete before any movement is checked against it.
            var rowMembers = new HashSet<SceneObject>();
            // Passing true includes inactive objects, so hidden screens and dialogs are checked
            // too.
            foreach (var row in menus.GetComponentsInChildren<CenterChildren>(true))
            {
                rowMembers.UnionWith(row.children);
            }

            foreach (var row in menus.GetComponentsInChildren<Distancer>(true))
            {
                rowMembers.UnionWith(row.objects);
            }

            foreach (var dialog in menus.GetComponentsInChildren<AwaitedDialog>(true))
            {
                // The pattern also fails when there is no Dialog beside the marker, so such an
                // object adds no problem.
                if (dialog.GetComponent<Dialog>() is { clickOutsideToClose: true } closable)
                {
                    problems.Add(closable.Hierarchy() + " is awaited but closes on a click beside it, without an answer");
                }
            }

            foreach (var definition in menus.GetComponentsInChildren<UiAnimationDefinition>(true))
            {
                // An empty definition is reported here alone, since the loop below then has
                // nothing to visit.
                if (definition.transformations.Length == 0)
                {
                    problems.Add(definition.Hierarchy() + " animates nothing");
                }

                foreach (var targeted in definition.transformations)
                {
                    // Validity is tested first, and only parts that pass both tests reach the
                    // layout check, which reads the target's scene object.
                    if (!targeted.IsValid() || targeted.transformations.Length == 0)
                    {
                        problems.Add(definition.Hierarchy() + " has a part without a target or without movements");
                    }
                    else
                    {
                        CheckFreeOfLayout(targeted.target, rowMembers, definition.Hierarchy(), problems);
                    }
                }
            }

            foreach (var buttons in menus.GetComponentsInChildren<TransitionButtons>(true))
            {
                if (buttons.buttons.Length == 0 || buttons.inTransformationsDefinition.definitions.Length == 0)
                {
                    problems.Add(buttons.Hierarchy() + " is a group of sliding buttons without buttons or without a slide");
                }

                foreach (var targeted in buttons.inTransformationsDefinition.definitions)
                {
                    // A target that is not alive is passed over without a report, because the
                    // layout check would read its scene object.
                    if (EngineObject.Alive(targeted.target))
                    {
                        CheckFreeOfLayout(targeted.target, rowMembers, buttons.Hierarchy(), problems);
                    }
                }
            }

            foreach (var transitionable in menus.GetComponentsInChildren<TransitionableObject>(true))
            {
                // Leaving waits for the out group to finish, and a group without loopables never
                // reports that it has.
                if (transitionable.outLoopables.loopables.Length == 0)
                {
                    problems.Add(transitionable.Hierarchy() + " can never finish leaving: its out group is empty");
                }
            }

            foreach (var preloader in menus.GetComponentsInChildren<PreloaderUi>(true))
            {
                if (preloader.outLoopables.loopables.Length == 0)
                {
                    problems.Add(preloader.Hierarchy() + " can never finish closing: its out group is empty");
                }
            }

            return problems;
        }

        /// <summary>A helper that places the element itself: on it, in a row that spaces or centres it, or its parent's layout group.</summary>
        private static void CheckFreeOfLayout(Transform target, HashSet<SceneObject> rowMembers, string owner, List<string> problems)
        {
            var node = target.sceneObject;
            // Any one of these is enough. Only the direct parent's layout group counts, not one
            // further up, and a target without a parent yields null there, which reads as not
            // placed.
            bool placedByOthers = node.GetComponent<UiDependency>() is not null || node.GetComponent<SafeAreaTopAdjuster>() is not null
                || node.GetComponent<SafeAreaTopAnchor>() is not null || rowMembers.Contains(node)
                || target.parent?.sceneObject.GetComponent<LayoutGroup>() is not null;
            if (placedByOthers)
            {
                // Names both the owner of the movement and the element; an element moved by two
                // owners is listed once for each.
                problems.Add(owner + " moves " + target.Hierarchy() + ", which a layout helper also places");
            }
        }
    }
}
