/*
 * Builds the primitive meshes and checks their geometry instead of comparing them with stored
 * data. Two theories run over every name in ClosedShapes, using Make to build the mesh, and test
 * that the surface is closed and that faces and normals point outwards. The facts cover exact
 * sizes and counts, merging of coloured parts, the version counter with its index checks, and
 * recalculated normals. Edges are matched by rounded position through Key, since vertices at one
 * point may be stored several times.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Xunit;

namespace Pellgrove.Engine.Tests.Rendering
{
    public class PrimitiveMeshTests
    {
        /// <summary>
        /// Each name must have an arm in Make, which throws for an unknown one. The flat rounded
        /// box has a radius of half its edge, so nothing flat remains between the corners and any
        /// strip of zero width would show up as a collapsed edge.
        /// </summary>
        public static TheoryData<string> ClosedShapes => new() { "box", "rounded box", "flat rounded box", "sphere", "ellipsoid", "cylinder", "cone", "torus", "capsule" };

        private static Mesh Make(string shape) => shape switch
        {
            "box" => PrimitiveMeshes.Box(new Vector3(1f, 2f, 3f)),
            "rounded box" => PrimitiveMeshes.RoundedBox(new Vector3(1f, 2f, 3f), 0.3f, 3),
            "flat rounded box" => PrimitiveMeshes.RoundedBox(new Vector3(1f, 1f, 1f), 0.5f, 3),
            "sphere" => PrimitiveMeshes.Sphere(0.5f, 12, 8),
            "ellipsoid" => PrimitiveMeshes.Ellipsoid(new Vector3(0.5f, 1f, 2f), 12, 9),
            "cylinder" => PrimitiveMeshes.Cylinder(0.5f, 2f, 10),
            "cone" => PrimitiveMeshes.Cone(0.5f, 1f, 10),
            "torus" => PrimitiveMeshes.Torus(1f, 0.25f, 16, 8),
            "capsule" => PrimitiveMeshes.Capsule(0.5f, 3f, 12, 4),
            _ => throw new ArgumentException(shape),
        };

        [Theory]
        [MemberData(nameof(ClosedShapes))]
        public void ClosedShapesShareEveryEdgeBetweenTwoTrianglesWoundOppositely(string shape)
        {
            var mesh = Make(shape);
            Assert.NotEmpty(mesh.triangles);
            // Counts each edge by direction, from start position to end position, over all
            // triangles.
            var directed = new Dictionary<(Key, Key), int>();
            var v = mesh.vertices;
            var t = mesh.triangles;
            for (int i = 0; i < t.Length; i += 3)
            {
                for (int e = 0; e < 3; e++)
                {
                    // Keys come from positions, not indices: a box stores 24 vertices for its 8
                    // corners, so edges compared by index would look open wherever two faces meet.
                    // The modulo closes the triangle, pairing corner 2 with corner 0.
                    var edge = (Key.Of(v[t[i + e]]), Key.Of(v[t[i + (e + 1) % 3]]));
                    // Equal ends mean a triangle collapsed to a line or point, which would also
                    // upset the pairing of edges below.
                    Assert.NotEqual(edge.Item1, edge.Item2);
                    directed[edge] = directed.GetValueOrDefault(edge) + 1;
                }
            }

            // Closed and consistently wound: each directed edge once, and its reverse once.
            foreach (var (edge, count) in directed)
            {
                Assert.Equal(1, count);
                Assert.True(directed.ContainsKey((edge.Item2, edge.Item1)), shape + ": open edge " + edge);
            }
        }

        [Theory]
        [MemberData(nameof(ClosedShapes))]
        public void NormalsAndFacesPointOutwards(string shape)
        {
            var mesh = Make(shape);
            var v = mesh.vertices;
            var n = mesh.normals;
            var t = mesh.triangles;
            Assert.Equal(v.Length, n.Length);
            for (int i = 0; i < v.Length; i++)
            {
                Assert.InRange(n[i].Length(), 0.999f, 1.001f);
            }

            // Every shape here is star-shaped about its centre or, for the torus, about its tube's centre line.
            for (int i = 0; i < t.Length; i += 3)
            {
                Vector3 centre = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3f;
                // Picks a point inside the solid from which the face should be seen to point away.
                // The torus has a ring radius of 1, so normalising the centre's X and Z lands on
                // the middle of the tube nearest that face; the origin would be wrong there, as it
                // lies in the hole.
                Vector3 inside = shape == "torus" ? Vector3.Normalize(new Vector3(centre.X, 0f, centre.Z)) : Vector3.Zero;
                if (shape == "capsule")
                {
                    // The capsule is 3 high with radius 0.5, so its axis between the cap centres
                    // runs from -1 to 1. Clamping Y gives the nearest point on that axis.
                    inside = new Vector3(0f, Math.Clamp(centre.Y, -1f, 1f), 0f);
                }
                else if (shape is "cylinder" or "rounded box" or "box" or "flat rounded box")
                {
                    inside = Vector3.Zero;
                }

                Vector3 face = Mesh.FaceNormal(v[t[i]], v[t[i + 1]], v[t[i + 2]]);
                // The sign of the dot product is enough: positive means that the winding makes the
                // face look away from the inside point.
                Assert.True(Vector3.Dot(face, centre - inside) > 0f, shape + ": face " + i / 3 + " points inwards");
                for (int k = 0; k < 3; k++)
                {
                    // Smooth normals may lean away from the face, but by less than a right angle.
                    Assert.True(Vector3.Dot(n[t[i + k]], face) > 0f, shape + ": a vertex normal disagrees with its face");
                }
            }
        }

        [Fact]
        public void BoxBoundsAndFacesMatchItsSize()
        {
            var mesh = PrimitiveMeshes.Box(new Vector3(1f, 2f, 3f));
            Assert.Equal(new Vector3(-0.5f, -1f, -1.5f), mesh.bounds.min);
            Assert.Equal(new Vector3(0.5f, 1f, 1.5f), mesh.bounds.max);
            // Six faces with four vertices of their own give 24, so that each face can have flat
            // normals; two triangles per face give 6 * 2 * 3 = 36 indices.
            Assert.Equal(24, mesh.vertexCount);
            Assert.Equal(36, mesh.triangles.Length);
        }

        [Fact]
        public void RoundedBoxKeepsItsOuterSizeAndRoundsTheCorners()
        {
            var mesh = PrimitiveMeshes.RoundedBox(new Vector3(2f, 1f, 3f), 0.25f, 4);
            Assert.True(Vectors.Approximately(new Vector3(-1f, -0.5f, -1.5f), mesh.bounds.min, 1e-5f));
            Assert.True(Vectors.Approximately(new Vector3(1f, 0.5f, 1.5f), mesh.bounds.max, 1e-5f));
            // The outer size is kept, so a vertex may come close to the limit on one axis. Only
            // being close on all three at once would mean a sharp corner.
            foreach (var p in mesh.vertices)
            {
                // No vertex sits at the sharp corner the rounding cut away.
                Assert.False(MathF.Abs(p.X) > 0.99f && MathF.Abs(p.Y) > 0.49f && MathF.Abs(p.Z) > 1.49f);
            }
        }

        [Fact]
        public void QuadFacesMinusZ()
        {
            var mesh = PrimitiveMeshes.Quad(2f, 1f);
            var v = mesh.vertices;
            var t = mesh.triangles;
            Assert.Equal(6, t.Length);
            for (int i = 0; i < 6; i += 3)
            {
                Assert.True(Mesh.FaceNormal(v[t[i]], v[t[i + 1]], v[t[i + 2]]).Z < 0f);
            }
        }

        [Fact]
        public void MergedMeshKeepsEachPartsColourAndPlacement()
        {
            var red = new Color(1f, 0f, 0f);
            var blue = new Color(0f, 0f, 1f);
            var cube = PrimitiveMeshes.Box(Vector3.One);
            // The second part has a negative Z scale, which mirrors it and reverses the winding of
            // its triangles. Merge has to turn them back, or the cube would be seen inside out.
            var merged = PrimitiveMeshes.Merge(
                "Model",
                new MeshPart(cube, red, new Vector3(5f, 0f, 0f)),
                new MeshPart(cube, blue, new Vector3(0f, 0f, 0f), Rotations.Euler(0f, 90f, 0f), new Vector3(1f, 1f, -2f)));

            Assert.Equal(48, merged.vertexCount);
            Assert.Equal(72, merged.triangles.Length);
            // Parts are laid out in argument order, 24 vertices each, so the red cube fills 0 to
            // 23 and the blue one 24 to 47. Red is centred on X = 5 with half width 0.5, hence the
            // range 4.5 to 5.5.
            for (int i = 0; i < 24; i++)
            {
                Assert.Equal(red, merged.colors[i]);
                Assert.InRange(merged.vertices[i].X, 4.5f, 5.5f);
                Assert.Equal(blue, merged.colors[24 + i]);
            }

            // The mirrored second part still faces outwards.
            var v = merged.vertices;
            var t = merged.triangles;
            // Indices 36 to 71 belong to the second cube. It sits at the origin, so the centre of
            // a face also serves as its outward direction.
            for (int i = 36; i < 72; i += 3)
            {
                Vector3 centre = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3f;
                Assert.True(Vector3.Dot(Mesh.FaceNormal(v[t[i]], v[t[i + 1]], v[t[i + 2]]), centre) > 0f);
                Assert.True(Vector3.Dot(merged.normals[t[i]], centre) > 0f);
            }
        }

        [Fact]
        public void MeshVersionMovesOnEveryChangeAndRefusesBadIndices()
        {
            var mesh = PrimitiveMeshes.Quad();
            // The version is compared only for growth, so nothing here depends on how far a single
            // change moves it.
            int before = mesh.version;
            mesh.colors = new Color[4];
            Assert.True(mesh.version > before);
            before = mesh.version;
            mesh.MarkModified();
            Assert.True(mesh.version > before);
            // An index of 4 is past the quad's last vertex, and two indices do not make a whole
            // triangle. The two lines after these check that vertex and normal arrays of the wrong
            // length are refused as well.
            Assert.Throws<ArgumentException>(() => mesh.triangles = new[] { 0, 1, 4 });
            Assert.Throws<ArgumentException>(() => mesh.triangles = new[] { 0, 1 });
            Assert.Throws<ArgumentException>(() => mesh.vertices = new Vector3[3]);
            Assert.Throws<ArgumentException>(() => mesh.normals = new Vector3[3]);
        }

        [Fact]
        public void RecalculatedNormalsOfASharedVertexAverageItsFaces()
        {
            var mesh = new Mesh();
            mesh.vertices = new[] { Vector3.Zero, Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ };
            // Triangle 0, 1, 2 faces -Z and triangle 0, 3, 1 faces +X. Vertex 2 belongs to the
            // first alone and keeps -Z, while vertex 0 is in both and gets (1, 0, -1) normalised.
            // The triangles have equal areas and equal angles at vertex 0, so weighting by either
            // would give the same result.
            mesh.triangles = new[] { 0, 1, 2, 0, 3, 1 };
            mesh.RecalculateNormals();
            Assert.True(Vectors.Approximately(-Vector3.UnitZ, mesh.normals[2], 1e-6f));
            Assert.True(Vectors.Approximately(Vector3.Normalize(new Vector3(1f, 0f, -1f)), mesh.normals[0], 1e-6f));
        }

        /// <summary>
        /// A position rounded to steps of 0.0001, so that points differing only by float error
        /// compare equal. For example, 0.30001 and 0.3 both become 3000, and -0 and 0 both become
        /// 0.
        /// </summary>
        private readonly record struct Key(long X, long Y, long Z)
        {
            public static Key Of(Vector3 p) => new((long)MathF.Round(p.X * 1e4f), (long)MathF.Round(p.Y * 1e4f), (long)MathF.Round(p.Z * 1e4f));
        }
    }
}
