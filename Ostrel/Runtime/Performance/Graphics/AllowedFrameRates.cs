using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Performance.Graphics
{
    /// <summary>
    /// The frame rates the player may choose: 30 and 60 where the screen is clearly faster, and the screen's own
    /// rate. A wanted rate snaps to the nearest of them, a tie to the faster one.
    /// </summary>
    public sealed class AllowedFrameRates
    {
        public const int MinimumDelta = 10;
        public static readonly int[] NonScreenRatesToConsider = { 30, 60 };

        private static readonly ConditionalWeakTable<World, AllowedFrameRates> PerWorld = new();

        private readonly RefreshRateProvider rrp;
        private int[]? allowedFrameRates;

        public AllowedFrameRates(RefreshRateProvider rrp)
        {
            this.rrp = rrp ?? throw new ArgumentNullException(nameof(rrp));
        }

        /// <summary>The rates of the current world's screen (each world keeps its own list).</summary>
        public static AllowedFrameRates Instance => PerWorld.GetValue(World.Current, static _ => new AllowedFrameRates(RefreshRateProvider.Instance));

        public int[] CalculateSlowly()
        {
            int screen = GetCurrentScreenRefreshRate();
            var rates = new List<int>(NonScreenRatesToConsider.Length + 1);
            foreach (int rate in NonScreenRatesToConsider)
            {
                if (rate <= screen - MinimumDelta)
                {
                    rates.Add(rate);
                }
            }

            rates.Add(screen);
            return rates.ToArray();
        }

        /// <summary>The list, worked out on first use and kept.</summary>
        public int[] GetEfficiently() => allowedFrameRates ??= CalculateSlowly();

        public int GetCurrentScreenRefreshRate() => rrp.GetCurrentScreenRefreshRate();

        /// <summary>The allowed rate nearest <paramref name="desiredFrameRateOrZero"/>; the screen's rate for 0 or less.</summary>
        public int GetClosest(int desiredFrameRateOrZero, bool purgeCache)
        {
            int[] rates = purgeCache ? allowedFrameRates = CalculateSlowly() : GetEfficiently();
            if (desiredFrameRateOrZero <= 0)
            {
                return GetCurrentScreenRefreshRate();
            }

            int best = rates[0];
            for (int i = 1; i < rates.Length; i++)
            {
                int distance = Math.Abs(rates[i] - desiredFrameRateOrZero);
                int bestDistance = Math.Abs(best - desiredFrameRateOrZero);
                if (distance < bestDistance || (distance == bestDistance && rates[i] > best))
                {
                    best = rates[i];
                }
            }

            return best;
        }
    }
}
