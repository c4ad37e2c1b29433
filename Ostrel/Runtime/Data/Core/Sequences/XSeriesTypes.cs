/*
 * Maps each series type to a newly created Series.
 */
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Sequences
{
    public static class XSeriesTypes
    {
        /// <summary>
        /// Every call gives a fresh instance with its own step counter, which is what makes a
        /// restart possible; an undefined enum value throws.
        /// </summary>
        public static Series CreateSeries(this SeriesType type) => type switch
        {
            SeriesType.Sequential => Series.Sequential(),
            SeriesType.Bounce => Series.Bounce(),
            SeriesType.Random => Series.Random(),
            SeriesType.RandomNoRepeat => Series.RandomNoRepeat(),
            SeriesType.RandomExhaustive => Series.RandomExhaustive(),
            _ => throw new UnrecognizedValueException(type),
        };
    }
}
