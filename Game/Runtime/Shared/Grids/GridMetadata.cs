using System.Collections.Generic;

namespace Pellgrove.Game.Runtime.Shared.Grids
{
    /// <summary>
    /// The one board every level is played on: the 77 integer points with |x − z| ≤ 4 and 6 ≤ x + z ≤ 22, in position
    /// order (x ascending, then z), and their 180 sides in edge order. Both orders are part of the level code and of the
    /// editor's handles, so they never change.
    /// </summary>
    public static class GridMetadata
    {
        public const int Size = 14;
        public const int CellCount = 77;
        public const int EdgeCount = 180;

        public static readonly CellPositionProvider[] Cells;
        public static readonly int[][] Indices;
        public static readonly EdgeCoord[] Edges;

        static GridMetadata()
        {
            Indices = new int[Size][];
            var cells = new List<CellPositionProvider>(CellCount);
            for (int x = 0; x < Size; x++)
            {
                Indices[x] = new int[Size];
                for (int z = 0; z < Size; z++)
                {
                    bool onBoard = System.Math.Abs(x - z) <= 4 && x + z >= 6 && x + z <= 22;
                    Indices[x][z] = onBoard ? cells.Count : -1;
                    if (onBoard)
                    {
                        cells.Add(new CellCoord(x, z));
                    }
                }
            }

            Cells = cells.ToArray();

            // Plain arrays rather than a set and a list of edges: every command of the level tool builds this at start,
            // and the generic collections over our own struct would be compiled on the spot, each time.
            var edges = new EdgeCoord[EdgeCount];
            int count = 0;
            int side = (2 * Size) + 1;
            var seen = new bool[side * side];
            foreach (var cell in Cells)
            {
                int dx = 2 * cell.X;
                int dz = 2 * cell.Z;
                foreach (var edge in new[] { new EdgeCoord(dx, dz + 1), new EdgeCoord(dx, dz - 1), new EdgeCoord(dx - 1, dz), new EdgeCoord(dx + 1, dz) })
                {
                    // Doubled coordinates run from -1 to 2 * Size - 1; one is added so that they start at 0.
                    int at = ((edge.doubleX + 1) * side) + edge.doubleZ + 1;
                    if (!seen[at])
                    {
                        seen[at] = true;
                        edges[count++] = edge;
                    }
                }
            }

            Edges = edges;
        }

        public static bool WithinGrid(int x, int z) => x >= 0 && z >= 0 && x < Size && z < Size && Indices[x][z] >= 0;
    }
}
