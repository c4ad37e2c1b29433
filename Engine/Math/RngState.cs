/*
 * Holds the four words of the generator as a plain value, so a saved copy stays put while Rng
 * shifts its own copy forward with each draw.
 */
using System;

namespace Pellgrove.Engine
{
    /// <summary>A saved position of <see cref="Rng"/>'s sequence; restoring it replays the same draws.</summary>
    public struct RngState : IEquatable<RngState>
    {
        [SerializeField]
        internal uint s0;

        [SerializeField]
        internal uint s1;

        [SerializeField]
        internal uint s2;

        [SerializeField]
        internal uint s3;

        internal RngState(uint s0, uint s1, uint s2, uint s3)
        {
            this.s0 = s0;
            this.s1 = s1;
            this.s2 = s2;
            this.s3 = s3;
        }

        /// <summary>
        /// The generator's step maps all zeros to itself, so Rng's state setter refuses such a
        /// value and its seeding replaces it. default(RngState) is one.
        /// </summary>
        internal readonly bool IsZero => (s0 | s1 | s2 | s3) == 0;

        public static bool operator ==(RngState x, RngState y) => x.Equals(y);

        public static bool operator !=(RngState x, RngState y) => !x.Equals(y);

        public readonly bool Equals(RngState other) => s0 == other.s0 && s1 == other.s1 && s2 == other.s2 && s3 == other.s3;

        public override readonly bool Equals(object? obj) => obj is RngState other && Equals(other);

        public override readonly int GetHashCode() => HashCode.Combine(s0, s1, s2, s3);
    }
}
