using System.Collections.Generic;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Units;

namespace Pellgrove.Tools.Levels.Solving
{
    /// <summary>
    /// The canonical text of a board for the solver's visited set: what each platform holds, where each enemy stands and
    /// faces (its facing decides its next reply), and which walls still stand. The player's facing is left out: a bug
    /// turns towards its move anyway. Enemies are keyed by identity, since their order decides who replies first.
    /// </summary>
    public sealed class StateKey
    {
        private readonly Cell[] platformCells;
        private readonly Edge[] wallEdges;
        private readonly EnemyActor[] enemies;
        private readonly char[] buffer;

        public StateKey(LevelState state)
        {
            var cells = new List<Cell>();
            var edges = new List<Edge>();
            foreach (var column in state.grid.cells)
            {
                foreach (var cell in column)
                {
                    if (cell is not null && cell.HasPlatform)
                    {
                        cells.Add(cell);
                    }
                }
            }

            // Walls are only ever taken down, so the edges that start with one are all that can change.
            foreach (var edge in state.grid.edges)
            {
                if (edge.HasWall)
                {
                    edges.Add(edge);
                }
            }

            var allEnemies = new List<EnemyActor>(state.enemyActors.active);
            allEnemies.AddRange(state.enemyActors.inactive);
            allEnemies.Sort(EnemyActors.SortBySortOrder);
            platformCells = cells.ToArray();
            wallEdges = edges.ToArray();
            enemies = allEnemies.ToArray();
            buffer = new char[platformCells.Length + enemies.Length + (wallEdges.Length + 15) / 16];
        }

        public string Of(LevelState state)
        {
            int i = 0;
            foreach (var cell in platformCells)
            {
                int value = cell.RemainingStarCount() << 13;
                if (cell.GetActor() is Actor actor && actor is not EnemyActor)
                {
                    value |= ((int)actor.MainBugCode + 1) | (actor.BugCount << 4);
                }

                if (cell.GetEgg() is Egg egg)
                {
                    value |= ((int)egg.GetActor().MainBugCode + 1) << 8;
                }

                if (cell.HasMushroom)
                {
                    value |= 1 << 12;
                }

                buffer[i++] = (char)value;
            }

            foreach (var enemy in enemies)
            {
                bool inPlay = state.enemyActors.active.Contains(enemy) && enemy.HasCell && enemy.Cell.HasPlatform;
                buffer[i++] = inPlay ? (char)(1 + (enemy.X * 16 + enemy.Z) * 4 + enemy.GetDirection().index) : '\0';
            }

            int bits = 0;
            int bitCount = 0;
            foreach (var edge in wallEdges)
            {
                if (edge.HasWall)
                {
                    bits |= 1 << bitCount;
                }

                if (++bitCount == 16)
                {
                    buffer[i++] = (char)bits;
                    bits = 0;
                    bitCount = 0;
                }
            }

            if (bitCount > 0)
            {
                buffer[i++] = (char)bits;
            }

            return new string(buffer, 0, i);
        }
    }
}
