/*
 * Answers whether a star is hidden at a position by searching three position lists, and prints
 * those lists as text.
 */
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Mechanics.Board;

namespace Pellgrove.Game.Runtime.Mechanics.State
{
    /// <summary>Where the pieces that can hide a star stand.</summary>
    public sealed class LevelStatePositions
    {
        public readonly List<GridPosition> eggPositions;
        public readonly List<GridPosition> enemyActorPositions;
        public readonly List<GridPosition> mushroomPositions;

        public LevelStatePositions(List<GridPosition> eggPositions, List<GridPosition> enemyActorPositions, List<GridPosition> mushroomPositions)
        {
            // The lists are kept by reference, not copied, so a caller that later changes one also
            // changes what StarObscuredAt answers.
            this.eggPositions = eggPositions;
            this.enemyActorPositions = enemyActorPositions;
            this.mushroomPositions = mushroomPositions;
        }

        /// <summary>
        /// One match in any list is enough; the searches are linear and compare by the equality of
        /// GridPosition.
        /// </summary>
        public bool StarObscuredAt(GridPosition position) =>
            eggPositions.Contains(position) || enemyActorPositions.Contains(position) || mushroomPositions.Contains(position);

        public override string ToString() =>
            "eggPositions: " + Join(eggPositions) + ", enemyActorPositions: " + Join(enemyActorPositions) + ", mushroomPositions: " + Join(mushroomPositions);

        /// <summary>
        /// An empty list prints as "none" so that its label is still followed by a value.
        /// </summary>
        private static string Join(List<GridPosition> positions) => positions.Count == 0 ? "none" : string.Join(", ", positions);
    }
}
