/*
 * Supplies the controller with a first screen set in configuration, building the answer on the
 * first request and returning that same instance afterwards.
 */
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Ostrel.Runtime.UI.Navigation
{
    /// <summary>Always starts on the same screen, without a payload.</summary>
    public class FixedInitialMenuProvider : InitialMenuProvider
    {
        public Menu menu = null!;
        private InitialMenu? initialMenu;

        public override InitialMenu GetInitialMenu()
        {
            if (initialMenu is null)
            {
                // Checked before anything is cached, so a missing menu throws again on the next
                // call.
                if (!Alive(menu))
                {
                    throw new BadConfigException("Missing initial menu on: " + this.Hierarchy());
                }

                initialMenu = new InitialMenu(menu, null);
            }

            return initialMenu;
        }
    }
}
