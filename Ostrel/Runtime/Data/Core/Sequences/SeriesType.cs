/*
 * Names the orders from which CreateSeries builds a series; an unset field means Sequential.
 */
namespace Pellgrove.Ostrel.Runtime.Data.Core.Sequences
{
    public enum SeriesType
    {
        Sequential = 0,
        Bounce = 1,
        Random = 2,
        RandomNoRepeat = 3,
        RandomExhaustive = 4,
    }
}
