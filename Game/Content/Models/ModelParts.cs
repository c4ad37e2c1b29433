using System;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models
{
    /// <summary>
    /// The primitives of one rigid piece of a model, each placed, sized and coloured, merged into
    /// one mesh so the piece draws in one call. Sizes scale the unit shapes of <see cref="Shapes"/>;
    /// angles are Euler degrees.
    /// </summary>
    public sealed class ModelParts
    {
        private readonly MeshBuilder builder = new();

        public ModelParts Add(Mesh shape, Color color, Vector3 position, Vector3 size, Vector3 rotation = default) =>
            Add(shape, color, position, size, Rotations.Euler(rotation));

        public ModelParts Add(Mesh shape, Color color, Vector3 position, Vector3 size, Quaternion rotation)
        {
            builder.Add(shape, Place(position, size, rotation), color);
            return this;
        }

        /// <summary>A part lying on a surface: its y axis along the surface's normal there.</summary>
        public ModelParts AddOnSurface(Mesh shape, Color color, Vector3 point, Vector3 normal, Vector3 size) =>
            Add(shape, color, point, size, Rotations.FromToRotation(Vector3.UnitY, normal));

        public ModelParts Add(Mesh shape, Paint paint, Vector3 position, Vector3 size, Vector3 rotation = default)
        {
            ArgumentNullException.ThrowIfNull(paint);
            builder.Add(Painted(shape, paint), Place(position, size, Rotations.Euler(rotation)), Color.white);
            return this;
        }

        /// <summary>The part and its mirror image on the other side of x = 0: legs, eyes, wings.</summary>
        public ModelParts AddPair(Mesh shape, Color color, Vector3 position, Vector3 size, Vector3 rotation = default)
        {
            Add(shape, color, position, size, rotation);
            return Add(shape, color, Mirror(position), size, MirrorAngles(rotation));
        }

        public ModelParts AddPair(Mesh shape, Paint paint, Vector3 position, Vector3 size, Vector3 rotation = default)
        {
            Add(shape, paint, position, size, rotation);
            return Add(shape, paint, Mirror(position), size, MirrorAngles(rotation));
        }

        /// <summary>A thin rod from one point to another, for legs, feelers and stalks.</summary>
        public ModelParts AddLimb(Color color, Vector3 from, Vector3 to, float thickness)
        {
            Vector3 along = to - from;
            float length = along.Length();
            if (length < 1e-5f)
            {
                throw new ArgumentException("A limb needs two distinct ends", nameof(to));
            }

            Quaternion turn = Rotations.FromToRotation(Vector3.UnitY, along / length);
            builder.Add(Shapes.Rod, Matrix4x4.CreateScale(thickness, length, thickness) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation((from + to) * 0.5f), color);
            return this;
        }

        /// <summary>The limb and its mirror image across x = 0.</summary>
        public ModelParts AddLimbPair(Color color, Vector3 from, Vector3 to, float thickness)
        {
            AddLimb(color, from, to, thickness);
            return AddLimb(color, Mirror(from), Mirror(to), thickness);
        }

        /// <summary>A limb through a row of joints, each segment a rod with a bead at the bend.</summary>
        public ModelParts AddJointedLimb(Color color, float thickness, params Vector3[] joints)
        {
            ArgumentNullException.ThrowIfNull(joints);
            for (int i = 0; i + 1 < joints.Length; i++)
            {
                AddLimb(color, joints[i], joints[i + 1], thickness);
                if (i > 0)
                {
                    Add(Shapes.Bead, color, joints[i], new Vector3(thickness * 1.15f));
                }
            }

            return this;
        }

        public ModelParts AddJointedLimbPair(Color color, float thickness, params Vector3[] joints)
        {
            AddJointedLimb(color, thickness, joints);
            return AddJointedLimb(color, thickness, Array.ConvertAll(joints, Mirror));
        }

        public Mesh ToMesh(string name)
        {
            var mesh = builder.ToMesh(name);
            mesh.RecalculateBounds();
            return mesh;
        }

        public static Vector3 Mirror(Vector3 v) => new(-v.X, v.Y, v.Z);

        /// <summary>A copy of a finished mesh mirrored across x = 0, for the other side of a pair.</summary>
        public static Mesh Mirrored(Mesh mesh, string name)
        {
            var builder = new MeshBuilder();
            builder.Add(mesh, Matrix4x4.CreateScale(-1f, 1f, 1f), Color.white);
            var mirrored = builder.ToMesh(name);
            mirrored.RecalculateBounds();
            return mirrored;
        }

        // Reflecting across x = 0 keeps a turn about x and reverses the turns about y and z.
        private static Vector3 MirrorAngles(Vector3 euler) => new(euler.X, -euler.Y, -euler.Z);

        private static Matrix4x4 Place(Vector3 position, Vector3 size, Quaternion rotation) =>
            Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

        private static Mesh Painted(Mesh shape, Paint paint)
        {
            var copy = new Mesh(shape);
            var positions = copy.vertices;
            var normals = copy.normals;
            var colors = new Color[positions.Length];
            for (int i = 0; i < colors.Length; i++)
            {
                colors[i] = paint(positions[i], normals.Length > 0 ? normals[i] : Vector3.UnitY);
            }

            copy.colors = colors;
            return copy;
        }
    }
}
