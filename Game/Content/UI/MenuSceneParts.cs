using System;
using Pellgrove.Ostrel.Runtime.Audio;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Transitions;

namespace Pellgrove.Game.Content.UI
{
    /// <summary>What goes into the menu scene: its screens and dialogs, the first screen, and how changes look and sound.</summary>
    public sealed class MenuSceneParts
    {
        /// <summary>What lies behind every screen, when nothing of the world does; drawn first.</summary>
        public Engine.RectTransform? scenery;

        public Menu first = null!;
        public Menu[] screens = Array.Empty<Menu>();

        /// <summary>Dialogs a screen waits on for an answer: they close only through their own buttons, each leaving a result.</summary>
        public Dialog[] answeringDialogs = Array.Empty<Dialog>();

        /// <summary>Dialogs that only tell something and may be closed any way.</summary>
        public Dialog[] informingDialogs = Array.Empty<Dialog>();

        public MenuTransitionRule[] menuRules = Array.Empty<MenuTransitionRule>();
        public DialogTransitionRule[] dialogRules = Array.Empty<DialogTransitionRule>();
        public AudioMetadata? transitionSound;

        /// <summary>The scene's audio: screens change its music, and button clicks and transition sounds play in its menu effects.</summary>
        public AudioManager? audio;
    }
}
