/*
 * Stores one boolean per milestone, all false in a new record; Progress sets them and ProgressFile
 * copies and compares them with the rest of the record.
 */
namespace Pellgrove.Game.Runtime.State
{
    /// <summary>Tutorial and milestone flags; each goes from false to true once.</summary>
    public sealed class ProgressFlags
    {
        public bool firstLevelStarted;
        public bool levelCreated;
        public bool levelShared;
        public bool gameRated;
        public bool bonusLevelsExplained;
        public bool editorTutorialCompleted;
        public bool hintsDiscovered;
        public bool hintsExplained;

        public static ProgressFlags Initial() => new();

        /// <summary>
        /// A memberwise clone is enough while the fields are plain booleans; a field of a mutable
        /// reference type would be shared with the copy.
        /// </summary>
        public ProgressFlags Copy() => (ProgressFlags)MemberwiseClone();

        /// <summary>
        /// Fields are compared by name, so a new flag must be added here, while Copy picks it up by
        /// itself.
        /// </summary>
        public bool DifferentFrom(ProgressFlags other) =>
            firstLevelStarted != other.firstLevelStarted || levelCreated != other.levelCreated || levelShared != other.levelShared
            || gameRated != other.gameRated || bonusLevelsExplained != other.bonusLevelsExplained
            || editorTutorialCompleted != other.editorTutorialCompleted || hintsDiscovered != other.hintsDiscovered
            || hintsExplained != other.hintsExplained;
    }
}
