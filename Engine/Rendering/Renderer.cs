using System;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Something drawn with materials. <see cref="sharedMaterials"/> may be shared by many
    /// renderers; <see cref="material"/> gives this renderer its own copy on first use, like
    /// <see cref="materials"/> does for all of them.
    /// </summary>
    public abstract class Renderer : Component, IRenderListed
    {
        private static readonly Material[] noMaterials = Array.Empty<Material>();

        private Material[] shared = noMaterials;
        private Material?[] instances = Array.Empty<Material?>();

        /// <summary>The materials as set, one per mesh part; the host draws the mesh with each.</summary>
        public Material[] sharedMaterials
        {
            get => (Material[])shared.Clone();
            set
            {
                ArgumentNullException.ThrowIfNull(value);
                foreach (var material in value)
                {
                    ArgumentNullException.ThrowIfNull(material, nameof(value));
                }

                shared = (Material[])value.Clone();
            }
        }

        /// <summary>The first material, or null.</summary>
        public Material? sharedMaterial
        {
            get => shared.Length > 0 ? shared[0] : null;
            set
            {
                if (value is null)
                {
                    shared = noMaterials;
                }
                else if (shared.Length == 0)
                {
                    shared = new[] { value };
                }
                else
                {
                    var copy = (Material[])shared.Clone();
                    copy[0] = value;
                    shared = copy;
                }
            }
        }

        /// <summary>How many materials are set; read them without a copy through <see cref="GetSharedMaterial"/>.</summary>
        public int materialCount => shared.Length;

        public Material GetSharedMaterial(int index) => shared[index];

        /// <summary>
        /// This renderer's own copy of the first material, made on first use (from the shared one,
        /// or a default material when none is set); setting it makes that material the first one.
        /// </summary>
        public Material material
        {
            get => InstanceAt(0);
            set
            {
                ArgumentNullException.ThrowIfNull(value);
                sharedMaterial = value;
                EnsureInstanceSlots();
                instances[0] = value;
            }
        }

        /// <summary>Copies of every material that belong to this renderer alone.</summary>
        public Material[] materials
        {
            get
            {
                if (shared.Length == 0)
                {
                    return noMaterials;
                }

                var result = new Material[shared.Length];
                for (int i = 0; i < result.Length; i++)
                {
                    result[i] = InstanceAt(i);
                }

                return result;
            }

            set
            {
                sharedMaterials = value;
                instances = (Material?[])shared.Clone();
            }
        }

        /// <summary>Within a queue, lower orders draw first.</summary>
        public int sortingOrder { get; set; }

        /// <summary>The box around what this renderer draws, in world space.</summary>
        public abstract Bounds bounds { get; }

        /// <summary>Drawn first when transparent: the first material's queue, or geometry without one.</summary>
        public int renderQueue => shared.Length > 0 ? shared[0].renderQueue : RenderQueue.Geometry;

        int IRenderListed.renderSlot { get; set; } = -1;

        private Material InstanceAt(int index)
        {
            if (shared.Length == 0)
            {
                var fresh = new Material(Material.DefaultShader, "Default (Instance)");
                shared = new[] { fresh };
                instances = new Material?[] { fresh };
                return fresh;
            }

            EnsureInstanceSlots();
            var current = instances[index];
            if (current is not null && ReferenceEquals(current, shared[index]))
            {
                return current;
            }

            var copy = new Material(shared[index]) { name = shared[index].name + " (Instance)" };
            var materialsCopy = (Material[])shared.Clone();
            materialsCopy[index] = copy;
            shared = materialsCopy;
            instances[index] = copy;
            return copy;
        }

        private void EnsureInstanceSlots()
        {
            if (instances.Length != shared.Length)
            {
                Array.Resize(ref instances, shared.Length);
            }
        }

        /// <summary>The world box of a local box under a transform: the eight corners taken through its matrix.</summary>
        protected static Bounds TransformBounds(Bounds local, Transform transform)
        {
            var matrix = transform.localToWorldMatrix;
            var min = local.min;
            var max = local.max;
            var result = default(Bounds);
            bool first = true;
            for (int i = 0; i < 8; i++)
            {
                var corner = new System.Numerics.Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
                var world = System.Numerics.Vector3.Transform(corner, matrix);
                if (first)
                {
                    result = new Bounds(world, System.Numerics.Vector3.Zero);
                    first = false;
                }
                else
                {
                    result.Encapsulate(world);
                }
            }

            return result;
        }
    }
}
