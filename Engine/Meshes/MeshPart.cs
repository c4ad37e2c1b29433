/*
 * Carries what MeshBuilder.Add needs to place one mesh: the shorter constructors reduce their
 * arguments to a single matrix and hand it to the first, which rejects a null mesh.
 */
using System;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>One primitive of a merged model: its mesh, its colour and where it sits in the model.</summary>
    public readonly struct MeshPart
    {
        public MeshPart(Mesh mesh, Color color, Matrix4x4 transform)
        {
            this.mesh = mesh ?? throw new ArgumentNullException(nameof(mesh));
            this.color = color;
            this.transform = transform;
        }

        /// <summary>
        /// System.Numerics transforms row vectors, so the product applies from left to right:
        /// scale, then rotation, then translation.
        /// </summary>
        public MeshPart(Mesh mesh, Color color, Vector3 position, Quaternion rotation, Vector3 scale)
            : this(mesh, color, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position))
        {
        }

        public MeshPart(Mesh mesh, Color color, Vector3 position)
            : this(mesh, color, Matrix4x4.CreateTranslation(position))
        {
        }

        public Mesh mesh { get; }

        public Color color { get; }

        public Matrix4x4 transform { get; }
    }
}
