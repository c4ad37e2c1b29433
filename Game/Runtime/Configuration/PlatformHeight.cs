/*
 * The two platform heights; XPlatformHeight turns them into altitude levels.
 */
namespace Pellgrove.Game.Runtime.Configuration
{
    public enum PlatformHeight
    {
        Low = 0,
        High = 1,
    }
}
