using System;

namespace Pellgrove.Engine
{
    /// <summary>Where the online services keep the player's consent; it survives restarts.</summary>
    public interface IConsentStore
    {
        /// <summary>Raised on the caller's thread after <see cref="Replace"/> changed the state.</summary>
        event Action<ConsentState>? changed;

        ConsentState Read();

        /// <summary>Replaces the whole state and keeps it at once.</summary>
        void Replace(ConsentState state);
    }
}
