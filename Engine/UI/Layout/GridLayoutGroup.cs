/*
 * Lays children out in equal cells. The calculate methods turn the child count and constraint into
 * size totals for the group, and the set methods both run SetCells, which works out the whole grid
 * but writes one axis per call. The vertical calculation of a flexible grid reads the current
 * width, so the width has to be settled before it runs. Each child takes the cell size, whatever
 * size it had.
 */
using System;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>Children in cells of one size, filling rows (or columns) from a start corner; as many per row as fit, or a fixed count.</summary>
    public sealed class GridLayoutGroup : LayoutGroup
    {
        public Vector2 cellSize { get; set; } = new(100f, 100f);

        public Vector2 spacing { get; set; }

        public GridCorner startCorner { get; set; } = GridCorner.UpperLeft;

        /// <summary>The direction cells are filled in first.</summary>
        public GridAxis startAxis { get; set; } = GridAxis.Horizontal;

        public GridConstraint constraint { get; set; } = GridConstraint.Flexible;

        /// <summary>Columns (or rows) with a fixed-count constraint.</summary>
        public int constraintCount { get; set; } = 2;

        public override void CalculateLayoutInputHorizontal()
        {
            // The base calculation runs before the children are counted. The vertical calculation
            // makes no such call and uses the child list as it stands.
            base.CalculateLayoutInputHorizontal();
            int count = children.Count;
            int minColumns;
            int preferredColumns;
            if (constraint == GridConstraint.FixedColumnCount)
            {
                minColumns = preferredColumns = Math.Max(1, constraintCount);
            }
            else if (constraint == GridConstraint.FixedRowCount)
            {
                // Columns needed to hold the children in the fixed rows: 7 children in 3 rows need
                // 3. The small subtraction keeps an exact quotient such as 6 / 3 from being
                // rounded up to one more column.
                minColumns = preferredColumns = (int)MathF.Ceiling(count / (float)Math.Max(1, constraintCount) - 0.001f);
            }
            else
            {
                minColumns = 1;
                // Prefers a roughly square grid, so 10 children ask for 4 columns, while a single
                // column is the least.
                preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(count));
            }

            // A step is a cell plus the gap after it, so one gap is taken off the total. Three
            // cells of 100 with spacing 10 take 330 - 10 = 320 plus padding.
            float step = cellSize.X + spacing.X;
            SetLayoutInputForAxis(
                padding.horizontal + step * minColumns - spacing.X,
                padding.horizontal + step * preferredColumns - spacing.X,
                -1f, 0);
        }

        public override void CalculateLayoutInputVertical()
        {
            int count = children.Count;
            int rows;
            if (constraint == GridConstraint.FixedColumnCount)
            {
                rows = (int)MathF.Ceiling(count / (float)Math.Max(1, constraintCount) - 0.001f);
            }
            else if (constraint == GridConstraint.FixedRowCount)
            {
                rows = Math.Max(1, constraintCount);
            }
            else
            {
                float width = rectTransform.rect.width;
                // One spacing is added to the available width because the last cell needs no gap
                // after it. A width of 320 without padding, with cells of 100 and spacing 10,
                // gives 330 / 110 = 3 columns. The 0.001 guards an exact fit against float
                // rounding.
                int columns = Math.Max(1, (int)MathF.Floor((width - padding.horizontal + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
                rows = (int)MathF.Ceiling(count / (float)columns);
            }

            float space = padding.vertical + (cellSize.Y + spacing.Y) * rows - spacing.Y;
            SetLayoutInputForAxis(space, space, -1f, 1);
        }

        public override void SetLayoutHorizontal() => SetCells(0);

        public override void SetLayoutVertical() => SetCells(1);

        private void SetCells(int axis)
        {
            int count = children.Count;
            // Beyond saving work, this keeps the clamps below valid: with no children their upper
            // bound would be 0, under the lower bound of 1, and Math.Clamp would throw.
            if (count == 0)
            {
                return;
            }

            var size = rectTransform.rect.size;
            int cellsX = 1;
            int cellsY = 1;
            if (constraint == GridConstraint.FixedColumnCount)
            {
                cellsX = Math.Max(1, constraintCount);
                if (count > cellsX)
                {
                    // Integer division rounded up: 7 children in 3 columns give 2 + 1 = 3 rows.
                    cellsY = count / cellsX + (count % cellsX > 0 ? 1 : 0);
                }
            }
            else if (constraint == GridConstraint.FixedRowCount)
            {
                cellsY = Math.Max(1, constraintCount);
                if (count > cellsY)
                {
                    cellsX = count / cellsY + (count % cellsY > 0 ? 1 : 0);
                }
            }
            else
            {
                // A step of zero or less would never use up the space, so the count is unlimited
                // here and later clamped to what the children need.
                cellsX = cellSize.X + spacing.X <= 0f ? int.MaxValue
                    : Math.Max(1, (int)MathF.Floor((size.X - padding.horizontal + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
                cellsY = cellSize.Y + spacing.Y <= 0f ? int.MaxValue
                    : Math.Max(1, (int)MathF.Floor((size.Y - padding.vertical + spacing.Y + 0.001f) / (cellSize.Y + spacing.Y)));
            }

            // Splits the corner value into two flags: an odd value mirrors the columns, and a
            // value of 2 or 3 mirrors the rows.
            int cornerX = (int)startCorner % 2;
            int cornerY = (int)startCorner / 2;
            int perMainAxis;
            int actualX;
            int actualY;
            if (startAxis == GridAxis.Horizontal)
            {
                perMainAxis = cellsX;
                // Limits the grid to cells the children occupy. With room for 8 columns but only 5
                // children, the block is 5 wide, so alignment places the occupied block and not
                // the empty room.
                actualX = Math.Clamp(cellsX, 1, count);
                actualY = Math.Clamp(cellsY, 1, (int)MathF.Ceiling(count / (float)perMainAxis));
            }
            else
            {
                perMainAxis = cellsY;
                actualY = Math.Clamp(cellsY, 1, count);
                actualX = Math.Clamp(cellsX, 1, (int)MathF.Ceiling(count / (float)perMainAxis));
            }

            var required = new Vector2(
                actualX * cellSize.X + (actualX - 1) * spacing.X,
                actualY * cellSize.Y + (actualY - 1) * spacing.Y);
            var start = new Vector2(GetStartOffset(0, required.X), GetStartOffset(1, required.Y));
            for (int i = 0; i < count; i++)
            {
                int x;
                int y;
                if (startAxis == GridAxis.Horizontal)
                {
                    // The remainder moves along the start axis and the quotient across it. With 3
                    // per line, child 5 lands at column 2, row 1 when filling horizontally, and at
                    // column 1, row 2 when filling vertically.
                    x = i % perMainAxis;
                    y = i / perMainAxis;
                }
                else
                {
                    x = i / perMainAxis;
                    y = i % perMainAxis;
                }

                if (cornerX == 1)
                {
                    // Counts from the far side: with 3 columns, column 0 becomes 2.
                    x = actualX - 1 - x;
                }

                if (cornerY == 1)
                {
                    y = actualY - 1 - y;
                }

                if (axis == 0)
                {
                    SetChildAlongAxis(children[i], 0, start.X + (cellSize.X + spacing.X) * x, cellSize.X);
                }
                else
                {
                    SetChildAlongAxis(children[i], 1, start.Y + (cellSize.Y + spacing.Y) * y, cellSize.Y);
                }
            }
        }
    }
}
