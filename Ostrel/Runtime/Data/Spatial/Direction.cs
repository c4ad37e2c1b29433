using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Pellgrove.Ostrel.Runtime.Data.Randomization;
using Pellgrove.Ostrel.Runtime.Data.Transforms;

namespace Pellgrove.Ostrel.Runtime.Data.Spatial
{
    /// <summary>
    /// The four board directions, four shared instances compared by identity. <see cref="index"/>
    /// is the numbering of the level code and of every per-direction table (N, S, W, E); clockwise
    /// order is N, E, S, W. North is +z, East is +x, and a positive yaw turns +z towards +x.
    /// </summary>
    public sealed class Direction
    {
        public static readonly Direction North = new(0, 0, 0, 1, 0, "N", DirectionType.Latitudinal);
        public static readonly Direction South = new(1, 2, 0, -1, 180, "S", DirectionType.Latitudinal);
        public static readonly Direction West = new(2, 3, -1, 0, -90, "W", DirectionType.Longitudinal);
        public static readonly Direction East = new(3, 1, 1, 0, 90, "E", DirectionType.Longitudinal);

        public static readonly IReadOnlyList<Direction> All = new[] { North, South, West, East };

        public const int Count = 4;

        public readonly int index;
        public readonly int clockwiseIndex;
        public readonly int x;
        public readonly int z;
        public readonly int yRotation;
        public readonly string name;
        public readonly DirectionType type;

        private Direction(int index, int clockwiseIndex, int x, int z, int yRotation, string name, DirectionType type)
        {
            if (x < -1 || x > 1)
            {
                throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "Invalid x: {0}", x));
            }

            if (z < -1 || z > 1)
            {
                throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "Invalid z: {0}", z));
            }

            this.index = index;
            this.clockwiseIndex = clockwiseIndex;
            this.x = x;
            this.z = z;
            this.yRotation = yRotation;
            this.name = name;
            this.type = type;
        }

        public static Direction Of(int x, int z)
        {
            foreach (var direction in All)
            {
                if (direction.x == x && direction.z == z)
                {
                    return direction;
                }
            }

            throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "Invalid values for {0}: ({1}, {2})", nameof(Direction), x, z));
        }

        public static Direction ForIndex(int index) => All[index];

        public static Direction ForName(string name)
        {
            foreach (var direction in All)
            {
                if (string.Equals(direction.name, name, StringComparison.Ordinal))
                {
                    return direction;
                }
            }

            throw new ArgumentException("Couldn't find Direction with name: " + name);
        }

        public static Direction Random() => All[RandomInt.ExclusiveMax(Count)];

        /// <summary>The direction of the larger of the x and z differences (y ignored); ties go to z, no difference gives South.</summary>
        public static Direction GetDominantDirection(Vector3 from, Vector3 to)
        {
            float dx = to.X - from.X;
            float dz = to.Z - from.Z;
            if (MathF.Abs(dx) > MathF.Abs(dz))
            {
                return dx > 0f ? East : West;
            }

            return dz > 0f ? North : South;
        }

        public Vector3 ToVector3() => new(x, 0f, z);

        /// <summary>The rotation about the vertical axis by <see cref="yRotation"/> degrees.</summary>
        public Quaternion ToRotation() => Quaternion.CreateFromAxisAngle(Vector3.UnitY, yRotation * (MathF.PI / 180f));

        public Direction Inverse() => Of(-x, -z);

        public Direction TurnLeft() => ForClockwiseIndex(clockwiseIndex + Count - 1);

        public Direction TurnRight() => ForClockwiseIndex(clockwiseIndex + 1);

        public bool Is(Direction other) => x == other.x && z == other.z;

        /// <summary>+1 for North and West, −1 for South and East.</summary>
        public int RotationSign() => this == North || this == West ? 1 : -1;

        public Axis GetAxis() => x == 0 ? Axis.Z : Axis.X;

        public Axis GetOtherAxis() => x == 0 ? Axis.X : Axis.Z;

        /// <summary>Clockwise quarter turns from <paramref name="origin"/> to this direction, 0..3.</summary>
        public int GetClockwiseTurnsFrom(Direction origin)
        {
            int turns = clockwiseIndex - origin.clockwiseIndex;
            if (turns < 0)
            {
                turns += Count;
            }
            else if (turns >= Count)
            {
                turns -= Count;
            }

            return turns;
        }

        public override string ToString() => name;

        private static Direction ForClockwiseIndex(int clockwise)
        {
            int wanted = clockwise % Count;
            foreach (var direction in All)
            {
                if (direction.clockwiseIndex == wanted)
                {
                    return direction;
                }
            }

            throw new InvalidOperationException("No direction has clockwise index " + wanted.ToString(CultureInfo.InvariantCulture));
        }
    }
}
