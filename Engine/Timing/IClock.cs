using System;

namespace Pellgrove.Engine
{
    /// <summary>Where a world reads real time from: the host's clock in the game, a manual clock in tests.</summary>
    public interface IClock
    {
        /// <summary>Monotonic seconds since some fixed start.</summary>
        double seconds { get; }

        DateTime utcNow { get; }
    }
}
