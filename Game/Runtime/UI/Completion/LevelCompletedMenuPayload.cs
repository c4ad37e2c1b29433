using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.State;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Runtime.UI.Completion
{
    /// <summary>A level solved in play: which, what recording it did, and the moves that solved it.</summary>
    public sealed class LevelCompletedMenuPayload : UiPayload
    {
        public readonly GameParameters gp;
        public readonly CompletedLevelMetadata completedLevelMetadata;
        public readonly MoveDef[] movesPerformed;

        public LevelCompletedMenuPayload(GameParameters gp, CompletedLevelMetadata completedLevelMetadata, MoveDef[] movesPerformed)
        {
            this.gp = gp;
            this.completedLevelMetadata = completedLevelMetadata;
            this.movesPerformed = movesPerformed;
        }

        /// <summary>A player's level solved in fewer moves than its stored solution takes.</summary>
        public bool FoundBetterSolution() => gp.Level is UserLevel && movesPerformed.Length < gp.LevelDef.solution.Length;
    }
}
