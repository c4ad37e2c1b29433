using System;
using System.Globalization;

namespace Pellgrove.Game.Runtime.Shared.Grids
{
    /// <summary>A cell side, by twice its centre's coordinates (half-cell units).</summary>
    public readonly struct EdgeCoord : IEquatable<EdgeCoord>
    {
        public readonly int doubleX;
        public readonly int doubleZ;

        public EdgeCoord(int doubleX, int doubleZ)
        {
            this.doubleX = doubleX;
            this.doubleZ = doubleZ;
        }

        public float X => doubleX * 0.5f;

        public float Z => doubleZ * 0.5f;

        /// <summary>0 for a north or south side, 1 for a west or east side.</summary>
        public int DirectionType => doubleX & 1;

        public bool Equals(EdgeCoord other) => doubleX == other.doubleX && doubleZ == other.doubleZ;

        public override bool Equals(object? obj) => obj is EdgeCoord other && Equals(other);

        public override int GetHashCode() => HashCode.Combine(doubleX, doubleZ);

        public override string ToString() => "(" + doubleX.ToString(CultureInfo.InvariantCulture) + ", " + doubleZ.ToString(CultureInfo.InvariantCulture) + ")";
    }
}
