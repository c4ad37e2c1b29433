using Pellgrove.Ostrel.Runtime.Persistence;

namespace Pellgrove.Game.Runtime.State
{
    /// <summary>What recording a completed level did: whether the record changed, whether it was the first completion, and what it unlocked.</summary>
    public sealed class CompletedLevelMetadata
    {
        public readonly Dirty dirty;
        public readonly bool firstCompletion;
        public readonly LevelFeatures unlockedFeatures;

        public CompletedLevelMetadata(Dirty dirty, bool firstCompletion, LevelFeatures unlockedFeatures)
        {
            this.dirty = dirty;
            this.firstCompletion = firstCompletion;
            this.unlockedFeatures = unlockedFeatures;
        }
    }
}
