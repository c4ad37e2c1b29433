/*
 * Carries the turn result, fixed at construction, to the game-over screen, which chooses its sound
 * and texts by it.
 */
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Completion
{
    /// <summary>How the level was lost.</summary>
    public sealed class GameOverMenuPayload : UiPayload
    {
        public readonly TurnResult turnResult;

        public GameOverMenuPayload(TurnResult turnResult) => this.turnResult = turnResult;
    }
}
