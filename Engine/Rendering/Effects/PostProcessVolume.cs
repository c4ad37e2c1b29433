using System;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Applies a profile with a weight: everywhere when global, else inside a box of
    /// <see cref="size"/> around its transform's position. Higher priorities blend in last. It grades
    /// only the pictures of cameras that draw one of its <see cref="layers"/>, so a grade meant for an
    /// off-screen camera (previews on their own layer) never touches the window.
    /// </summary>
    public sealed class PostProcessVolume : Component, IRenderListed
    {
        private float weightValue = 1f;

        public PostProcessProfile? profile { get; set; }

        /// <summary>0..1.</summary>
        public float weight
        {
            get => weightValue;
            set => weightValue = Math.Clamp(value, 0f, 1f);
        }

        public float priority { get; set; }

        public bool isGlobal { get; set; } = true;

        /// <summary>A mask of layers: the volume reaches a camera whose culling mask shares one of them. All layers by default.</summary>
        public int layers { get; set; } = ~0;

        /// <summary>The world-axis box a local volume covers.</summary>
        public Vector3 size { get; set; } = Vector3.One;

        int IRenderListed.renderSlot { get; set; } = -1;

        /// <summary>Whether the volume reaches a point (the camera's position).</summary>
        public bool Covers(Vector3 point) => isGlobal || new Bounds(transform.position, size).Contains(point);

        /// <summary>Whether the volume grades the picture of a camera with this culling mask.</summary>
        public bool Reaches(int cullingMask) => (layers & cullingMask) != 0;

        protected override void OnEnable() => RenderRegistry.For(sceneObject.world).postProcessVolumes.Add(this);

        protected override void OnDisable() => RenderRegistry.For(sceneObject.world).postProcessVolumes.Remove(this);
    }
}
