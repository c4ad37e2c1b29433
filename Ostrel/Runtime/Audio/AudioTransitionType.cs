/*
 * Chooses whether AudioManager fades its global snapshot in or applies it at once.
 */
namespace Pellgrove.Ostrel.Runtime.Audio
{
    public enum AudioTransitionType
    {
        Smooth = 0,
        Instant = 1,
    }
}
