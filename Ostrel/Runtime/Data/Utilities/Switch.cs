/*
 * Two-state value, False by default, that XSwitch.ToBool turns into a bool.
 */
namespace Pellgrove.Ostrel.Runtime.Data.Utilities
{
    public enum Switch
    {
        False = 0,
        True = 1,
    }
}
