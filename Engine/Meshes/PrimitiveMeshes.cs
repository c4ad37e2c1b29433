/*
 * Builds ready-made shapes as meshes. Each shape checks its arguments, fills a MeshBuilder of its
 * own with vertices and their outward normals, joins them into triangles and returns the result of
 * ToMesh. Curved surfaces are laid out as rows of columns, from the bottom up where they have
 * poles, and AddGrid stitches the rows together. Winding is left to the builder, which turns each
 * triangle to agree with its vertex normals, so a wrong normal also flips the face. Triangles
 * without area are dropped there, and the shapes rely on that at poles, tips and collapsed strips.
 */
using System;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Procedural meshes centred on the origin, white, with outward normals and texture
    /// coordinates; round shapes stand on the y axis. Closed shapes have no holes: every edge is
    /// shared by two triangles (seams repeat vertices, so the sharing is by position).
    /// </summary>
    public static class PrimitiveMeshes
    {
        /// <summary>
        /// MeshBuilder.Add multiplies a part's vertex colours by the part's colour, so white lets
        /// that colour through unchanged.
        /// </summary>
        private static readonly Color white = Color.white;

        /// <summary>
        /// Gives every face four vertices of its own, 24 in all, because the three faces that meet
        /// at a corner need different normals there; shared vertices would blur the hard edges.
        /// </summary>
        public static Mesh Box(Vector3 size)
        {
            CheckPositive(size.X, nameof(size));
            CheckPositive(size.Y, nameof(size));
            CheckPositive(size.Z, nameof(size));
            var builder = new MeshBuilder();
            Vector3 half = size * 0.5f;
            AddBoxFace(builder, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, half);
            AddBoxFace(builder, -Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY, half);
            AddBoxFace(builder, Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, half);
            AddBoxFace(builder, -Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ, half);
            AddBoxFace(builder, Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY, half);
            AddBoxFace(builder, -Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, half);
            return builder.ToMesh("Box");
        }

        /// <summary>A box whose edges and corners are rounded with <paramref name="radius"/> (at most half the smallest side).</summary>
        public static Mesh RoundedBox(Vector3 size, float radius, int segments = 4)
        {
            CheckPositive(size.X, nameof(size));
            CheckPositive(size.Y, nameof(size));
            CheckPositive(size.Z, nameof(size));
            CheckSegments(segments, 1, nameof(segments));
            float limit = MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.5f;
            // Both limits are usable. At 0 the rounded patches collapse and drop out, leaving a
            // sharp box; at half the smallest side the inner box is flat along that axis, and a
            // cube becomes a sphere.
            if (radius < 0f || radius > limit)
            {
                throw new ArgumentOutOfRangeException(nameof(radius), radius, "The rounding radius must lie between 0 and half the smallest side");
            }

            // Half the extents of the box spanned by the centres of the eight corner spheres.
            // Adding the radius again along a normal brings the surface back to the requested
            // size.
            Vector3 inner = size * 0.5f - new Vector3(radius);
            var builder = new MeshBuilder();

            // A sphere cut into octants, each pushed out to a corner of the inner box; the rows and
            // columns repeated at the cuts span the flat faces and the straight edges.
            int columns = 4 * (segments + 1);
            // These count the gaps between vertices, so the loops run one further. With 4 segments
            // there are 20 columns and 9 rows, that is 21 by 10 vertices.
            int rows = 2 * segments + 1;
            int start = builder.vertexCount;
            for (int r = 0; r <= rows; r++)
            {
                bool top = r > segments;
                // The equator comes twice: with 4 segments, rows 4 and 5 both have latitude 0, but
                // the first belongs to the lower corners and the second to the upper ones. The
                // strip between them forms the upright sides.
                float latitude = top ? HalfLatitude(r - segments - 1, segments) : -HalfLatitude(segments - r, segments);
                for (int c = 0; c <= columns; c++)
                {
                    // With 4 segments, columns 0 to 4 belong to quadrant 0 and 5 to 9 to quadrant
                    // 1. Columns 4 and 5 share a longitude but not a corner, so the gap between
                    // them spans a flat side. Column 20 gives quadrant 4, which Corner wraps to 0,
                    // and closes the seam on column 0.
                    int quadrant = c / (segments + 1);
                    int step = c % (segments + 1);
                    // The last step of a quadrant is computed like the first of the next, so that they meet exactly.
                    float longitude = step == segments ? ((quadrant + 1) % 4) * MathF.PI * 0.5f
                        : c == columns ? 0f
                        : quadrant * MathF.PI * 0.5f + step * (MathF.PI * 0.5f) / segments;
                    // The direction serves as both the normal and the offset from the corner. It
                    // is the same on both sides of a cut, so the flat faces are shaded flat and
                    // meet the rounding smoothly.
                    Vector3 normal = Direction(longitude, latitude);
                    Vector3 corner = Corner(quadrant, top, inner);
                    builder.AddVertex(corner + normal * radius, normal, new Vector2((float)c / columns, (float)r / rows), white);
                }
            }

            AddGrid(builder, start, columns, rows);

            // The flat bottom and top between the four corners where the poles were.
            for (int side = 0; side < 2; side++)
            {
                bool top = side == 1;
                Vector3 normal = top ? Vector3.UnitY : -Vector3.UnitY;
                // The caps get vertices of their own, placed exactly where the pole row of the
                // grid ended in each quadrant, so they close the two openings without a gap.
                int first = builder.vertexCount;
                for (int quadrant = 0; quadrant < 4; quadrant++)
                {
                    builder.AddVertex(Corner(quadrant, top, inner) + normal * radius, normal, Vector2.Zero, white);
                }

                // Corner numbers the quadrants around the y axis, which is the order around the
                // quad that AddFacingQuad needs.
                builder.AddFacingQuad(first, first + 1, first + 2, first + 3);
            }

            return builder.ToMesh("RoundedBox");
        }

        public static Mesh Sphere(float radius = 0.5f, int segments = 24, int rings = 16) =>
            Ellipsoid(new Vector3(radius), segments, rings, "Sphere");

        /// <summary>A sphere stretched to the three radii.</summary>
        public static Mesh Ellipsoid(Vector3 radii, int segments = 24, int rings = 16) => Ellipsoid(radii, segments, rings, "Ellipsoid");

        /// <summary>
        /// Joins a wall of two vertex rows with two discs. The rims are repeated because the wall's
        /// normals point sideways and the discs' point along y, which keeps the edge hard.
        /// </summary>
        public static Mesh Cylinder(float radius = 0.5f, float height = 1f, int segments = 24)
        {
            CheckPositive(radius, nameof(radius));
            CheckPositive(height, nameof(height));
            CheckSegments(segments, 3, nameof(segments));
            var builder = new MeshBuilder();
            float half = height * 0.5f;
            int start = builder.vertexCount;
            for (int r = 0; r <= 1; r++)
            {
                // One column more than there are segments: the last repeats the first position
                // with u = 1 instead of 0, so the texture does not run backwards across the final
                // segment.
                for (int c = 0; c <= segments; c++)
                {
                    Vector3 normal = Direction(Longitude(c, segments), 0f);
                    builder.AddVertex(new Vector3(normal.X * radius, r == 0 ? -half : half, normal.Z * radius), normal, new Vector2((float)c / segments, r), white);
                }
            }

            AddGrid(builder, start, segments, 1);
            AddDisc(builder, -half, radius, segments, -Vector3.UnitY);
            AddDisc(builder, half, radius, segments, Vector3.UnitY);
            return builder.ToMesh("Cylinder");
        }

        /// <summary>A cone on a base of <paramref name="radius"/> at -height/2, its tip at +height/2.</summary>
        public static Mesh Cone(float radius = 0.5f, float height = 1f, int segments = 24)
        {
            CheckPositive(radius, nameof(radius));
            CheckPositive(height, nameof(height));
            CheckSegments(segments, 3, nameof(segments));
            var builder = new MeshBuilder();
            float half = height * 0.5f;
            int start = builder.vertexCount;
            for (int r = 0; r <= 1; r++)
            {
                for (int c = 0; c <= segments; c++)
                {
                    Vector3 around = Direction(Longitude(c, segments), 0f);
                    // The side runs inwards by radius while it rises by height, so its normal is
                    // height outwards to radius upwards: the product with the slope is -radius *
                    // height + height * radius = 0. With the default sizes that is 2 to 1.
                    Vector3 normal = Vector3.Normalize(new Vector3(around.X * height, radius, around.Z * height));
                    // The tip is repeated for each column because each needs its own normal. The
                    // upper edge of every grid cell thus has no length, and one of the cell's two
                    // triangles drops out.
                    Vector3 position = r == 0 ? new Vector3(around.X * radius, -half, around.Z * radius) : new Vector3(0f, half, 0f);
                    builder.AddVertex(position, normal, new Vector2((float)c / segments, r), white);
                }
            }

            AddGrid(builder, start, segments, 1);
            // Only the base gets a disc, since the wall closes itself at the tip.
            AddDisc(builder, -half, radius, segments, -Vector3.UnitY);
            return builder.ToMesh("Cone");
        }

        /// <summary>A ring around the y axis: <paramref name="majorRadius"/> to the tube's centre, <paramref name="minorRadius"/> the tube's.</summary>
        public static Mesh Torus(float majorRadius = 0.5f, float minorRadius = 0.2f, int segments = 32, int sides = 12)
        {
            CheckPositive(majorRadius, nameof(majorRadius));
            CheckPositive(minorRadius, nameof(minorRadius));
            CheckSegments(segments, 3, nameof(segments));
            CheckSegments(sides, 3, nameof(sides));
            var builder = new MeshBuilder();
            int start = builder.vertexCount;
            for (int r = 0; r <= sides; r++)
            {
                // The angle around the tube starts at the outer rim and climbs towards +y. The
                // last row returns to exactly 0, so the tube closes on itself just as the ring
                // does.
                float tube = Longitude(r, sides);
                for (int c = 0; c <= segments; c++)
                {
                    float around = Longitude(c, segments);
                    Vector3 centre = new(majorRadius * MathF.Cos(around), 0f, majorRadius * MathF.Sin(around));
                    // Points from the tube's centre line to the surface and has unit length, so it
                    // also places the vertex when multiplied by minorRadius.
                    Vector3 normal = new(MathF.Cos(tube) * MathF.Cos(around), MathF.Sin(tube), MathF.Cos(tube) * MathF.Sin(around));
                    builder.AddVertex(centre + normal * minorRadius, normal, new Vector2((float)c / segments, (float)r / sides), white);
                }
            }

            AddGrid(builder, start, segments, sides);
            return builder.ToMesh("Torus");
        }

        /// <summary>A cylinder with half-sphere ends; <paramref name="height"/> is the whole length (at least the diameter).</summary>
        public static Mesh Capsule(float radius = 0.5f, float height = 2f, int segments = 24, int rings = 8)
        {
            CheckPositive(radius, nameof(radius));
            CheckSegments(segments, 3, nameof(segments));
            CheckSegments(rings, 1, nameof(rings));
            // With a positive radius this also rules out a zero or negative height, which is why
            // height has no check of its own.
            if (height < 2f * radius)
            {
                throw new ArgumentOutOfRangeException(nameof(height), height, "A capsule is at least as long as its diameter");
            }

            // Half the length of the cylindrical part. The defaults give 0.5: the wall runs from
            // -0.5 to 0.5 and the ends reach -1 and 1. At height = 2 * radius it is 0, the wall
            // drops out and a sphere is left.
            float straight = height * 0.5f - radius;
            var builder = new MeshBuilder();
            int rows = 2 * rings + 1;
            int start = builder.vertexCount;
            for (int r = 0; r <= rows; r++)
            {
                // The equator row is laid twice, once per half. With 8 rings, rows 8 and 9 both
                // have latitude 0 but sit at -straight and +straight, and the strip between them
                // is the wall.
                bool top = r > rings;
                float latitude = top ? HalfLatitude(r - rings - 1, rings) : -HalfLatitude(rings - r, rings);
                for (int c = 0; c <= segments; c++)
                {
                    Vector3 normal = Direction(Longitude(c, segments), latitude);
                    Vector3 position = normal * radius + new Vector3(0f, top ? straight : -straight, 0f);
                    builder.AddVertex(position, normal, new Vector2((float)c / segments, (float)r / rows), white);
                }
            }

            AddGrid(builder, start, segments, rows);
            return builder.ToMesh("Capsule");
        }

        /// <summary>A flat rectangle in the x-y plane facing -z (towards a camera looking along +z).</summary>
        public static Mesh Quad(float width = 1f, float height = 1f)
        {
            CheckPositive(width, nameof(width));
            CheckPositive(height, nameof(height));
            var builder = new MeshBuilder();
            float x = width * 0.5f;
            float y = height * 0.5f;
            Vector3 normal = -Vector3.UnitZ;
            // The corners go around the rectangle from the lower left, which is clockwise as seen
            // from -z. There is one side only; nothing is added that faces +z.
            int a = builder.AddVertex(new Vector3(-x, -y, 0f), normal, new Vector2(0f, 0f), white);
            int b = builder.AddVertex(new Vector3(-x, y, 0f), normal, new Vector2(0f, 1f), white);
            int c = builder.AddVertex(new Vector3(x, y, 0f), normal, new Vector2(1f, 1f), white);
            int d = builder.AddVertex(new Vector3(x, -y, 0f), normal, new Vector2(1f, 0f), white);
            builder.AddFacingQuad(a, b, c, d);
            return builder.ToMesh("Quad");
        }

        /// <summary>One mesh of all the parts, each placed by its transform and coloured through its vertex colours.</summary>
        public static Mesh Merge(string name, params MeshPart[] parts)
        {
            ArgumentNullException.ThrowIfNull(parts);
            var builder = new MeshBuilder();
            foreach (var part in parts)
            {
                // Parts are appended in the order given. An empty list yields a mesh without
                // vertices, while a part left at its default has a null mesh and makes the builder
                // throw.
                builder.Add(part);
            }

            return builder.ToMesh(name);
        }

        private static Mesh Ellipsoid(Vector3 radii, int segments, int rings, string name)
        {
            CheckPositive(radii.X, nameof(radii));
            CheckPositive(radii.Y, nameof(radii));
            CheckPositive(radii.Z, nameof(radii));
            CheckSegments(segments, 3, nameof(segments));
            CheckSegments(rings, 2, nameof(rings));
            var builder = new MeshBuilder();
            int start = builder.vertexCount;
            for (int r = 0; r <= rings; r++)
            {
                // Latitudes are counted from the equator outwards in both halves, so the halves
                // mirror each other and both poles are exact. With 16 rings, row 0 is -pi/2, row 8
                // is 0 and row 16 is pi/2; with 3 rings the rows lie at -90, -30, 30 and 90
                // degrees.
                float latitude = r * 2 < rings ? -HalfLatitude(rings - 2 * r, rings) : HalfLatitude(2 * r - rings, rings);
                for (int c = 0; c <= segments; c++)
                {
                    Vector3 direction = Direction(Longitude(c, segments), latitude);
                    Vector3 position = direction * radii;
                    // The surface normal of a stretched sphere leans by the inverse of the stretch.
                    Vector3 normal = Vector3.Normalize(direction / radii);
                    // With radii (2, 1, 1), the direction (0.71, 0.71, 0) lands at (1.41, 0.71, 0)
                    // and its normal is about (0.45, 0.89, 0), leaning away from the long axis.
                    builder.AddVertex(position, normal, new Vector2((float)c / segments, (float)r / rings), white);
                }
            }

            // With 24 segments and 16 rings the grid offers 768 triangles; the 24 collapsed ones
            // at each pole drop out and 720 remain.
            AddGrid(builder, start, segments, rings);
            return builder.ToMesh(name);
        }

        // Unit direction at a longitude around y (0 along +x) and a latitude (-pi/2 bottom, pi/2 top).
        // The poles are exact, so that the rows there collapse to one point and their slivers drop out.
        private static Vector3 Direction(float longitude, float latitude)
        {
            // The exact comparison works because HalfLatitude returns this same product at its
            // last step. The cosine of the rounded pi/2 is not quite 0, so without this case the
            // pole would become a tiny ring.
            if (latitude == MathF.PI * 0.5f || latitude == -MathF.PI * 0.5f)
            {
                return new Vector3(0f, latitude > 0f ? 1f : -1f, 0f);
            }

            float ring = MathF.Cos(latitude);
            return new Vector3(ring * MathF.Cos(longitude), MathF.Sin(latitude), ring * MathF.Sin(longitude));
        }

        // Latitude of step of steps from the equator (0) to the pole (pi/2), both ends exact.
        private static float HalfLatitude(int step, int steps) => step == steps ? MathF.PI * 0.5f : step * (MathF.PI * 0.5f) / steps;

        // The last column lands exactly on the first, so the seam's positions match to the bit.
        private static float Longitude(int column, int columns) => column == columns ? 0f : 2f * MathF.PI * column / columns;

        /// <summary>
        /// Quadrants follow the longitude: 0 is +x +z, 1 is -x +z, 2 is -x -z and 3 is +x -z. The
        /// numbering must stay in step with Direction, or the rounded patches would be pushed to
        /// the wrong corners.
        /// </summary>
        private static Vector3 Corner(int quadrant, bool top, Vector3 inner)
        {
            quadrant %= 4;
            float x = quadrant is 0 or 3 ? inner.X : -inner.X;
            float z = quadrant is 0 or 1 ? inner.Z : -inner.Z;
            return new Vector3(x, top ? inner.Y : -inner.Y, z);
        }

        /// <summary>
        /// Expects (rows + 1) * (columns + 1) vertices, added row by row without gaps from start
        /// on. With start 0 and 24 columns, the cell at row 1, column 2 joins vertices 27, 28, 53
        /// and 52. Nothing wraps around, so a closed surface has to repeat its first column or row.
        /// </summary>
        private static void AddGrid(MeshBuilder builder, int start, int columns, int rows)
        {
            int stride = columns + 1;
            for (int r = 0; r < rows; r++)
            {
                for (int c = 0; c < columns; c++)
                {
                    int a = start + r * stride + c;
                    builder.AddFacingQuad(a, a + 1, a + stride + 1, a + stride);
                }
            }
        }

        /// <summary>
        /// Adds a fan around a centre vertex. The rim is computed with the same Direction and
        /// Longitude calls as the walls, so both edges match exactly although they share no
        /// vertices.
        /// </summary>
        private static void AddDisc(MeshBuilder builder, float y, float radius, int segments, Vector3 normal)
        {
            int centre = builder.AddVertex(new Vector3(0f, y, 0f), normal, new Vector2(0.5f, 0.5f), white);
            int first = builder.vertexCount;
            for (int c = 0; c <= segments; c++)
            {
                Vector3 around = Direction(Longitude(c, segments), 0f);
                // Maps the unit circle into the texture square: around.X from -1 to 1 becomes u
                // from 0 to 1, whatever the radius.
                builder.AddVertex(new Vector3(around.X * radius, y, around.Z * radius), normal, new Vector2(0.5f + around.X * 0.5f, 0.5f + around.Z * 0.5f), white);
            }

            for (int c = 0; c < segments; c++)
            {
                builder.AddFacingTriangle(centre, first + c, first + c + 1);
            }
        }

        /// <summary>
        /// u and v span the face and normal picks its side; multiplying by half works per
        /// component, so each unit axis picks out its own extent. For size (2, 4, 6), the +X face
        /// has its centre at (1, 0, 0) and runs from (1, -2, -3) to (1, 2, 3).
        /// </summary>
        private static void AddBoxFace(MeshBuilder builder, Vector3 normal, Vector3 u, Vector3 v, Vector3 half)
        {
            Vector3 centre = normal * half;
            Vector3 du = u * half;
            Vector3 dv = v * half;
            int a = builder.AddVertex(centre - du - dv, normal, new Vector2(0f, 0f), white);
            int b = builder.AddVertex(centre + du - dv, normal, new Vector2(1f, 0f), white);
            int c = builder.AddVertex(centre + du + dv, normal, new Vector2(1f, 1f), white);
            int d = builder.AddVertex(centre - du + dv, normal, new Vector2(0f, 1f), white);
            builder.AddFacingQuad(a, b, c, d);
        }

        private static void CheckPositive(float value, string name)
        {
            // Written as a negation so that NaN is refused too; a test for value <= 0f would let
            // it through.
            if (!(value > 0f))
            {
                throw new ArgumentOutOfRangeException(name, value, "A primitive's size must be positive");
            }
        }

        /// <summary>
        /// The minimum itself is accepted. Callers pass the smallest count that still encloses a
        /// volume, such as 3 around an axis, or 1 where steps subdivide a quarter turn.
        /// </summary>
        private static void CheckSegments(int value, int minimum, string name)
        {
            if (value < minimum)
            {
                throw new ArgumentOutOfRangeException(name, value, "At least " + minimum + " are needed");
            }
        }
    }
}
