/*
 * Hands the menu system the game screen as its first menu, with the level to play as payload; the
 * scene builder sets both fields before the first request.
 */
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Content.Scenes
{
    /// <summary>Opens the game screen first, on one level, as a link does.</summary>
    public sealed class LevelLaunch : InitialMenuProvider
    {
        public GameMenu gameMenu = null!;
        public GameParameters parameters = null!;

        private InitialMenu? initialMenu;

        /// <summary>
        /// Built on the first call, then the same instance returned. A missing field throws before
        /// anything is stored.
        /// </summary>
        public override InitialMenu GetInitialMenu() =>
            initialMenu ??= new InitialMenu(
                gameMenu ?? throw new BadConfigException("The level launch has no game screen"),
                new GameMenuPayload(GameAction.StartAsInitialMenu, parameters ?? throw new BadConfigException("The level launch has no level")));
    }
}
