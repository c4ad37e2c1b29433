using System;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Devices
{
    /// <summary>Nudges its object at creation by every delta authored for the running platform; matches add up.</summary>
    public class PlatformDependentPosition : Component
    {
        public PlatformDelta3[] deltas = Array.Empty<PlatformDelta3>();

        protected override void Awake()
        {
            foreach (var delta in deltas)
            {
                if (CurrentPlatform.IsOneOf(delta.platforms))
                {
                    transform.localPosition += delta.localDelta;
                }
            }
        }

        /// <summary>A local offset for the listed platforms.</summary>
        [Serializable]
        public sealed class PlatformDelta3
        {
            public DevicePlatform[] platforms = Array.Empty<DevicePlatform>();
            public Vector3 localDelta;
        }
    }
}
