using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.UI.Navigation
{
    /// <summary>What screens and dialogs share: the payload they were opened with, an optional back button, the controller.</summary>
    public abstract class UiContainer : Component
    {
        public Button? optionalBackButton;
        public UiPayload? rawPayload;
        public Menus menus = null!;

        public void SetMenus(Menus controller) => menus = controller;

        /// <summary>The payload as the record this container expects; null when it was opened without one.</summary>
        public T? GetPayload<T>()
            where T : UiPayload
        {
            if (rawPayload is null)
            {
                return null;
            }

            if (rawPayload is T payload)
            {
                return payload;
            }

            throw new ArgumentException(
                "Passed UiPayload is of the wrong type. Expected " + typeof(T).Name + ", got " + rawPayload.GetType().Name);
        }

        /// <summary>The back key presses the back button, when there is one that takes presses.</summary>
        public void AndroidBackButtonPressed()
        {
            if (Alive(optionalBackButton) && optionalBackButton!.interactable)
            {
                optionalBackButton.onClick.Invoke();
            }
        }
    }
}
