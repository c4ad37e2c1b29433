using System;
using System.Collections.Generic;
using Pellgrove.Ostrel.Runtime.Audio;
using Pellgrove.Ostrel.Runtime.Events.Async;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.UI.Transitions;
using Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld;

namespace Pellgrove.Ostrel.Runtime.UI.Navigation
{
    /// <summary>
    /// One full screen. The controller calls the transition operations in a fixed order; a screen overrides the
    /// virtual ones, calls the base first, then adds its own behaviour. Work that must wait until the screen
    /// takes input goes through <see cref="RunWhenInteractive"/>.
    /// </summary>
    public class Menu : UiContainer
    {
        public Menu[] worldTransitionChildren = Array.Empty<Menu>();
        public WorldTransitions worldTransitions = new();
        public AudioMetadata? musicOrNull;
        private readonly Queue<NamedAction> interactiveActionQueue = new();
        public Menu? parentMenu;

        public int QueuedActionCount => interactiveActionQueue.Count;

        public virtual void LaunchedAsInitialMenu()
        {
            worldTransitions.LaunchedAsInitialMenu();
            menus.ConsiderChangingMusic(musicOrNull);
            MenuEvents.LaunchedAsInitialMenu(this);
        }

        /// <summary>An override reads its payload with <see cref="UiContainer.GetPayload{T}"/> after calling this.</summary>
        public virtual void TransitionInStarting(Menu originMenu, UiPayload? payload)
        {
            if (IsRelatedTo(originMenu))
            {
                worldTransitions.TransitionInStarting();
            }

            rawPayload = payload;
            menus.ConsiderChangingMusic(musicOrNull);
            MenuEvents.MenuTransitionInStarting(this, originMenu);
        }

        public void SetTransitionInProgress(Menu originMenu, float progress)
        {
            if (IsRelatedTo(originMenu))
            {
                worldTransitions.SetTransitionProgress(GetMenuRole(originMenu), TransitionDirection.In, progress);
            }
        }

        public virtual void TransitionInDone(Menu originMenu)
        {
        }

        public virtual void TransitionOutStarting(Menu destinationMenu)
        {
        }

        public void SetTransitionOutProgress(Menu destinationMenu, float progress)
        {
            if (IsRelatedTo(destinationMenu))
            {
                worldTransitions.SetTransitionProgress(GetMenuRole(destinationMenu), TransitionDirection.Out, progress);
            }
        }

        public virtual void TransitionOutDone(Menu destinationMenu)
        {
            if (IsRelatedTo(destinationMenu))
            {
                worldTransitions.TransitionOutDone();
            }

            rawPayload = null;
        }

        /// <summary>The dialog over this screen starts closing; its result may be null.</summary>
        public virtual void DialogTransitionOutStarting(UiPayload? dialogResult)
        {
        }

        public virtual void SetDialogTransitionOutProgress(float progress)
        {
        }

        /// <summary>The dialog has gone, queued work has run, and it left a result: act on it here.</summary>
        public virtual void DialogTransitionOutDoneAndMenuInteractive(UiPayload dialogResult)
        {
        }

        public bool HasChild(Menu other) => Array.IndexOf(worldTransitionChildren, other) >= 0;

        public bool IsRelatedTo(Menu other) => HasChild(other) || other.HasChild(this);

        public MenuRole GetMenuRole(Menu other) => HasChild(other) ? MenuRole.Parent : MenuRole.Child;

        public WorldTransition[] GetEffectiveWorldTransitions() => worldTransitions.GetEffectiveTransitions();

        public void SetParentMenu(Menu? menu) => parentMenu = menu;

        public void SetPayload(UiPayload? payload) => rawPayload = payload;

        /// <summary>
        /// Goes back to the menu this one was opened from. The link is dropped only when the controller takes the
        /// request, so a refused press can be repeated. A press on a screen that is already on its way out (a
        /// second press of the same back button) is not an error.
        /// </summary>
        public void TransitionToParentMenu()
        {
            if (parentMenu is null)
            {
                if (!ReferenceEquals(menus.CurrentMenu(), this))
                {
                    return;
                }

                throw new InvalidOperationException(name + " cannot transition to parent menu as it has not been set");
            }

            if (menus.OpenMenu(parentMenu, null))
            {
                parentMenu = null;
            }
        }

        /// <summary>Runs the action now when this screen takes input (after any queued ones), else when it next does.</summary>
        public void RunWhenInteractive(string actionName, Callback action)
        {
            if (menus.IsInteractiveMenu(this))
            {
                ConsumeInteractiveActionQueue("run when interactive");
                action();
            }
            else
            {
                interactiveActionQueue.Enqueue(new NamedAction(actionName, action));
            }
        }

        /// <summary>Runs every queued action in order, without asking again between them whether the screen takes input.</summary>
        public void ConsumeInteractiveActionQueue(string reason)
        {
            while (interactiveActionQueue.Count > 0)
            {
                var next = interactiveActionQueue.Dequeue();
                L.Info("Running " + next.Name + " on " + name + " (" + reason + ")", LC.Ui);
                next.Invoke();
            }
        }

        protected override void Update()
        {
            if (interactiveActionQueue.Count > 0 && menus.IsInteractiveMenu(this))
            {
                ConsumeInteractiveActionQueue("interactive");
            }
        }
    }
}
