using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.State;

namespace Pellgrove.Game.Runtime.Mechanics.Turns
{
    /// <summary>What the turn is predicted to leave behind; effects and star visuals read it while the turn plays.</summary>
    public sealed class TurnMetadata
    {
        public readonly TurnResult result;
        public readonly LevelStatePositions endOfTurnPositions;

        public TurnMetadata(TurnResult result, LevelStatePositions endOfTurnPositions)
        {
            this.result = result;
            this.endOfTurnPositions = endOfTurnPositions;
        }

        public bool IsStarObscuredAfter(GridPosition position) => endOfTurnPositions.StarObscuredAt(position);
    }
}
