/*
 * Pins down the board's geometry: which coordinates are cells, the order in which cells are
 * numbered, and the order of the edges between them. The cells form a rectangle turned by 45
 * degrees with corners (1,5), (5,1), (9,13) and (13,9). Level codes store cells and moves by these
 * indices, so a changed order would give existing codes another meaning.
 */
using System.Linq;
using Pellgrove.Game.Runtime.Shared.Grids;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Levels
{
    public class GridMetadataTests
    {
        [Theory]
        [InlineData(1, 5, true)]
        [InlineData(13, 9, true)]
        [InlineData(1, 4, false)]
        [InlineData(0, 0, false)]
        [InlineData(-1, 5, false)]
        [InlineData(14, 9, false)]
        [InlineData(9, 14, false)]
        public void Within_grid(int x, int z, bool expected) => Assert.Equal(expected, GridMetadata.WithinGrid(x, z));

        [Fact]
        public void Position_order_runs_x_then_z_over_the_turned_rectangle()
        {
            Assert.Equal(77, GridMetadata.Cells.Length);
            // Columns x = 1 to 4 hold 1 + 3 + 5 + 7 = 16 cells, so (5,1), the lowest z of column
            // 5, has index 16.
            Assert.Equal((0, 16, 60, 76), (GridMetadata.Indices[1][5], GridMetadata.Indices[5][1], GridMetadata.Indices[9][13], GridMetadata.Indices[13][9]));
            // Column 0 exists in the table but has no cells; -1 marks a position off the board.
            Assert.All(GridMetadata.Indices[0], i => Assert.Equal(-1, i));
            for (int i = 0; i < GridMetadata.Cells.Length; i++)
            {
                Assert.Equal(i, GridMetadata.Indices[GridMetadata.Cells[i].X][GridMetadata.Cells[i].Z]);
            }
        }

        [Fact]
        public void Edges_list_every_cell_side_once_in_edge_order()
        {
            var edges = GridMetadata.Edges;
            Assert.Equal(180, edges.Distinct().Count());
            Assert.Equal(90, edges.Count(e => e.DirectionType == 0));
            // Coordinates are doubled so that sides between cells stay whole numbers. Cell (1,5)
            // is (2,10) doubled and gives its sides at z+1, z-1, x-1 and x+1. Cell (2,5) then adds
            // only (4,11) and (5,10), as its other two sides are already listed.
            var firstTwelve = new[] { (2, 11), (2, 9), (1, 10), (3, 10), (4, 9), (4, 7), (3, 8), (5, 8), (4, 11), (5, 10), (4, 13), (3, 12) };
            Assert.Equal(firstTwelve, edges.Take(12).Select(e => (e.doubleX, e.doubleZ)));
            Assert.Equal(new EdgeCoord(27, 18), edges[^1]);
            // Halving gives board coordinates: (3,10) becomes (1.5, 5), midway between cells (1,5)
            // and (2,5).
            Assert.Equal((1.5f, 5f), (edges[3].X, edges[3].Z));
        }
    }
}
