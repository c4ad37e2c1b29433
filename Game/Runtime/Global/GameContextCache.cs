using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Global
{
    /// <summary>
    /// The game context as one component found it: looked up by tag on first use and again only after that context
    /// was destroyed (a reloaded scene brings a new one). Keep it in a mutable field, not a read-only one.
    /// </summary>
    public struct GameContextCache
    {
        private GameContext? gameContext;

        public GameContext Get
        {
            get
            {
                if (!EngineObject.Alive(gameContext))
                {
                    gameContext = GameContext.Get();
                }

                return gameContext!;
            }
        }
    }
}
