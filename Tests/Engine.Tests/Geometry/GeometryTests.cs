/*
 * Checks the geometry value types Ray, Bounds and Plane and the ray tests in Intersections. No
 * TestWorld is needed, since the code works on plain values. Expected numbers are worked out by
 * hand and compared exactly, through Near or to a number of decimals. Rays reach forwards only,
 * and a start inside the shape is treated in two ways: Bounds.IntersectRay reports a hit at
 * distance 0, while RayBox and RaySphere report a miss.
 */
using System;
using System.Numerics;
using Xunit;

namespace Pellgrove.Engine.Tests.Geometry
{
    public class GeometryTests
    {
        private const float Eps = 1e-4f;

        /// <summary>
        /// Takes degrees in x, y, z order. CreateFromYawPitchRoll wants radians with yaw (y) first,
        /// then pitch (x) and roll (z), hence the changed order of the arguments.
        /// </summary>
        private static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * MathF.PI / 180f, x * MathF.PI / 180f, z * MathF.PI / 180f);

        private static void Near(Vector3 expected, Vector3 actual, float eps = Eps) =>
            Assert.True(Vector3.Distance(expected, actual) <= eps, $"expected {expected}, got {actual}");

        [Fact]
        public void RayKeepsAUnitDirectionAndAZeroDirectionStaysZero()
        {
            var ray = new Ray(new Vector3(1, 2, 3), new Vector3(0, 0, 5));
            Near(Vector3.UnitZ, ray.direction);
            // The direction was given with length 5 but is stored with length 1, so 2 is a true
            // distance and z goes from 3 to 5.
            Near(new Vector3(1, 2, 5), ray.GetPoint(2));

            // Assigning the direction normalises it too: (3, 4, 0) has length 5 and becomes (0.6,
            // 0.8, 0).
            ray.direction = new Vector3(3, 4, 0);
            Near(new Vector3(0.6f, 0.8f, 0), ray.direction);

            // A zero vector has no length to divide by, and dividing anyway would give NaN; it has
            // to stay zero.
            Assert.Equal(Vector3.Zero, new Ray(Vector3.One, Vector3.Zero).direction);
        }

        [Fact]
        public void BoundsKeepCentreSizeExtentsAndCornersTogether()
        {
            var b = new Bounds(new Vector3(1, 2, 3), new Vector3(2, 4, 6));
            // Extents are half the size, measured from the centre to the faces.
            Assert.Equal(new Vector3(1, 2, 3), b.extents);
            Assert.Equal(new Vector3(0, 0, 0), b.min);
            Assert.Equal(new Vector3(2, 4, 6), b.max);

            // Setting max leaves min where it is and works out the rest again: in x, from 0 to 4,
            // the centre becomes 2 and the size 4.
            b.max = new Vector3(4, 4, 6);
            Assert.Equal(new Vector3(2, 2, 3), b.center);
            Assert.Equal(new Vector3(4, 4, 6), b.size);
            Assert.Equal(Vector3.Zero, b.min);
        }

        [Theory]
        [InlineData(0f, 0f, 0f, true)]
        [InlineData(1f, 1f, 1f, true)] // a corner is on the surface
        [InlineData(-1f, 0.5f, 0f, true)]
        [InlineData(1.01f, 0f, 0f, false)]
        [InlineData(0f, -1.5f, 0f, false)]
        public void BoundsContainTheirSurface(float x, float y, float z, bool inside)
        {
            // Spans -1 to 1 on each axis, and a point exactly at 1 or -1 counts as inside.
            var b = new Bounds(Vector3.Zero, new Vector3(2, 2, 2));
            Assert.Equal(inside, b.Contains(new Vector3(x, y, z)));
        }

