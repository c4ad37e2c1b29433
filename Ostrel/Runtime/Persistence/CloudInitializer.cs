/*
 * Implemented by AbstractProgress, which leaves the cloud setup to its subclasses.
 */
namespace Pellgrove.Ostrel.Runtime.Persistence
{
    public interface CloudInitializer
    {
        void InitializeCloud();
    }
}
