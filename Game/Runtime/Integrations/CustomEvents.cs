namespace Pellgrove.Game.Runtime.Integrations
{
    /// <summary>The names of the milestones the game records for analytics.</summary>
    public static class CustomEvents
    {
        /// <summary>The first completion of each built-in level.</summary>
        public const string LevelCompleted = "levelCompleted";

        /// <summary>Level "1" started for the first time, once per progress record.</summary>
        public const string FirstLevelStarted = "firstLevelStarted";

        /// <summary>The first own level created, once per progress record.</summary>
        public const string LevelEditorOpened = "levelEditorOpened";

        /// <summary>The first share of one of the player's own levels, once per progress record.</summary>
        public const string LevelShared = "levelShared";
    }
}
