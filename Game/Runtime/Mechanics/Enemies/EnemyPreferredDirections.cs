/*
 * Ranks the four directions relative to one heading. PathState flattens the ranking into its
 * lookup table, and an attacking enemy tries its neighbours in this order, so of two bugs it could
 * attack to its left and right it takes the left one.
 */
using System;
using System.Globalization;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Enemies
{
    /// <summary>Ahead, left, right, back: the order in which an enemy considers its ways.</summary>
    public readonly struct EnemyPreferredDirections
    {

        public readonly Direction first;
        public readonly Direction second;
        public readonly Direction third;
        public readonly Direction fourth;

        public EnemyPreferredDirections(Direction direction)
        {
            first = direction;
            second = QuarterTurns.Left[direction.index];
            third = QuarterTurns.Right[direction.index];
            fourth = QuarterTurns.Back[direction.index];
        }

        public Direction GetDirection(int index) => index switch
        {
            0 => first,
            1 => second,
            2 => third,
            3 => fourth,
            _ => throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "Invalid index: {0}", index)),
        };

        /// <summary>
        /// Takes the same index as GetDirection: left and right cost one quarter turn, back costs
        /// two. PathState's TurnsOf holds the same numbers, so change both together.
        /// </summary>
        public static int GetTurns(int index) => index switch
        {
            0 => 0,
            1 => 1,
            2 => 1,
            3 => 2,
            _ => throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "Invalid index: {0}", index)),
        };
    }
}
