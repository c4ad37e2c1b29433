using System;
using Pellgrove.Ostrel.Runtime.Persistence;

namespace Pellgrove.Game.Runtime.State
{
    /// <summary>
    /// The player's progress record, written as JSON by field name. Missing keys keep the initialisers below, so a record
    /// written by an older game reads into a complete one.
    /// </summary>
    public sealed class ProgressFile : AbstractProgressFile<ProgressFile>
    {
        public const int LatestVersionNumber = 2;

        // A record read without a version predates versioning, so it is migrated like the first layout; a new record
        // gets the latest version from the progress component.
        public int version = 1;
        public int devLevelsVersion;
        public ProgressDevLevels devLevels = new();
        public ProgressUserLevels myLevels = new();
        public ProgressUserLevels downloadedLevels = new();
        public ExplainedFeatures explainedFeatures = new();
        public LevelFeatures unlockedFeatures = LevelFeatures.InitialUnlocked();
        public ProgressFlags flags = new();
        public int hints;

        public ProgressFile()
        {
        }

        public ProgressFile(
            int version,
            int devLevelsVersion,
            ProgressDevLevels devLevels,
            ProgressUserLevels myLevels,
            ProgressUserLevels downloadedLevels,
            ExplainedFeatures explainedFeatures,
            LevelFeatures unlockedFeatures,
            ProgressFlags flags,
            int hints)
        {
            this.version = version;
            this.devLevelsVersion = devLevelsVersion;
            this.devLevels = devLevels;
            this.myLevels = myLevels;
            this.downloadedLevels = downloadedLevels;
            this.explainedFeatures = explainedFeatures;
            this.unlockedFeatures = unlockedFeatures;
            this.flags = flags;
            this.hints = hints;
        }

        public override void ConvertToLatestVersion()
        {
            // A record with an explicit null where a part belongs cannot be used; failing here sets the file aside.
            if (devLevels?.completed is null || devLevels.latest is null || myLevels?.levels is null || downloadedLevels?.levels is null
                || explainedFeatures?.bugs is null || unlockedFeatures is null || unlockedFeatures.HasNullList() || flags is null
                || myLevels.levels.Contains(null!) || downloadedLevels.levels.Contains(null!))
            {
                throw new FormatException("The progress record is missing parts");
            }

            if (version <= 1)
            {
                MigrateToVersion2();
            }

            version = LatestVersionNumber;
        }

        /// <summary>Players of the first version already knew hints and bonus levels; the editor tutorial counts as done once they made a level.</summary>
        public void MigrateToVersion2()
        {
            flags.hintsDiscovered = true;
            flags.hintsExplained = true;
            flags.bonusLevelsExplained = true;
            flags.editorTutorialCompleted = flags.levelCreated;
        }

        public override ProgressFile Copy() => new(
            version,
            devLevelsVersion,
            devLevels.Copy(),
            myLevels.Copy(),
            downloadedLevels.Copy(),
            explainedFeatures.Copy(),
            unlockedFeatures.Copy(),
            flags.Copy(),
            hints);

        /// <summary>The layout version is not compared: it changes only together with a save.</summary>
        public override bool DifferentFrom(ProgressFile other) =>
            devLevelsVersion != other.devLevelsVersion
            || devLevels.DifferentFrom(other.devLevels)
            || myLevels.DifferentFrom(other.myLevels)
            || downloadedLevels.DifferentFrom(other.downloadedLevels)
            || explainedFeatures.DifferentFrom(other.explainedFeatures)
            || unlockedFeatures.DifferentFrom(other.unlockedFeatures)
            || flags.DifferentFrom(other.flags)
            || hints != other.hints;
    }
}
