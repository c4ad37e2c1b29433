/*
 * Implemented by AbstractProgress, whose Persist calls it after cloud-relevant changes.
 */
namespace Pellgrove.Ostrel.Runtime.Persistence
{
    public interface CloudSyncer
    {
        void SyncWithCloudIfAuthenticated();
    }
}
