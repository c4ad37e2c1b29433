using System;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Triangle geometry: positions with optional per-vertex normals, colours and texture
    /// coordinates, and an index list (three per triangle, clockwise seen from the front, which is
    /// the front in our left-handed frame). The arrays are held as given, without copying; whoever
    /// writes into an array after handing it over calls <see cref="MarkModified"/>, so that
    /// <see cref="version"/> tells the host to upload the mesh again.
    /// </summary>
    public sealed class Mesh : Asset
    {
        private Vector3[] vertexArray = Array.Empty<Vector3>();
        private Vector3[] normalArray = Array.Empty<Vector3>();
        private Color[] colorArray = Array.Empty<Color>();
        private Vector2[] uvArray = Array.Empty<Vector2>();
        private int[] triangleArray = Array.Empty<int>();

        public Mesh(string name = "Mesh")
            : base(name)
        {
        }

        /// <summary>A copy of <paramref name="source"/> with arrays of its own.</summary>
        public Mesh(Mesh source)
            : base((source ?? throw new ArgumentNullException(nameof(source))).name)
        {
            vertexArray = (Vector3[])source.vertexArray.Clone();
            normalArray = (Vector3[])source.normalArray.Clone();
            colorArray = (Color[])source.colorArray.Clone();
            uvArray = (Vector2[])source.uvArray.Clone();
            triangleArray = (int[])source.triangleArray.Clone();
            bounds = source.bounds;
        }

        /// <summary>Bumps on every change; the host re-uploads a mesh whose version moved.</summary>
        public int version { get; private set; }

        public int vertexCount => vertexArray.Length;

        /// <summary>
        /// Setting a different vertex count drops the per-vertex arrays that no longer match;
        /// triangles must not point past the new count (clear them first).
        /// </summary>
        public Vector3[] vertices
        {
            get => vertexArray;
            set
            {
                ArgumentNullException.ThrowIfNull(value);
                for (int i = 0; i < triangleArray.Length; i++)
                {
                    if (triangleArray[i] >= value.Length)
                    {
                        throw new ArgumentException(
                            "Mesh " + name + ": the triangles refer to vertex " + triangleArray[i] + " but only " + value.Length + " vertices were given",
                            nameof(value));
                    }
                }

                vertexArray = value;
                if (normalArray.Length != value.Length)
                {
                    normalArray = Array.Empty<Vector3>();
                }

                if (colorArray.Length != value.Length)
                {
                    colorArray = Array.Empty<Color>();
                }

                if (uvArray.Length != value.Length)
                {
                    uvArray = Array.Empty<Vector2>();
                }

                RecalculateBounds();
            }
        }

        /// <summary>One per vertex, or empty.</summary>
        public Vector3[] normals
        {
            get => normalArray;
            set
            {
                normalArray = CheckPerVertex(value, nameof(normals));
                MarkModified();
            }
        }

        /// <summary>One per vertex, or empty (drawn white).</summary>
        public Color[] colors
        {
            get => colorArray;
            set
            {
                colorArray = CheckPerVertex(value, nameof(colors));
                MarkModified();
            }
        }

        /// <summary>One per vertex, or empty.</summary>
        public Vector2[] uv
        {
            get => uvArray;
            set
            {
                uvArray = CheckPerVertex(value, nameof(uv));
                MarkModified();
            }
        }

        /// <summary>Three vertex indices per triangle.</summary>
        public int[] triangles
        {
            get => triangleArray;
            set
            {
                ArgumentNullException.ThrowIfNull(value);
                if (value.Length % 3 != 0)
                {
                    throw new ArgumentException("Mesh " + name + ": the triangle list has " + value.Length + " indices, not a multiple of three", nameof(value));
                }

                for (int i = 0; i < value.Length; i++)
                {
                    if ((uint)value[i] >= (uint)vertexArray.Length)
                    {
                        throw new ArgumentException(
                            "Mesh " + name + ": triangle index " + value[i] + " is outside the " + vertexArray.Length + " vertices",
                            nameof(value));
                    }
                }

                triangleArray = value;
                MarkModified();
            }
        }

        /// <summary>The local box around the vertices, as of the last <see cref="RecalculateBounds"/>.</summary>
        public Bounds bounds { get; set; }

        /// <summary>Empties the mesh.</summary>
        public void Clear()
        {
            triangleArray = Array.Empty<int>();
            vertexArray = Array.Empty<Vector3>();
            normalArray = Array.Empty<Vector3>();
            colorArray = Array.Empty<Color>();
            uvArray = Array.Empty<Vector2>();
            bounds = default;
            MarkModified();
        }

        /// <summary>Says that the arrays were written in place.</summary>
        public void MarkModified() => version++;

        public void RecalculateBounds()
        {
            if (vertexArray.Length == 0)
            {
                bounds = default;
            }
            else
            {
                Vector3 min = vertexArray[0];
                Vector3 max = min;
                for (int i = 1; i < vertexArray.Length; i++)
                {
                    min = Vector3.Min(min, vertexArray[i]);
                    max = Vector3.Max(max, vertexArray[i]);
                }

                var box = default(Bounds);
                box.SetMinMax(min, max);
                bounds = box;
            }

            MarkModified();
        }

        /// <summary>
        /// Smooth normals from the triangles, weighted by their area; vertices that are not shared
        /// between faces keep hard edges.
        /// </summary>
        public void RecalculateNormals()
        {
            var result = new Vector3[vertexArray.Length];
            for (int i = 0; i + 2 < triangleArray.Length; i += 3)
            {
                int a = triangleArray[i];
                int b = triangleArray[i + 1];
                int c = triangleArray[i + 2];
                Vector3 face = FaceNormal(vertexArray[a], vertexArray[b], vertexArray[c]);
                result[a] += face;
                result[b] += face;
                result[c] += face;
            }

            for (int i = 0; i < result.Length; i++)
            {
                float length = result[i].Length();
                result[i] = length > 1e-12f ? result[i] / length : Vector3.UnitY;
            }

            normalArray = result;
            MarkModified();
        }

        /// <summary>
        /// The unnormalised normal of a triangle wound clockwise when seen from its front in our
        /// left-handed frame; its length is twice the triangle's area.
        /// </summary>
        public static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

        private T[] CheckPerVertex<T>(T[] value, string what)
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value.Length != 0 && value.Length != vertexArray.Length)
            {
                throw new ArgumentException(
                    "Mesh " + name + ": " + value.Length + " " + what + " for " + vertexArray.Length + " vertices",
                    nameof(value));
            }

            return value;
        }
    }
}
