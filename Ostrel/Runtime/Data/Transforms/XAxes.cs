/*
 * Expands an Axes value into its single axes, or tells whether it contains X, Y or Z. The
 * combinations are spelled out case by case because the enum values are not bit flags.
 */
using System.Collections.Generic;

namespace Pellgrove.Ostrel.Runtime.Data.Transforms
{
    public static class XAxes
    {
        private static readonly Axis[] OnlyX = { Axis.X };
        private static readonly Axis[] OnlyY = { Axis.Y };
        private static readonly Axis[] OnlyZ = { Axis.Z };
        private static readonly Axis[] XAndY = { Axis.X, Axis.Y };
        private static readonly Axis[] XAndZ = { Axis.X, Axis.Z };
        private static readonly Axis[] YAndZ = { Axis.Y, Axis.Z };
        /// <summary>
        /// Serves XYZ and, through the default arm of Get, undefined values as well.
        /// </summary>
        private static readonly Axis[] All = { Axis.X, Axis.Y, Axis.Z };

        /// <summary>The single axes in x, y, z order; shared, so callers only read it.</summary>
        public static IReadOnlyList<Axis> Get(this Axes axes) => axes switch
        {
            Axes.X => OnlyX,
            Axes.Y => OnlyY,
            Axes.Z => OnlyZ,
            Axes.XY => XAndY,
            Axes.XZ => XAndZ,
            Axes.YZ => YAndZ,
            _ => All,
        };

        /// <summary>
        /// A new Axes member containing X has to be added here by hand, and to Get, whose default
        /// arm would otherwise report all three axes for it.
        /// </summary>
        public static bool IncludesX(this Axes axes) => axes is Axes.X or Axes.XY or Axes.XZ or Axes.XYZ;

        public static bool IncludesY(this Axes axes) => axes is Axes.Y or Axes.XY or Axes.YZ or Axes.XYZ;

        public static bool IncludesZ(this Axes axes) => axes is Axes.Z or Axes.XZ or Axes.YZ or Axes.XYZ;
    }
}
