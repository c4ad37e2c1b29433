using System.IO;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Persistence
{
    /// <summary>
    /// The store of one persistent progress record: read synchronously when the component wakes, kept in memory, and
    /// written on demand, encrypted, by a background writer to the main and backup files of the data folder. The main
    /// thread pays only for <c>DifferentFrom</c> and <c>Copy</c> on a save.
    /// </summary>
    public abstract class AbstractProgress<T> : Persistable, CloudInitializer, CloudSyncer
        where T : AbstractProgressFile<T>
    {
        public bool alwaysSaveFileOnPersist;
        public bool cloudEnabled;

        /// <summary>The content's 16-integer key table; the environment may override it.</summary>
        public int[] keyTable = null!;

        protected ProgressFileIo<T> io = null!;
        protected T file = null!;
        protected T? lastPersistedFile;

        /// <summary>The live record.</summary>
        public T File => file;

        public ProgressFileIo<T> Io => io;

        private bool ShouldMemorizePersistedFile => !alwaysSaveFileOnPersist || cloudEnabled;

        public override void Persist()
        {
            bool save = alwaysSaveFileOnPersist || io.LastWriteFailed || lastPersistedFile is null || file.DifferentFrom(lastPersistedFile);
            if (!save && !cloudEnabled)
            {
                // Nothing to save: the remembered state still matches the record.
                return;
            }

            // One copy serves both the writer and the comparison at the next save; neither ever changes it.
            var snapshot = file.Copy();
            if (save)
            {
                io.QueueSnapshot(snapshot);
            }

            if (cloudEnabled && lastPersistedFile is not null && HasCloudStateChanged(lastPersistedFile, file))
            {
                SyncWithCloudIfAuthenticated();
            }

            lastPersistedFile = ShouldMemorizePersistedFile ? snapshot : null;
        }

        public override void PersistIf(bool persistCondition)
        {
            if (persistCondition)
            {
                Persist();
            }
        }

        public void PersistIfDirty(Dirty dirty) => PersistIf(dirty.Is());

        public abstract T CreateInitialFile();

        /// <summary>Brings the record in line with the current game content; true when it changed.</summary>
        public abstract bool AdjustProgressForChangesInGameConfiguration();

        public abstract void InitializeCloud();

        /// <summary>Lets dependent parts initialize from the record; true when the record changed.</summary>
        public abstract bool InitializeDependents();

        public abstract bool HasCloudStateChanged(T previousFile, T currentFile);

        public abstract void SyncWithCloudIfAuthenticated();

        protected virtual string CreateFilePath(string fileName) => Path.Combine(Paths.persistentDataPath, fileName);

        protected override void Awake()
        {
            if (keyTable is null)
            {
                throw new BadConfigException("The progress key table is not set on " + name);
            }

            io = new ProgressFileIo<T>(
                CreateFilePath(ProgressConstants.MainFileName),
                CreateFilePath(ProgressConstants.BackupFileName),
                ProgressConstants.ResolveKey(keyTable));
            file = io.ReadFileSynchronously() ?? CreateInitialFile();
            RememberState();

            var dirty = new Dirty();
            dirty.Track(AdjustProgressForChangesInGameConfiguration());
            dirty.Track(InitializeDependents());
            PersistIfDirty(dirty);
        }

        protected override void OnDestroy() => io?.Stop();

        protected override void OnApplicationQuit() => io?.Stop();

        private void RememberState()
        {
            lastPersistedFile = ShouldMemorizePersistedFile ? file.Copy() : null;
        }
    }
}
