using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Configuration
{
    public sealed class HintsCfg : Component
    {
        /// <summary>Hints granted by the first completion of a bonus level.</summary>
        public int hintsAwardedForBonusLevel;

        /// <summary>The built-in level on which the hint-discovery dialog is offered.</summary>
        public string? hintDiscoveryDialogLevelId;

        public int HintsAwardedForBonusLevel => hintsAwardedForBonusLevel;

        public bool IsHintsDiscoveryLevel(string? levelId) => string.Equals(levelId, hintDiscoveryDialogLevelId, System.StringComparison.Ordinal);
    }
}
