using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Devices
{
    /// <summary>
    /// The phone platform the running build is, if any. The desktop build is neither, so platform-specific
    /// content for phones stays off and phone-only services take their desktop paths.
    /// </summary>
    public static class CurrentPlatform
    {
        public static bool Android() => Application.platform == RuntimePlatform.Android;

        public static bool Ios() => Application.platform == RuntimePlatform.IPhonePlayer;

        public static bool Is(DevicePlatform platform) => platform switch
        {
            DevicePlatform.Android => Android(),
            DevicePlatform.Ios => Ios(),
            _ => false,
        };

        public static bool IsOneOf(DevicePlatform[] platforms) => Array.Exists(platforms, Is);
    }
}
