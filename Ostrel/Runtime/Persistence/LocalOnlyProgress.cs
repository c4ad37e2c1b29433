/*
 * Fills in the cloud members of AbstractProgress with no-ops; as HasCloudStateChanged is false,
 * Persist skips the sync even with cloudEnabled set.
 */
namespace Pellgrove.Ostrel.Runtime.Persistence
{
    /// <summary>A progress store without cloud synchronization.</summary>
    public abstract class LocalOnlyProgress<T> : AbstractProgress<T>
        where T : AbstractProgressFile<T>
    {
        public override void InitializeCloud()
        {
        }

        public override void SyncWithCloudIfAuthenticated()
        {
        }

        public override bool HasCloudStateChanged(T previousFile, T currentFile) => false;
    }
}
