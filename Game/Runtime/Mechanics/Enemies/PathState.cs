using System.Collections.Generic;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Units;

namespace Pellgrove.Game.Runtime.Mechanics.Enemies
{
    /// <summary>
    /// One path search: cells to expand in discovery order, cells done, and the cheapest known way to each cell.
    /// The tables are indexed by the cell's place in the grid and reused from search to search: a new search only
    /// moves the stamp on, so nothing is cleared or allocated per search.
    /// </summary>
    public sealed class PathState
    {
        public readonly List<Cell> unvisitedCells = new();
        private readonly EnemyPath[] paths;
        private readonly int[] knownStamp;
        private readonly int[] visitedStamp;
        private readonly int[] unvisitedStamp;
        private int stamp;

        public PathState(int cellCount)
        {
            paths = new EnemyPath[cellCount];
            knownStamp = new int[cellCount];
            visitedStamp = new int[cellCount];
            unvisitedStamp = new int[cellCount];
        }

        /// <summary>Starts a fresh search from the start cell.</summary>
        public void Start(EnemyActor enemy, Cell startCell)
        {
            stamp++;
            unvisitedCells.Clear();
            unvisitedCells.Add(startCell);
            unvisitedStamp[startCell.index] = stamp;
            SetPath(startCell, new EnemyPath(enemy, 0, 0, null, null, startCell));
        }

        public bool IsVisited(Cell cell) => visitedStamp[cell.index] == stamp;

        public bool IsUnvisited(Cell cell) => unvisitedStamp[cell.index] == stamp;

        public bool HasPath(Cell cell) => knownStamp[cell.index] == stamp;

        public EnemyPath PathTo(Cell cell) => paths[cell.index];

        public void SetPath(Cell cell, EnemyPath path)
        {
            paths[cell.index] = path;
            knownStamp[cell.index] = stamp;
        }

        /// <summary>Moves the cell at that place of the unvisited list to the visited ones.</summary>
        public void MarkVisited(Cell cell, int unvisitedIndex)
        {
            unvisitedCells.RemoveAt(unvisitedIndex);
            unvisitedStamp[cell.index] = 0;
            visitedStamp[cell.index] = stamp;
        }

        public void AddUnvisited(Cell cell)
        {
            unvisitedCells.Add(cell);
            unvisitedStamp[cell.index] = stamp;
        }
    }
}
