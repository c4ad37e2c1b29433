using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Configuration
{
    public sealed class EnemiesCfg : Component
    {
        /// <summary>Seconds added to the enemies' wait after a move that reached stars without a star jump.</summary>
        public float starsReachedEnemyWait;

        /// <summary>Seconds between consecutive enemies whose moves do not themselves hold the next ones back.</summary>
        public float delayBetweenEnemies;
    }
}
