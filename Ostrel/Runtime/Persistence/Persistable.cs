using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Persistence
{
    /// <summary>A component that can write its state on demand.</summary>
    public abstract class Persistable : Component
    {
        public abstract void Persist();

        public virtual void PersistIf(bool condition)
        {
            if (condition)
            {
                Persist();
            }
        }
    }
}
