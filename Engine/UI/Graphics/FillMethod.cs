/*
 * Chooses whether a filled Image is cut along one axis or swept round its centre.
 */
namespace Pellgrove.Engine
{
    public enum FillMethod
    {
        Horizontal = 0,
        Vertical = 1,
        Radial360 = 2,
    }
}
