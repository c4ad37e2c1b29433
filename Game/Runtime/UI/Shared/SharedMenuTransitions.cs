using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Shared
{
    /// <summary>The ways out of a screen that more than one screen takes.</summary>
    public static class SharedMenuTransitions
    {
        /// <summary>
        /// Leaves the level in play. The map, the player's levels and the editor, where a level is left for, are not
        /// screens of the game yet; until they are, leaving a level plays it again from its start.
        /// </summary>
        public static void ExitGame(Menus menus, GameParameters? gp)
        {
            if (gp is null)
            {
                return;
            }

            PlayAgain(menus);
        }

        private static void PlayAgain(Menus menus)
        {
            var gameMenu = menus.GetMenu<GameMenu>();
            if (ReferenceEquals(menus.CurrentMenu(), gameMenu))
            {
                gameMenu.ExecuteAction(GameAction.Restart);
            }
            else
            {
                menus.OpenMenu(gameMenu, new MenuTransitionParameters { payload = new GameMenuPayload(GameAction.Restart, null) });
            }
        }
    }
}
