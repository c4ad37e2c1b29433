using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.Mechanics.Input
{
    /// <summary>Keeps the game screen's buttons off while a touch or a turn is under way, or the menus block input.</summary>
    public sealed class GameInputFilter : InputFilter
    {
        private GameContextCache c;

        public override bool AllowsInput()
        {
            var context = c.Get;
            if (!context.Menus.NotBlockingAnyInput() || !context.LevelReplaceable.Present())
            {
                return false;
            }

            return context.LevelReplaceable.Get<LevelManager>() is { } manager && manager.IsLevelReadyAndTouchInputIdle();
        }
    }
}
