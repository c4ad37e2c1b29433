/*
 * A two-way choice between latitudinal and longitudinal, with explicit numeric values.
 */
namespace Pellgrove.Ostrel.Runtime.Data.Spatial
{
    public enum DirectionType
    {
        Latitudinal = 0,
        Longitudinal = 1,
    }
}
