using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Ostrel.Runtime.Devices
{
    /// <summary>Switches its object off at creation on every platform it does not list.</summary>
    public class PlatformSpecific : Component
    {
        public DevicePlatform[] platforms = Array.Empty<DevicePlatform>();

        protected override void Awake()
        {
            if (!CurrentPlatform.IsOneOf(platforms))
            {
                this.SetActive(false);
            }
        }
    }
}