        [Fact]
        public void EncapsulateGrowsOnlyAsFarAsNeeded()
        {
            // A box of zero size still counts as the point at the origin, which is why max y stays
            // 0 after a point at y = -1 is added.
            var b = new Bounds(Vector3.Zero, Vector3.Zero);
            b.Encapsulate(new Vector3(2, -1, 0));
            b.Encapsulate(new Vector3(1, 0, 0)); // already inside
            Assert.Equal(new Vector3(0, -1, 0), b.min);
            Assert.Equal(new Vector3(2, 0, 0), b.max);

            // The added box spans (-1, -1, 4) to (1, 1, 6). Each side moves only if this box
            // reaches further, so max x stays 2 and min z stays 0.
            b.Encapsulate(new Bounds(new Vector3(0, 0, 5), new Vector3(2, 2, 2)));
            Assert.Equal(new Vector3(-1, -1, 0), b.min);
            Assert.Equal(new Vector3(2, 1, 6), b.max);
        }

        /// <summary>
        /// The box under test spans -1 to 1, so a ray from z = -5 travels 4 to reach it. The
        /// diagonal ray enters at (-1, -1, 0), 4 along both x and y, which gives the square root of
        /// 16 + 16. A miss reports a distance of 0.
        /// </summary>
        public static TheoryData<Vector3, Vector3, bool, float> BoundsRays => new()
        {
            { new Vector3(0, 0, -5), Vector3.UnitZ, true, 4f },
            { new Vector3(0, 0, 5), -Vector3.UnitZ, true, 4f },
            { new Vector3(0, 0, -5), -Vector3.UnitZ, false, 0f }, // box behind
            { new Vector3(0, 3, -5), Vector3.UnitZ, false, 0f }, // passes above
            { new Vector3(0.5f, 0, 0), Vector3.UnitX, true, 0f }, // starts inside
            { new Vector3(-5, -5, 0), new Vector3(1, 1, 0), true, MathF.Sqrt(32f) },
        };

        [Theory]
        [MemberData(nameof(BoundsRays))]
        public void BoundsIntersectRays(Vector3 origin, Vector3 direction, bool hits, float distance)
        {
            var b = new Bounds(Vector3.Zero, new Vector3(2, 2, 2));
            Assert.Equal(hits, b.IntersectRay(new Ray(origin, direction), out float d));
            Assert.Equal(distance, d, 4);
        }

        [Fact]
        public void PlaneRaycastReportsTheDistanceAheadAndRefusesBehindOrParallel()
        {
            var ground = new Plane(Vector3.UnitY * 3f, new Vector3(7, 2, -4));
            // The normal is passed with length 3 and normalised. The distance is minus the dot
            // product of unit normal and point, -2; with the normal left as passed it would be -6.
            Assert.Equal(-2f, ground.distance, 5);

            Assert.True(ground.Raycast(new Ray(new Vector3(1, 10, 1), new Vector3(0, -1, 1)), out float enter));
            // The ray falls 8, from y = 10 to the plane at y = 2, on a 45 degree slope, so its
            // path is 8 times the square root of 2.
            Assert.Equal(8f * MathF.Sqrt(2f), enter, 4);

            // The plane lies behind this ray. The result is false, yet enter still receives the
            // signed distance of -8; for the parallel ray below it is 0.
            Assert.False(ground.Raycast(new Ray(new Vector3(1, 10, 1), Vector3.UnitY), out enter));
            Assert.Equal(-8f, enter, 4);

            Assert.False(ground.Raycast(new Ray(new Vector3(1, 10, 1), Vector3.UnitX), out enter));
            Assert.Equal(0f, enter);
        }

