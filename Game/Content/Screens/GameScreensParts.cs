using System;
using System.Collections.Generic;
using Pellgrove.Game.Runtime.UI.Completion;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Transitions;

namespace Pellgrove.Game.Content.Screens
{
    /// <summary>The game screen, the screens and dialogs around it, and the rules of the changes between them, for the menu scene.</summary>
    public sealed class GameScreensParts
    {
        public GameScreensParts(GameScreenParts game) => Game = game;

        public GameScreenParts Game { get; }

        /// <summary>The screen after a solved level, from which the level is left too.</summary>
        public LevelCompletedMenu Completed { get; init; } = null!;

        public Menu[] screens = Array.Empty<Menu>();
        public Dialog[] answeringDialogs = Array.Empty<Dialog>();
        public Dialog[] informingDialogs = Array.Empty<Dialog>();
        public List<MenuTransitionRule> menuRules = new();
        public List<DialogTransitionRule> dialogRules = new();
    }
}
