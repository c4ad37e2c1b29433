/*
 * Hands out items in the order chosen by seriesType, creating the series on first use.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Data.Core.Sequences
{
    /// <summary>An authored list of items handed out by a series.</summary>
    [Serializable]
    public abstract class ItemSeries<T>
    {
        public SeriesType seriesType;
        public T[] items = Array.Empty<T>();

        private Series? series;

        public T Next()
        {
            // A later change of seriesType takes effect after RestartSeries, because the existing
            // series is kept.
            series ??= seriesType.CreateSeries();
            return items[series.Next(items.Length)];
        }

        public void RestartSeries() => series = seriesType.CreateSeries();

        public T[] AllItems() => items;
    }
}
