/*
 * Converts a Switch by comparing with True, so an undefined 2 gives false.
 */
namespace Pellgrove.Ostrel.Runtime.Data.Utilities
{
    public static class XSwitch
    {
        public static bool ToBool(this Switch s) => s == Switch.True;
    }
}
