/*
 * Holds one move as an immutable value, compared by cell and direction index, so two instances
 * built separately for the same move are equal.
 */
using System;
using System.Globalization;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Serialization.Levels.Core
{
    /// <summary>One move of a solution: the cell of the bug to move and the direction.</summary>
    public sealed class MoveDef
    {
        public readonly int x;
        public readonly int z;
        public readonly Direction direction;

        public MoveDef(int x, int z, Direction direction)
        {
            this.x = x;
            this.z = z;
            // Null is refused here because equality, hashing and the text form all read the
            // direction without a check.
            this.direction = direction ?? throw new ArgumentNullException(nameof(direction));
        }

        public override bool Equals(object? obj) => obj is MoveDef other && x == other.x && z == other.z && direction.index == other.direction.index;

        /// <summary>
        /// Combines the same three values that Equals compares, so equal moves hash alike.
        /// </summary>
        public override int GetHashCode() => HashCode.Combine(x, z, direction.index);

        public override string ToString() => x.ToString(CultureInfo.InvariantCulture) + "," + z.ToString(CultureInfo.InvariantCulture) + "," + direction.name;
    }
}
