using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Performance.Pools
{
    /// <summary>Where objects of a template can be taken and handed back by owner.</summary>
    public interface ObjectPools
    {
        /// <summary>Fails with a configuration error on the first pool that was never initialized.</summary>
        void VerifyAllInitialized();

        /// <summary>A copy from the pool of <paramref name="template"/>, or null when no pool holds that template.</summary>
        SceneObject? GetIfPooled(Template template, int ownerId, object? customization);

        void RecycleAll();

        void RecycleForOwner(int ownerId);
    }
}
