using System.Collections.Generic;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Units;

namespace Pellgrove.Game.Runtime.Mechanics.Enemies
{
    /// <summary>One path search: cells to expand in discovery order, cells done, and the cheapest known way to each cell.</summary>
    public sealed class PathState
    {
        public readonly List<int> unvisitedCells = new();
        public readonly HashSet<int> visitedCells = new();
        public readonly Dictionary<int, EnemyPath> paths = new();

        public PathState(EnemyActor enemy, Cell startCell)
        {
            int key = startCell.CoordinateId;
            unvisitedCells.Add(key);
            paths[key] = new EnemyPath(enemy, 0, 0, null, null, startCell);
        }
    }
}