        [Fact]
        public void RayBoxHonoursTheBoxRotationAndReportsTheEnteredFace()
        {
            // A box 2 long on its own x axis, 0.5 thick elsewhere, turned 90 degrees about y: its long
            // side now runs North-South.
            Quaternion turn = Euler(0, 90, 0);
            var halfExtents = new Vector3(1f, 0.25f, 0.25f);
            // Once turned, the box spans x 4.75 to 5.25 and z -1 to 1, which gives the hit
            // distances of 4.75 from x = 0 and 9 from z = -10.
            var center = new Vector3(5, 0, 0);

            // From the West the ray meets the thin side.
            Assert.True(Intersections.RayBox(new Ray(new Vector3(0, 0, 0.9f), Vector3.UnitX), center, halfExtents, turn, out float d, out Vector3 n));
            Assert.Equal(4.75f, d, 4);
            // The normal is given in world space: the ray enters through one of the box's own z
            // faces, which the turn has made face along x.
            Near(-Vector3.UnitX, n);

            // From the South the ray meets the end one unit short of the centre.
            Assert.True(Intersections.RayBox(new Ray(new Vector3(5, 0, -10), Vector3.UnitZ), center, halfExtents, turn, out d, out n));
            Assert.Equal(9f, d, 4);
            Near(-Vector3.UnitZ, n);

            // 0.9 North of the centre is inside the turned box but outside the unturned one.
            Assert.False(Intersections.RayBox(new Ray(new Vector3(0, 0, 0.9f), Vector3.UnitX), center, halfExtents, Quaternion.Identity, out _, out _));
        }

        /// <summary>
        /// With no height, the top and bottom faces fall together, and a ray must still hit them
        /// from above. The edge case runs from z = -15 to the edge at z = -10, a distance of 5.
        /// </summary>
        [Theory]
        [InlineData(0f, 5f, 0f, 0f, -1f, 0f, true, 5f)] // straight down onto a flat box of no height
        [InlineData(0f, 5f, 0f, 0f, 1f, 0f, false, 0f)] // away from it
        [InlineData(0f, 0f, 0f, 1f, 0f, 0f, false, 0f)] // starts inside
        [InlineData(20f, 5f, 0f, 0f, -1f, 0f, false, 0f)] // beside it
        [InlineData(0f, 0f, -15f, 0f, 0f, 1f, true, 5f)] // along its own plane, meeting its edge
        public void RayBoxAgainstAFlatBox(float ox, float oy, float oz, float dx, float dy, float dz, bool hits, float distance)
        {
            var halfExtents = new Vector3(10f, 0f, 10f);
            bool hit = Intersections.RayBox(new Ray(new Vector3(ox, oy, oz), new Vector3(dx, dy, dz)), Vector3.Zero, halfExtents, Quaternion.Identity, out float d, out _);
            Assert.Equal(hits, hit);
            Assert.Equal(distance, d, 4);
        }

        [Fact]
        public void RaySphereHitsTheNearSideWithAnOutwardNormal()
        {
            var center = new Vector3(0, 0, 10);
            Assert.True(Intersections.RaySphere(new Ray(Vector3.Zero, Vector3.UnitZ), center, 2f, out float d, out Vector3 n));
            // The centre is 10 away and the radius is 2, so the near side is met at 8.
            Assert.Equal(8f, d, 4);
            Near(-Vector3.UnitZ, n);

            Assert.True(Intersections.RaySphere(new Ray(new Vector3(1, 0, 0), Vector3.UnitZ), center, 2f, out d, out n));
            // The ray passes 1 beside the centre, so it enters the square root of 4 - 1 = 3 before
            // the point level with the centre. The normal is the hit point minus the centre, (1,
            // 0, -√3), divided by the radius of 2.
            Assert.Equal(10f - MathF.Sqrt(3f), d, 4);
            Near(new Vector3(0.5f, 0, -MathF.Sqrt(3f) / 2f), n);

            // Three misses: passing 2.1 beside a centre of radius 2, pointing away from the
            // sphere, and starting inside it, 1 from the centre.
            Assert.False(Intersections.RaySphere(new Ray(new Vector3(2.1f, 0, 0), Vector3.UnitZ), center, 2f, out _, out _));
            Assert.False(Intersections.RaySphere(new Ray(Vector3.Zero, -Vector3.UnitZ), center, 2f, out _, out _));
            Assert.False(Intersections.RaySphere(new Ray(new Vector3(0, 0, 9), Vector3.UnitZ), center, 2f, out _, out _));
        }
    }
}
