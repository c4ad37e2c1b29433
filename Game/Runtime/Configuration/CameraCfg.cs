/*
 * Works out a vertical camera adjustment from a level's cells. CalculateAdjustmentY asks
 * GetUppermostPlatforms for the platforms with the greatest x + z, rates each by its height and
 * walls, and adds the largest raise to a constant.
 */
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>How far the camera rig rises so that the rearmost platforms and their walls stay in view.</summary>
    public sealed class CameraCfg : Component
    {
        public float constantYAdjustment;
        public float highPlatformYAdjustment;
        public float upperWallYAdjustment;

        /// <summary>The largest raise among the uppermost platforms, not the sum of the raises.</summary>
        public float CalculateAdjustmentY(LevelDef levelDef)
        {
            // Starting at 0 means that a level without platforms, or one with only negative
            // raises, gets the constant alone.
            float largest = 0f;
            foreach (var cell in GetUppermostPlatforms(levelDef))
            {
                float raise = cell.platform.IsHigh() ? highPlatformYAdjustment : 0f;
                // A north wall, an east wall or both add the wall amount just once.
                if (cell.walls[Direction.North.index] || cell.walls[Direction.East.index])
                {
                    raise += upperWallYAdjustment;
                }

                if (raise > largest)
                {
                    largest = raise;
                }
            }

            return constantYAdjustment + largest;
        }

        /// <summary>What the editor's camera needs to fit any level.</summary>
        public float CalculateMaxAdjustmentY() => constantYAdjustment + highPlatformYAdjustment + upperWallYAdjustment;

        public static List<CellDefinition> GetUppermostPlatforms(LevelDef levelDef)
        {
            var uppermost = new List<CellDefinition>();
            int best = int.MinValue;
            foreach (var cell in levelDef.cells)
            {
                if (cell.platform == PlatformCode.None)
                {
                    continue;
                }

                int unit = GetVerticalUnit(cell);
                // A greater unit discards the cells gathered so far, then falls through to the
                // next test, which adds this cell; ties join it. Units 2, 4, 4, 3 leave the two
                // cells with 4.
                if (unit > best)
                {
                    uppermost.Clear();
                    best = unit;
                }

                if (unit == best)
                {
                    uppermost.Add(cell);
                }
            }

            return uppermost;
        }

        /// <summary>
        /// Cells on one diagonal share a unit: (1, 3) and (2, 2) both give 4.
        /// </summary>
        public static int GetVerticalUnit(CellDefinition cell) => cell.x + cell.z;
    }
}
