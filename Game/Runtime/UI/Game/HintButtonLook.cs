using Pellgrove.Game.Runtime.Mechanics.Hints;

namespace Pellgrove.Game.Runtime.UI.Game
{
    /// <summary>What the hint button shows and whether it takes presses, from the state of the level's hints.</summary>
    public readonly record struct HintButtonLook(
        bool interactable,
        bool regularIcon,
        bool freeIcon,
        bool regularText,
        bool freeText,
        bool remainingCount,
        bool hintNumber,
        bool disabledIndicator)
    {
        /// <summary>A level without a verified solution: nothing to hint from.</summary>
        public static readonly HintButtonLook NotLive = new(false, false, false, true, false, false, false, true);

        /// <param name="guidance">How the next move is guided.</param>
        /// <param name="more">Whether the solution has moves beyond those guided already.</param>
        /// <param name="free">Whether hints cost nothing here.</param>
        /// <param name="count">The hints the player has.</param>
        public static HintButtonLook For(MoveGuidanceType guidance, bool more, bool free, int count)
        {
            bool interactable = guidance == MoveGuidanceType.Unguided && more;
            bool freeText = more && free && guidance != MoveGuidanceType.Hint;
            return new HintButtonLook(
                interactable,
                interactable && !free,
                interactable && free,
                !freeText,
                freeText,
                guidance == MoveGuidanceType.Unguided && more && !free && count > 0,
                guidance == MoveGuidanceType.Hint,
                guidance == MoveGuidanceType.Tutorial || (guidance == MoveGuidanceType.Unguided && !more));
        }
    }
}
