using System;
using System.Globalization;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;

namespace Pellgrove.Game.Runtime.Mechanics.Units
{
    /// <summary>A low or high platform that may hold one to three stars.</summary>
    public sealed class StandardPlatform : Platform
    {
        private int remainingStars;

        public StandardPlatform(PlatformCode code, Cfg cfg, int remainingStars)
            : base(code, cfg)
        {
            this.remainingStars = remainingStars;
        }

        public bool HasStars() => remainingStars > 0;

        public int RemainingStarCount() => remainingStars;

        public void ModifyStarCount(int delta)
        {
            remainingStars += delta;
            if (remainingStars < 0 || remainingStars > 3)
            {
                throw new InvalidOperationException(string.Format(
                    CultureInfo.InvariantCulture,
                    "Invalid {0} value: {1}, expected to be in 0-3 range",
                    "remainingStars",
                    remainingStars));
            }
        }

        /// <summary>One star per live bug.</summary>
        public int GetStarsAcquired(int liveBugCount) => Math.Min(liveBugCount, remainingStars);
    }
}
