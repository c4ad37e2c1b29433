using System;

namespace Pellgrove.Engine
{
    /// <summary>A named data object, compared by identity.</summary>
    public abstract class Asset : EngineObject
    {
        protected Asset(string name)
            : base(name)
        {
        }

        /// <summary>Once, when the asset is destroyed: what it holds elsewhere (a host's copy on the GPU) can go.</summary>
        protected virtual void OnDestroyed()
        {
        }

        internal void InvokeDestroyed()
        {
            try
            {
                OnDestroyed();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
