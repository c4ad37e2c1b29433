/*
 * Keeps one GpuMesh for each model mesh that has been drawn, so its data goes to the GPU only when
 * it changes. Get compares the stored version with the mesh's own and, when they differ, unloads
 * the old buffers and uploads the new ones into the same GpuMesh. EndFrame counts frames and at
 * intervals drops the entries of destroyed meshes, and Dispose frees whatever is left. Uploading
 * and unloading talk to OpenGL, so these calls need the window's context to be current.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// The model's meshes on the GPU: uploaded on first draw, again when the mesh's version moved,
    /// unloaded when the mesh is destroyed (found by a sweep) or at shutdown.
    /// </summary>
    internal sealed class MeshCache : IDisposable
    {
        /// <summary>
        /// At 60 frames a second this is a sweep about every two seconds; until then a destroyed
        /// mesh keeps its GPU memory.
        /// </summary>
        private const int SweepEveryFrames = 120;

        /// <summary>
        /// Keyed by object identity, so two meshes with equal contents still have separate entries.
        /// </summary>
        private readonly Dictionary<Mesh, GpuMesh> uploaded = new(ReferenceEqualityComparer.Instance);
        /// <summary>
        /// Filled and emptied within one sweep; a field so that a sweep needs no new list.
        /// </summary>
        private readonly List<Mesh> destroyed = new();
        private int framesSinceSweep;

        /// <summary>The uploaded form of <paramref name="mesh"/>, uploading it when new or changed.</summary>
        public GpuMesh Get(Mesh mesh)
        {
            if (!uploaded.TryGetValue(mesh, out GpuMesh? gpu))
            {
                // One less than the mesh's version, so the check below is sure to differ and
                // upload: a mesh at version 5 starts here as 4.
                gpu = new GpuMesh { version = mesh.version - 1 };
                uploaded.Add(mesh, gpu);
            }

            if (gpu.version != mesh.version)
            {
                // Must come before Upload, which overwrites the only handle to the old buffers.
                // For a new entry it does nothing, as drawable is still false.
                Unload(gpu);
                Upload(mesh, gpu);
            }

            // May be a mesh with nothing uploaded, so drawable has to be checked before drawing.
            return gpu;
        }

        /// <summary>Once a frame: now and then, frees the meshes the game destroyed.</summary>
        public void EndFrame()
        {
            // 119 calls return here and the 120th sweeps.
            if (++framesSinceSweep < SweepEveryFrames)
            {
                return;
            }

            framesSinceSweep = 0;
            foreach (var pair in uploaded)
            {
                if (pair.Key.isDestroyed)
                {
                    destroyed.Add(pair.Key);
                }
            }

            foreach (Mesh mesh in destroyed)
            {
                // Unloaded before the entry goes, since the entry holds the buffer handles.
                Unload(uploaded[mesh]);
                uploaded.Remove(mesh);
            }

            destroyed.Clear();
        }

        public void Dispose()
        {
            foreach (var gpu in uploaded.Values)
            {
                Unload(gpu);
            }

            uploaded.Clear();
        }

        private static unsafe void Upload(Mesh source, GpuMesh gpu)
        {
            // Recorded before the early return, so a mesh that cannot be drawn is looked at, and
            // warned about, once per version and not at every draw.
            gpu.version = source.version;
            Vector3[] vertices = source.vertices;
            int[] triangles = source.triangles;
            // A 16-bit index reaches 0 to 65535, so 65536 vertices still fit and 65537 do not.
            if (vertices.Length == 0 || triangles.Length == 0 || vertices.Length > ushort.MaxValue + 1)
            {
                if (vertices.Length > ushort.MaxValue + 1)
                {
                    Log.Warning("Mesh " + source.name + " has " + vertices.Length + " vertices, more than one draw can index; it is not drawn.");
                }

                gpu.drawable = false;
                return;
            }

            int n = vertices.Length;
            // An array whose length does not match the vertex count counts as missing, here and
            // for colours and uv below.
            Vector3[] normals = source.normals.Length == n ? source.normals : SmoothNormals(vertices, triangles);
            Color[] colors = source.colors;
            Vector2[] uv = source.uv;

            // Allocated with raylib's own allocator because UnloadMesh later frees these arrays
            // with it. Four vertices take 48 bytes each for positions and normals, 32 for uv and
            // 16 for colours.
            var mesh = new Raylib_cs.Mesh
            {
                VertexCount = n,
                TriangleCount = triangles.Length / 3,
                Vertices = (float*)RaylibApi.MemAlloc((uint)(n * 3 * sizeof(float))),
                Normals = (float*)RaylibApi.MemAlloc((uint)(n * 3 * sizeof(float))),
                TexCoords = (float*)RaylibApi.MemAlloc((uint)(n * 2 * sizeof(float))),
                Colors = (byte*)RaylibApi.MemAlloc((uint)(n * 4)),
                Indices = (ushort*)RaylibApi.MemAlloc((uint)(triangles.Length * sizeof(ushort))),
            };

            for (int i = 0; i < n; i++)
            {
                Vector3 p = RaylibSpace.ToRaylib(vertices[i]);
                mesh.Vertices[i * 3] = p.X;
                mesh.Vertices[i * 3 + 1] = p.Y;
                mesh.Vertices[i * 3 + 2] = p.Z;

                Vector3 normal = RaylibSpace.ToRaylib(normals[i]);
                mesh.Normals[i * 3] = normal.X;
                mesh.Normals[i * 3 + 1] = normal.Y;
                mesh.Normals[i * 3 + 2] = normal.Z;

                Vector2 t = uv.Length == n ? uv[i] : Vector2.Zero;
                mesh.TexCoords[i * 2] = t.X;

                // Our textures have their first row at the bottom, like OpenGL's: v stays as it is.
                mesh.TexCoords[i * 2 + 1] = t.Y;

                // White leaves the material colour and texture unchanged when the shader
                // multiplies them by the vertex colour.
                Color32 c = colors.Length == n ? colors[i] : new Color32(255, 255, 255, 255);
                mesh.Colors[i * 4] = c.r;
                mesh.Colors[i * 4 + 1] = c.g;
                mesh.Colors[i * 4 + 2] = c.b;
                mesh.Colors[i * 4 + 3] = c.a;
            }

            // Has to be written before UploadMesh, which copies the arrays to the GPU as they
            // stand.
            RaylibSpace.WriteTriangles(triangles, new Span<ushort>(mesh.Indices, triangles.Length));
            // False asks for static buffers: a changed mesh is uploaded anew, not updated in
            // place.
            RaylibApi.UploadMesh(ref mesh, false);
            // Copied only now, because UploadMesh writes the buffer ids into the struct.
            gpu.mesh = mesh;
            gpu.drawable = true;
        }

        private static void Unload(GpuMesh gpu)
        {
            // The flag also says whether there are buffers to free, so a second call does nothing.
            if (gpu.drawable)
            {
                // Frees the GPU buffers and the arrays allocated above.
                RaylibApi.UnloadMesh(gpu.mesh);
                gpu.mesh = default;
                gpu.drawable = false;
            }
        }

        // For meshes built without normals: each vertex takes the area-weighted normals of its triangles.
        private static Vector3[] SmoothNormals(Vector3[] vertices, int[] triangles)
        {
            var normals = new Vector3[vertices.Length];
            // One or two indices left over at the end form no triangle and are passed over.
            for (int i = 0; i + 2 < triangles.Length; i += 3)
            {
                Vector3 face = Mesh.FaceNormal(vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]);
                normals[triangles[i]] += face;
                normals[triangles[i + 1]] += face;
                normals[triangles[i + 2]] += face;
            }

            for (int i = 0; i < normals.Length; i++)
            {
                float length = normals[i].Length();
                // A vertex that no triangle uses, or whose face normals cancel out, has length
                // zero; pointing it up avoids dividing by zero.
                normals[i] = length > 0f ? normals[i] / length : Vector3.UnitY;
            }

            return normals;
        }
    }
}
