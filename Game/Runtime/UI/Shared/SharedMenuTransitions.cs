using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Game.Runtime.UI.Title;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Shared
{
    /// <summary>The ways out of a screen that more than one screen takes.</summary>
    public static class SharedMenuTransitions
    {
        /// <summary>
        /// Leaves the level in play: a built-in level for the map, a received or own level for the title (the screen of
        /// the player's levels, where they will go back to, is not there yet). A test play has no editor to go back to
        /// yet, and a scene without the screen to leave for (the level scenes) plays the level again from its start.
        /// </summary>
        public static void ExitGame(Menus menus, GameParameters? gp)
        {
            if (gp is null)
            {
                return;
            }

            Menu? destination = gp.GameMode != GameMode.Play ? null
                : gp.Level is UserLevel ? Find<MainMenu>(menus)
                : Find<MapMenu>(menus);
            if (destination is not null)
            {
                menus.OpenMenu(destination, MenuTransitionParameters.Default);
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
