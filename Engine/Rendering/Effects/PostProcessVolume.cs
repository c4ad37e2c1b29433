using System;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Applies a profile with a weight: everywhere when global, else inside a box of
    /// <see cref="size"/> around its transform's position. Higher priorities blend in last.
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

        /// <summary>The world-axis box a local volume covers.</summary>
        public Vector3 size { get; set; } = Vector3.One;

        int IRenderListed.renderSlot { get; set; } = -1;

        /// <summary>Whether the volume reaches a point (the camera's position).</summary>
        public bool Covers(Vector3 point) => isGlobal || new Bounds(transform.position, size).Contains(point);

        protected override void OnEnable() => RenderRegistry.For(sceneObject.world).postProcessVolumes.Add(this);

        protected override void OnDisable() => RenderRegistry.For(sceneObject.world).postProcessVolumes.Remove(this);
    }
}
