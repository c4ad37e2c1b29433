/*
 * An immutable result of the enemies' path search, together with the order that ranks such
 * results. PathState fills one in when its search reaches a bug, and EnemyMovement compares them
 * to choose which enemy replies next and reads the first step from the winner. A missing way is
 * the None value, so callers test IsNone before comparing or using the rest.
 */
using System;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Enemies
{
    /// <summary>A way of an enemy to a cell, with its cost: steps, then quarter turns, then the enemy's order.</summary>
    public readonly struct EnemyPath : IEquatable<EnemyPath>
    {
        /// <summary>
        /// Must not be ranked: its distance of -1 would beat every real way, and comparing None
        /// with None would reach the null actor.
        /// </summary>
        public static readonly EnemyPath None = new(null, -1, -1, null, null, null);

        public readonly EnemyActor? actor;
        public readonly int distanceUnits;
        public readonly int ninetyDegreeTurns;
        /// <summary>
        /// Both directions are null for a way of zero steps.
        /// </summary>
        public readonly Direction? latestDirection;
        public readonly Direction? initialDirection;
        public readonly Cell? destination;

        public EnemyPath(EnemyActor? actor, int distanceUnits, int ninetyDegreeTurns, Direction? latestDirection, Direction? initialDirection, Cell? destination)
        {
            this.actor = actor;
            this.distanceUnits = distanceUnits;
            this.ninetyDegreeTurns = ninetyDegreeTurns;
            this.latestDirection = latestDirection;
            this.initialDirection = initialDirection;
            this.destination = destination;
        }

        /// <summary>
        /// Looks at the actor alone, so a default struct counts as none too, yet it does not equal
        /// None, since its distance is 0 and not -1.
        /// </summary>
        public bool IsNone => actor is null;

        /// <summary>
        /// For example, 3 steps with 2 turns beat 4 steps with none; at 3 steps and 2 turns each,
        /// the lower GetOrder wins.
        /// </summary>
        public bool IsCheaperThan(EnemyPath other)
        {
            if (distanceUnits != other.distanceUnits)
            {
                return distanceUnits < other.distanceUnits;
            }

            if (ninetyDegreeTurns != other.ninetyDegreeTurns)
            {
                return ninetyDegreeTurns < other.ninetyDegreeTurns;
            }

            return actor!.GetOrder() < other.actor!.GetOrder();
        }

        /// <summary>
        /// The first step fixes initialDirection and later ones keep it, while latestDirection
        /// follows each step. Stepping where there is no neighbour leaves a null destination, from
        /// which no further step can be added.
        /// </summary>
        public EnemyPath Add(int units, int turns, Direction direction) =>
            new(actor, distanceUnits + units, ninetyDegreeTurns + turns, direction, initialDirection ?? direction, destination!.GetNeighborOrNull(direction));

        public bool Equals(EnemyPath other) =>
            ReferenceEquals(actor, other.actor) && distanceUnits == other.distanceUnits && ninetyDegreeTurns == other.ninetyDegreeTurns
            && ReferenceEquals(latestDirection, other.latestDirection) && ReferenceEquals(initialDirection, other.initialDirection)
            && ReferenceEquals(destination, other.destination);

        public override bool Equals(object? obj) => obj is EnemyPath other && Equals(other);

        public override int GetHashCode() => HashCode.Combine(actor, distanceUnits, ninetyDegreeTurns, latestDirection, initialDirection, destination);

        public static bool operator ==(EnemyPath a, EnemyPath b) => a.Equals(b);

        public static bool operator !=(EnemyPath a, EnemyPath b) => !a.Equals(b);

        public override string ToString() => IsNone ? "EnemyPath.None" : actor + " " + distanceUnits + " steps, " + ninetyDegreeTurns + " turns, first " + initialDirection + ", to " + destination;
    }
}
