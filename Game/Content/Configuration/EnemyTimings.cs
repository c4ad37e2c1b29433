namespace Pellgrove.Game.Content.Configuration
{
    public static class EnemyTimings
    {
        /// <summary>Lets a star capture show before the enemies answer.</summary>
        public const float StarsReachedEnemyWait = 0.45f;

        public const float DelayBetweenEnemies = 0.15f;
    }
}
