using System;
using System.Collections.Generic;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Collects vertices and triangles into one mesh: the procedural primitives are built with it,
    /// and content merges placed, coloured parts into one mesh with it.
    /// </summary>
    public sealed class MeshBuilder
    {
        // Below this doubled area a triangle is a sliver at a pole or a collapsed edge, and is left out.
        private const float DegenerateArea = 1e-10f;

        private readonly List<Vector3> positions = new();
        private readonly List<Vector3> normals = new();
        private readonly List<Vector2> uvs = new();
        private readonly List<Color> colors = new();
        private readonly List<int> indices = new();

        public int vertexCount => positions.Count;

        public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
        {
            positions.Add(position);
            normals.Add(normal);
            uvs.Add(uv);
            colors.Add(color);
            return positions.Count - 1;
        }

        /// <summary>Adds the triangle as wound (clockwise from its front).</summary>
        public void AddTriangle(int a, int b, int c)
        {
            CheckIndex(a);
            CheckIndex(b);
            CheckIndex(c);
            indices.Add(a);
            indices.Add(b);
            indices.Add(c);
        }

        /// <summary>
        /// Adds the triangle wound so that its front faces the way its vertex normals point, or
        /// nothing when it has no area.
        /// </summary>
        public void AddFacingTriangle(int a, int b, int c)
        {
            Vector3 face = Mesh.FaceNormal(positions[a], positions[b], positions[c]);
            if (face.LengthSquared() < DegenerateArea * DegenerateArea)
            {
                return;
            }

            Vector3 intended = normals[a] + normals[b] + normals[c];
            if (Vector3.Dot(face, intended) < 0f)
            {
                AddTriangle(a, c, b);
            }
            else
            {
                AddTriangle(a, b, c);
            }
        }

        /// <summary>Two facing triangles over four vertices in order around the quad.</summary>
        public void AddFacingQuad(int a, int b, int c, int d)
        {
            AddFacingTriangle(a, b, c);
            AddFacingTriangle(a, c, d);
        }

        /// <summary>
        /// Adds a copy of <paramref name="part"/> placed by <paramref name="transform"/>, its vertex
        /// colours multiplied by <paramref name="color"/> (white where the part has none).
        /// </summary>
        public void Add(Mesh part, Matrix4x4 transform, Color color)
        {
            ArgumentNullException.ThrowIfNull(part);
            if (!Matrix4x4.Invert(transform, out Matrix4x4 inverse))
            {
                throw new ArgumentException("A mesh part cannot be placed with a matrix that flattens it", nameof(transform));
            }

            Matrix4x4 normalMatrix = Matrix4x4.Transpose(inverse);
            bool mirrored = transform.GetDeterminant() < 0f;
            int start = positions.Count;
            var partPositions = part.vertices;
            var partNormals = part.normals;
            var partUvs = part.uv;
            var partColors = part.colors;
            for (int i = 0; i < partPositions.Length; i++)
            {
                Vector3 normal = partNormals.Length > 0 ? Vector3.TransformNormal(partNormals[i], normalMatrix) : Vector3.UnitY;
                float length = normal.Length();
                positions.Add(Vector3.Transform(partPositions[i], transform));
                normals.Add(length > 1e-12f ? normal / length : Vector3.UnitY);
                uvs.Add(partUvs.Length > 0 ? partUvs[i] : Vector2.Zero);
                colors.Add(partColors.Length > 0 ? partColors[i] * color : color);
            }

            var partTriangles = part.triangles;
            for (int i = 0; i + 2 < partTriangles.Length; i += 3)
            {
                // A mirroring placement turns the winding inside out; swap two corners to keep fronts outside.
                indices.Add(start + partTriangles[i]);
                indices.Add(start + (mirrored ? partTriangles[i + 2] : partTriangles[i + 1]));
                indices.Add(start + (mirrored ? partTriangles[i + 1] : partTriangles[i + 2]));
            }
        }

        public void Add(Mesh part, Vector3 position, Quaternion rotation, Vector3 scale, Color color) =>
            Add(part, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position), color);

        public void Add(in MeshPart part) => Add(part.mesh, part.transform, part.color);

        public Mesh ToMesh(string name)
        {
            var mesh = new Mesh(name);
            mesh.vertices = positions.ToArray();
            mesh.normals = normals.ToArray();
            mesh.uv = uvs.ToArray();
            mesh.colors = colors.ToArray();
            mesh.triangles = indices.ToArray();
            return mesh;
        }

        private void CheckIndex(int index)
        {
            if ((uint)index >= (uint)positions.Count)
            {
                throw new ArgumentOutOfRangeException(nameof(index), index, "The builder has " + positions.Count + " vertices");
            }
        }
    }
}
