using Pellgrove.Ostrel.Runtime.Data.Utilities;

namespace Pellgrove.Ostrel.Runtime.Persistence
{
    /// <summary>
    /// A persisted progress record: written as plain JSON by the engine's serializer (public and marked fields), upgraded
    /// after reading, copied for the writer thread, and compared to decide whether a save is needed.
    /// </summary>
    public abstract class AbstractProgressFile<T> : Versioned, Duplicable<T>
        where T : AbstractProgressFile<T>
    {
        public abstract void ConvertToLatestVersion();

        public abstract T Copy();

        /// <summary>True when anything that must be saved differs.</summary>
        public abstract bool DifferentFrom(T other);
    }
}
