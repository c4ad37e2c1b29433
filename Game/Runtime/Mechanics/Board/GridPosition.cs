/*
 * A pair of cell coordinates compared by value, so it can serve as a key; the operators and the
 * object overload all go through the typed Equals.
 */
using System;
using System.Globalization;

namespace Pellgrove.Game.Runtime.Mechanics.Board
{
    public readonly struct GridPosition : IEquatable<GridPosition>
    {
        public readonly int x;
        public readonly int z;

        public GridPosition(int x, int z)
        {
            this.x = x;
            this.z = z;
        }

        public bool Equals(GridPosition other) => x == other.x && z == other.z;

        public override bool Equals(object? obj) => obj is GridPosition other && Equals(other);

        /// <summary>
        /// Must use the same two fields as Equals, or equal positions could be missed in hash
        /// tables.
        /// </summary>
        public override int GetHashCode() => HashCode.Combine(x, z);

        public static bool operator ==(GridPosition a, GridPosition b) => a.Equals(b);

        public static bool operator !=(GridPosition a, GridPosition b) => !a.Equals(b);

        public override string ToString() => string.Format(CultureInfo.InvariantCulture, "({0}, {1})", x, z);
    }
}
