/*
 * Tracks the stars left on a platform and passes star events to its visual. The logical count
 * changes only through ModifyStarCount; the methods for reaching and undoing merely drive the
 * visual. So the capture flip has to start before the stars are subtracted: with 3 stars and 2
 * live bugs it takes 2, but after a subtraction of 2 it would find only 1.
 */
using System;
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Physicals;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.Mechanics.Units
{
    /// <summary>A low or high platform that may hold one to three stars.</summary>
    public sealed class StandardPlatform : Platform
    {
        private int remainingStars;
        private StandardPlatformPhysical? physicalOrNull;

        public StandardPlatform(PlatformCode code, Cfg cfg, int remainingStars)
            : base(code, cfg)
        {
            this.remainingStars = remainingStars;
        }

        public bool HasStars() => remainingStars > 0;

        public int RemainingStarCount() => remainingStars;

        /// <summary>
        /// A negative delta takes stars and a positive one gives them back. From 2 stars, -2 gives
        /// 0 and is accepted, while +2 gives 4 and throws.
        /// </summary>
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

        public override PlatformPhysical? GetPhysical() => physicalOrNull;

        public StandardPlatformPhysical? GetStandardPhysical() => physicalOrNull;

        public override void AddPhysical(Transform parent, GridPosition position, Theme theme, Cfg config)
        {
            physicalOrNull = Spawn<StandardPlatformPhysical>(parent, theme, config);
            // The visual receives the count as it stands now, so stars already taken from the
            // logical platform are not included.
            physicalOrNull.Initialize(position, theme, remainingStars, config.UnitMapper);
        }

        /// <summary>The flip that captures the stars; the stars are counted from the logical board, which still holds them.</summary>
        public void ActorReachedStarsPhysical(Actor actor, int liveBugCount, Direction direction) =>
            Visual().ActorReached(actor, GetStarsAcquired(liveBugCount), liveBugCount, direction);

        /// <summary>
        /// Takes the number captured earlier from the caller, because it can't be worked out again
        /// from the remaining stars once they have changed.
        /// </summary>
        public void UndoActorReachedStarsPhysical(int starsAcquired) => Visual().UndoActorReached(starsAcquired);

        /// <summary>
        /// The star animations demand a visual and throw without one, whereas the getters return
        /// null when the rules run headless.
        /// </summary>
        private StandardPlatformPhysical Visual() => physicalOrNull ?? throw new BadCodeException("The platform has no visual");
    }
}
