using System;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// The one shared pseudo-random source (xorshift128). Seeded from the clock at start; <see cref="InitState"/>
    /// makes the sequence reproducible. Every draw takes a lock, so other threads may draw too.
    /// </summary>
    public static class Rng
    {
        private static readonly object gate = new();
        private static RngState current = Seed(Environment.TickCount64 ^ DateTime.UtcNow.Ticks);

        /// <summary>The generator's position; assign a saved value to replay the draws that followed it.</summary>
        public static RngState state
        {
            get
            {
                lock (gate)
                {
                    return current;
                }
            }

            set
            {
                if (value.IsZero)
                {
                    throw new ArgumentException("An all-zero state would only ever draw zeros.", nameof(value));
                }

                lock (gate)
                {
                    current = value;
                }
            }
        }

        /// <summary>A uniform float in [0, 1], both ends included.</summary>
        public static float value
        {
            get
            {
                lock (gate)
                {
                    return NextUnit();
                }
            }
        }

        /// <summary>A uniform point inside (or on) the unit circle.</summary>
        public static Vector2 insideUnitCircle
        {
            get
            {
                lock (gate)
                {
                    while (true)
                    {
                        float x = NextUnit() * 2f - 1f;
                        float y = NextUnit() * 2f - 1f;
                        if (x * x + y * y <= 1f)
                        {
                            return new Vector2(x, y);
                        }
                    }
                }
            }
        }

        /// <summary>A uniform point inside (or on) the unit sphere.</summary>
        public static Vector3 insideUnitSphere
        {
            get
            {
                lock (gate)
                {
                    return NextInsideSphere(0f);
                }
            }
        }

        /// <summary>A uniform point on the unit sphere.</summary>
        public static Vector3 onUnitSphere
        {
            get
            {
                lock (gate)
                {
                    return Vector3.Normalize(NextInsideSphere(1e-4f));
                }
            }
        }

        /// <summary>A uniformly distributed rotation.</summary>
        public static Quaternion rotation
        {
            get
            {
                lock (gate)
                {
                    // Shoemake's method: uniform over the unit quaternions.
                    double u1 = NextUnit();
                    double u2 = NextUnit() * 2 * Math.PI;
                    double u3 = NextUnit() * 2 * Math.PI;
                    double a = Math.Sqrt(1 - u1);
                    double b = Math.Sqrt(u1);
                    return Quaternion.Normalize(new Quaternion(
                        (float)(a * Math.Sin(u2)),
                        (float)(a * Math.Cos(u2)),
                        (float)(b * Math.Sin(u3)),
                        (float)(b * Math.Cos(u3))));
                }
            }
        }

        public static void InitState(int seed)
        {
            lock (gate)
            {
                current = Seed(seed);
            }
        }

        /// <summary>A uniform float between the two bounds, both included; the bounds may come in either order.</summary>
        public static float Range(float min, float max)
        {
            float t;
            lock (gate)
            {
                t = NextUnit();
            }

            float result = min + (max - min) * t;
            float low = MathF.Min(min, max);
            float high = MathF.Max(min, max);
            return result < low ? low : result > high ? high : result;
        }

        /// <summary>
        /// A uniform integer from <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range
        /// yields min. With max below min the range runs downwards: (max, min].
        /// </summary>
        public static int Range(int min, int max)
        {
            if (min == max)
            {
                return min;
            }

            uint span = (uint)Math.Abs((long)max - min);
            uint offset;
            lock (gate)
            {
                offset = NextBelow(span);
            }

            return max > min ? (int)(min + (long)offset) : (int)(min - (long)offset);
        }

        private static float NextUnit() => (NextUInt() & 0x7FFFFFu) / 8388607f;

        private static uint NextBelow(uint bound)
        {
            // Rejection keeps every value equally likely whatever the bound.
            ulong limit = 0x1_0000_0000UL - 0x1_0000_0000UL % bound;
            while (true)
            {
                uint draw = NextUInt();
                if (draw < limit)
                {
                    return draw % bound;
                }
            }
        }

        private static Vector3 NextInsideSphere(float minLengthSquared)
        {
            while (true)
            {
                var p = new Vector3(NextUnit() * 2f - 1f, NextUnit() * 2f - 1f, NextUnit() * 2f - 1f);
                float lengthSquared = p.LengthSquared();
                if (lengthSquared <= 1f && lengthSquared >= minLengthSquared)
                {
                    return p;
                }
            }
        }

        private static uint NextUInt()
        {
            uint t = current.s0 ^ (current.s0 << 11);
            current.s0 = current.s1;
            current.s1 = current.s2;
            current.s2 = current.s3;
            current.s3 = current.s3 ^ (current.s3 >> 19) ^ t ^ (t >> 8);
            return current.s3;
        }

        private static RngState Seed(long seed)
        {
            // SplitMix64 spreads any seed, zero included, over the four words.
            ulong x = (ulong)seed;
            uint Next32()
            {
                x += 0x9E3779B97F4A7C15UL;
                ulong z = x;
                z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
                z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
                return (uint)((z ^ (z >> 31)) >> 16);
            }

            var seeded = new RngState(Next32(), Next32(), Next32(), Next32());
            return seeded.IsZero ? new RngState(1, 0, 0, 0) : seeded;
        }
    }
}
