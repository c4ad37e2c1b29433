/*
 * Names the phone platforms CurrentPlatform.Is can match; a desktop build matches neither.
 */
namespace Pellgrove.Ostrel.Runtime.Devices
{
    public enum DevicePlatform
    {
        Android = 0,
        Ios = 1,
    }
}
