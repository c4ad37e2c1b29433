/*
 * Builds the board from a level definition and answers lookups on it. The constructor first
 * measures the platforms, then creates and numbers the cells, then links neighbours and shares one
 * edge between the two cells of each side. Populate afterwards puts platforms, stars and walls on
 * those cells, and AddPhysicals, which is needed only for a visible board, builds their visuals.
 * Two pieces of derived state depend on being told about changes: pieceFlags through PiecesChanged
 * and the layout version through LayoutChanged.
 */
using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Enemies;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Board
{
    /// <summary>The cells of a running level joined by shared edges; the only place the rules look up what stands where.</summary>
    public sealed class GameGrid
    {
        /// <summary>
        /// Indexed by x, then z. Every column has the same length, and slots outside the diamond
        /// are null.
        /// </summary>
        public readonly Cell?[][] cells;
        public readonly List<Edge> edges = new();
        /// <summary>
        /// Doubles as the next free index while the constructor creates the cells, so the indexes
        /// run from 0 without gaps.
        /// </summary>
        private readonly int cellCount;
        private PathState? pathSearch;
        private int layoutVersion;

        public GameGrid(LevelDef levelDef)
        {
            int maxX = 0;
            int maxZ = 0;
            // The limits start reversed, so a level without platforms matches no slot and gets a
            // grid with no cells.
            int minDiff = int.MaxValue;
            int maxDiff = int.MinValue;
            int minSum = int.MaxValue;
            int maxSum = int.MinValue;
            foreach (var definition in levelDef.cells)
            {
                maxX = Math.Max(maxX, definition.x);
                maxZ = Math.Max(maxZ, definition.z);
                // An empty definition still widens the arrays above but not the diamond, so it
                // gets a cell only when it lies close enough to the platforms.
                if (definition.platform == PlatformCode.None)
                {
                    continue;
                }

                // x - z and x + z are each constant along one of the two diagonals, so their
                // smallest and largest values bound a rectangle turned by 45 degrees.
                minDiff = Math.Min(minDiff, definition.x - definition.z);
                maxDiff = Math.Max(maxDiff, definition.x - definition.z);
                minSum = Math.Min(minSum, definition.x + definition.z);
                maxSum = Math.Max(maxSum, definition.x + definition.z);
            }

            // The cells form a diamond around the platforms with a margin of one, so every platform has four neighbours.
            minDiff--;
            maxDiff++;
            minSum--;
            maxSum++;
            // The length is the largest coordinate plus one for counting from zero and one for the
            // margin.
            cells = new Cell?[maxX + 2][];
            for (int i = 0; i < cells.Length; i++)
            {
                cells[i] = new Cell?[maxZ + 2];
                for (int j = 0; j < cells[i].Length; j++)
                {
                    // A lone platform at (3, 2) has difference 1 and sum 5, widened to 0..2 and
                    // 4..6. That admits (3, 2), (2, 2), (4, 2), (3, 1) and (3, 3): the platform
                    // and its four neighbours.
                    if (i - j >= minDiff && i - j <= maxDiff && i + j >= minSum && i + j <= maxSum)
                    {
                        cells[i][j] = new Cell(this, i, j, cellCount++);
                    }
                }
            }

            // Can be sized only now that every cell has been counted, as it is read by cell index.
            pieceFlags = new byte[cellCount];
            // Linking needs a second pass, because a cell's neighbours in later columns do not
            // exist during the first.
            for (int i = 0; i < cells.Length; i++)
            {
                for (int j = 0; j < cells[i].Length; j++)
                {
                    var cell = cells[i][j];
                    if (cell is null)
                    {
                        continue;
                    }

                    foreach (var direction in Direction.All)
                    {
                        cell.SetNeighbour(direction, GetNeighborOrNull(cell, direction));
                        // The neighbour visited earlier has already made this side and handed it
                        // over; a second edge would split the wall state between the two cells.
                        if (cell.HasEdgeInDirection(direction))
                        {
                            continue;
                        }

                        // The edge lies halfway to the neighbour: from cell (3, 2) in the
                        // direction x 1, z 0 it stands at (3.5, 2).
                        var edge = new Edge(i + direction.x * 0.5f, j + direction.z * 0.5f, direction);
                        cell.AddEdge(direction, edge);
                        // The neighbour knows the same edge under the opposite direction. On the
                        // rim of the diamond there is no neighbour, and the edge belongs to one
                        // cell.
                        GetNeighborOrNull(cell, direction)?.AddEdge(direction.Inverse(), edge);
                        edges.Add(edge);
                    }
                }
            }
        }

        public int ColumnCount => cells.Length;

        /// <summary>How many cells the grid has; each cell's <see cref="Cell.index"/> lies below it.</summary>
        public int CellCount => cellCount;

        /// <summary>The grid's one reusable path search; searches run one after another on the main thread.</summary>
        public PathState PathSearch => pathSearch ??= new PathState(this);

        /// <summary>Each cell's pieces in short, by cell index, for the searches that read thousands of cells a turn.</summary>
        public readonly byte[] pieceFlags;

        /// <summary>Where simulated turns on this grid take their objects from; none unless the owner sets one.</summary>
        public Turns.TurnPool? TurnPool { get; set; }

        /// <summary>Moves on whenever a wall or a platform changes.</summary>
        public int LayoutVersion => layoutVersion;

        public void PiecesChanged(Cell cell)
        {
            // The flags are a copy, so they go stale unless this runs after a piece arrives on the
            // cell or leaves it.
            pieceFlags[cell.index] = PieceFlags.Of(cell);
        }

        public void LayoutChanged()
        {
            // The number rises only through this call, so code that changes a wall or a platform
            // must see to it that it is made.
            layoutVersion++;
        }

        public void Populate(LevelDef levelDef, Cfg cfg)
        {
            foreach (var definition in levelDef.cells)
            {
                // Walls are read only from definitions with a platform; one declared on an empty
                // definition is ignored.
                if (definition.platform == PlatformCode.None || !HasCell(definition.x, definition.z))
                {
                    continue;
                }

                var cell = GetCell(definition.x, definition.z);
                // Items other than stars count as zero here.
                int stars = definition.item.Present ? StarsOf(definition.item.Get) : 0;
                Platform platform = definition.platform == PlatformCode.TrampolineLow || definition.platform == PlatformCode.TrampolineHigh
                    ? new TrampolinePlatform(definition.platform, cfg)
                    : new StandardPlatform(definition.platform, cfg, stars);
                cell.SetPlatform(platform);
                foreach (var direction in Direction.All)
                {
                    // The walls array is read by Direction.index, so its order has to match that
                    // numbering.
                    if (definition.walls[direction.index])
                    {
                        cell.EnsureWallAdded(direction);
                    }
                }
            }
        }

        /// <summary>The visual twins of the cells with their platforms, then of the edges with their walls.</summary>
        public void AddPhysicals(Transform cellsParent, Transform edgesParent, Theme theme, Cfg cfg)
        {
            var cellTemplate = cfg.UnitMapper.CellTemplate;
            foreach (var column in cells)
            {
                foreach (var cell in column)
                {
                    cell?.AddPhysical(cellsParent, cellTemplate, theme, cfg);
                }
            }

            var edgeTemplate = cfg.UnitMapper.EdgeTemplate;
            foreach (var edge in edges)
            {
                edge.AddPhysical(edgesParent, edgeTemplate, theme, cfg);
            }

            // Heights come last, because an edge ignores ConsiderElevatingTo until its visual
            // exists.
            foreach (var column in cells)
            {
                foreach (var cell in column)
                {
                    cell?.ConsiderElevatingEdges();
                }
            }
        }

        /// <summary>
        /// The lookups do no checking: a slot outside the diamond gives null and a coordinate
        /// outside the arrays throws. Ask HasCell first when unsure.
        /// </summary>
        public Cell GetCell(int x, int z) => cells[x][z]!;

        public Cell GetCell(GridPosition position) => cells[position.x][position.z]!;

        /// <summary>
        /// The id is x * 1000 + z, so 3002 means cell (3, 2); z must stay below 1000.
        /// </summary>
        public Cell GetCell(int coordinateId) => cells[coordinateId / 1000][coordinateId % 1000]!;

        public bool HasCell(int x, int z) => x >= 0 && z >= 0 && x < cells.Length && z < cells[x].Length && cells[x][z] is not null;

        public Cell? GetNeighborOrNull(Cell cell, Direction direction)
        {
            int x = cell.x + direction.x;
            int z = cell.z + direction.z;
            // Column 0 can stand for all columns, since they are equally long.
            if (x < 0 || x >= cells.Length || z < 0 || z >= cells[0].Length)
            {
                return null;
            }

            return cells[x][z];
        }

        public bool StarsRemaining()
        {
            foreach (var column in cells)
            {
                foreach (var cell in column)
                {
                    if (cell is not null && cell.HasStars)
                    {
                        return true;
                    }
                }
            }

            return false;
        }

        private static int StarsOf(ItemCode item) => item switch
        {
            ItemCode.Star1 => 1,
            ItemCode.Star2 => 2,
            ItemCode.Star3 => 3,
            _ => 0,
        };
    }
}
