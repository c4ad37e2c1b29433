using System;
using System.Collections.Generic;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Shared.Grids;

namespace Pellgrove.Game.Runtime.Mechanics.Positioning
{
    /// <summary>
    /// A level's extent in the board's diagonal frame, where cell (x, z) sits at x + z up the screen and x − z across
    /// it, and the cell-space point midway between the extremes.
    /// </summary>
    public readonly struct LevelPositions
    {
        public readonly float topUnits;
        public readonly float bottomUnits;
        public readonly float leftUnits;
        public readonly float rightUnits;
        public readonly float centerX;
        public readonly float centerZ;

        public LevelPositions(float topUnits, float bottomUnits, float leftUnits, float rightUnits, float centerX, float centerZ)
        {
            this.topUnits = topUnits;
            this.bottomUnits = bottomUnits;
            this.leftUnits = leftUnits;
            this.rightUnits = rightUnits;
            this.centerX = centerX;
            this.centerZ = centerZ;
        }

        public static LevelPositions CalculateFor(LevelDef level) => CalculateFor(level.GetPlatformCells());

        /// <summary>The extent of the cells; a level without cells is framed like a single cell at (1, 1).</summary>
        public static LevelPositions CalculateFor<T>(IReadOnlyList<T> cells)
            where T : CellPositionProvider
        {
            if (cells.Count == 0)
            {
                return CreateLevelPositionsForEmptyLevel();
            }

            int left = int.MaxValue;
            int right = int.MinValue;
            int bottom = int.MaxValue;
            int top = int.MinValue;
            for (int i = 0; i < cells.Count; i++)
            {
                int sum = cells[i].X + cells[i].Z;
                int difference = cells[i].X - cells[i].Z;
                left = Math.Min(left, difference);
                right = Math.Max(right, difference);
                bottom = Math.Min(bottom, sum);
                top = Math.Max(top, sum);
            }

            float sumMid = (bottom + top) / 2f;
            float diffMid = (left + right) / 2f;
            float centerX = (sumMid + diffMid) / 2f;
            return new LevelPositions(top, bottom, left, right, centerX, sumMid - centerX);
        }

        public static LevelPositions CreateLevelPositionsForEmptyLevel() => new(2f, 2f, 0f, 0f, 1f, 1f);

        public override string ToString() =>
            FormattableString.Invariant($"top {topUnits}, bottom {bottomUnits}, left {leftUnits}, right {rightUnits}, centre ({centerX}, {centerZ})");
    }
}
