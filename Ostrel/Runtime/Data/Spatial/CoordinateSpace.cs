/*
 * Names the choice between local and world coordinates; the explicit numbers keep stored values
 * valid if members are reordered.
 */
namespace Pellgrove.Ostrel.Runtime.Data.Spatial
{
    public enum CoordinateSpace
    {
        Local = 0,
        World = 1,
    }
}
