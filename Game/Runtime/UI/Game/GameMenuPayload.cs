using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Game
{
    /// <summary>What the game screen is opened with: an action and, for the two start actions, the level to play.</summary>
    public sealed class GameMenuPayload : UiPayload
    {
        public readonly GameAction action;
        public readonly GameParameters? gp;

        public GameMenuPayload(GameAction action, GameParameters? gp)
        {
            this.action = action;
            this.gp = gp;
        }

        public bool IsStart => action < GameAction.Restart;
    }
}
