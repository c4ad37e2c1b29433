using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Shared
{
    /// <summary>The ways out of a screen that more than one screen takes.</summary>
    public static class SharedMenuTransitions
    {
        /// <summary>
        /// Leaves the level in play: a built-in level for the map. The player's own and received levels have no screen
        /// of their own to go back to yet and are left for the map too; a test play has no editor to go back to yet. A
        /// scene without a map (the level scenes) plays the level again from its start instead.
        /// </summary>
        public static void ExitGame(Menus menus, GameParameters? gp)
        {
            if (gp is null)
            {
                return;
            }

            var map = Find<MapMenu>(menus);
            if (gp.GameMode == GameMode.Play && map is not null)
            {
                menus.OpenMenu(map, MenuTransitionParameters.Default);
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

        private static T? Find<T>(Menus menus)
            where T : Menu
        {
            foreach (var menu in menus.allMenus)
            {
                if (menu is T match)
                {
                    return match;
                }
            }

            return null;
        }
    }
}
