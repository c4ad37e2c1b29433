using System;
using System.Globalization;

namespace Pellgrove.Engine
{
    /// <summary>One key of an <see cref="AnimationCurve"/>: a value at a time and the slopes arriving and leaving.</summary>
    public struct Keyframe : IEquatable<Keyframe>
    {
        public float time;
        public float value;

        /// <summary>Slope (value per time unit) arriving at the key. An infinite slope holds the previous key's value.</summary>
        public float inTangent;

        /// <summary>Slope (value per time unit) leaving the key. An infinite slope holds this key's value until the next.</summary>
        public float outTangent;

        public Keyframe(float time, float value)
            : this(time, value, 0f, 0f)
        {
        }

        public Keyframe(float time, float value, float inTangent, float outTangent)
        {
            this.time = time;
            this.value = value;
            this.inTangent = inTangent;
            this.outTangent = outTangent;
        }

        public static bool operator ==(Keyframe x, Keyframe y) => x.Equals(y);

        public static bool operator !=(Keyframe x, Keyframe y) => !x.Equals(y);

        public readonly bool Equals(Keyframe other) =>
            time.Equals(other.time) && value.Equals(other.value)
            && inTangent.Equals(other.inTangent) && outTangent.Equals(other.outTangent);

        public override readonly bool Equals(object? obj) => obj is Keyframe other && Equals(other);

        public override readonly int GetHashCode() => HashCode.Combine(time, value, inTangent, outTangent);

        public override readonly string ToString() =>
            string.Format(CultureInfo.InvariantCulture, "Keyframe({0}, {1}, in {2}, out {3})", time, value, inTangent, outTangent);
    }
}
