/*
 * Carries an origin and a direction that is either unit length or zero: the constructor and the
 * direction setter both go through Normalized, so a distance given to GetPoint is a length in
 * world units.
 */
using System.Globalization;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>A half-line: an origin and a unit direction.</summary>
    public struct Ray
    {
        private Vector3 _direction;

        /// <summary>A zero direction stays zero (a ray that points nowhere hits nothing).</summary>
        public Ray(Vector3 origin, Vector3 direction)
        {
            this.origin = origin;
            _direction = Normalized(direction);
        }

        public Vector3 origin { get; set; }

        public Vector3 direction
        {
            readonly get => _direction;
            set => _direction = Normalized(value);
        }

        public readonly Vector3 GetPoint(float distance) => origin + _direction * distance;

        public override readonly string ToString() => $"Ray(origin: {Text(origin)}, direction: {Text(_direction)})";

        private static string Text(Vector3 v) => v.ToString("G", CultureInfo.InvariantCulture);

        private static Vector3 Normalized(Vector3 v)
        {
            float length = v.Length();
            // A zero, infinite or NaN length gives the zero vector; otherwise (0, 3, 4), of length
            // 5, becomes (0, 0.6, 0.8).
            return length > 0f && float.IsFinite(length) ? v / length : Vector3.Zero;
        }
    }
}
