using System;
using System.Numerics;

namespace Pellgrove.Game.Content.Models
{
    /// <summary>A placed ellipsoid, for putting spots, eyes and legs on a body's surface.</summary>
    public readonly struct Ellipsoid
    {
        public Ellipsoid(Vector3 centre, Vector3 radii)
        {
            this.centre = centre;
            this.radii = radii;
        }

        public Vector3 centre { get; }

        public Vector3 radii { get; }

        /// <summary>The size that scales the unit <see cref="Shapes.Ball"/> to this ellipsoid.</summary>
        public Vector3 size => radii * 2f;

        /// <summary>
        /// The surface point seen from the centre at a bearing (degrees from +z towards +x) and an
        /// elevation (degrees up from the equator).
        /// </summary>
        public Vector3 Point(float bearing, float elevation) => centre + radii * Unit(bearing, elevation);

        /// <summary>The outward normal at <see cref="Point"/>.</summary>
        public Vector3 Normal(float bearing, float elevation) => Vector3.Normalize(Unit(bearing, elevation) / radii);

        private static Vector3 Unit(float bearing, float elevation)
        {
            float b = bearing * MathF.PI / 180f;
            float e = elevation * MathF.PI / 180f;
            return new Vector3(MathF.Sin(b) * MathF.Cos(e), MathF.Sin(e), MathF.Cos(b) * MathF.Cos(e));
        }
    }
}
