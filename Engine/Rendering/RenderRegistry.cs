using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;

namespace Pellgrove.Engine
{
    /// <summary>
    /// The render model of one world as the host reads it each frame: the enabled renderers,
    /// lights and effects, the ambient light, the quality level and the active render target.
    /// Created with the first use in a world and gone with it. Lists change only when components
    /// are enabled or disabled; walking them allocates nothing.
    /// </summary>
    public sealed class RenderRegistry
    {
        private static readonly ConditionalWeakTable<World, RenderRegistry> registries = new();

        private RenderRegistry(World world)
        {
            this.world = world;
        }

        public World world { get; }

        /// <summary>Whatever draws this world; null headless.</summary>
        public IRenderHost? host { get; set; }

        public RenderList<MeshRenderer> meshRenderers { get; } = new();

        public RenderList<Light> lights { get; } = new();

        public RenderList<ParticleSystem> particleSystems { get; } = new();

        public RenderList<TrailRenderer> trailRenderers { get; } = new();

        public RenderList<PostProcessVolume> postProcessVolumes { get; } = new();

        public RenderList<FullScreenPass> fullScreenPasses { get; } = new();

        public Color ambientLight { get; set; } = new(0.212f, 0.227f, 0.259f, 1f);

        /// <summary>See <see cref="RenderTexture.active"/>.</summary>
        public RenderTexture? activeRenderTexture { get; set; }

        /// <summary>The enabled passes that have a material, in increasing order; refilled on each call.</summary>
        public IReadOnlyList<FullScreenPass> GetFullScreenPassesInOrder()
        {
            passOrder.Clear();
            for (int i = 0; i < fullScreenPasses.Count; i++)
            {
                var pass = fullScreenPasses[i];
                if (pass.material is null)
                {
                    continue;
                }

                int at = passOrder.Count;
                while (at > 0 && passOrder[at - 1].order > pass.order)
                {
                    at--;
                }

                passOrder.Insert(at, pass);
            }

            return passOrder;
        }

        /// <summary>
        /// The enabled cameras in drawing order: increasing depth, equal depths in the order they
        /// were enabled. Refilled on each call.
        /// </summary>
        public IReadOnlyList<Camera> GetCamerasInDrawOrder()
        {
            var enabled = PickingWorld.For(world).cameras;
            cameraOrder.Clear();
            for (int i = 0; i < enabled.Count; i++)
            {
                var camera = enabled[i];
                int at = cameraOrder.Count;
                while (at > 0 && cameraOrder[at - 1].depth > camera.depth)
                {
                    at--;
                }

                cameraOrder.Insert(at, camera);
            }

            return cameraOrder;
        }

        /// <summary>
        /// The enabled mesh renderers <paramref name="camera"/> draws (layer in its culling mask,
        /// a mesh and a material, bounds inside its view), split into opaque ones (by queue, then
        /// sorting order) and transparent ones (by sorting order, then queue, then back to front
        /// from the camera). The lists are cleared first.
        /// </summary>
        public void CollectVisible(Camera camera, List<MeshRenderer> opaque, List<MeshRenderer> transparent)
        {
            ArgumentNullException.ThrowIfNull(camera);
            ArgumentNullException.ThrowIfNull(opaque);
            ArgumentNullException.ThrowIfNull(transparent);
            opaque.Clear();
            transparent.Clear();
            int mask = camera.cullingMask;
            var view = Frustum.Of(camera.view);
            for (int i = 0; i < meshRenderers.Count; i++)
            {
                var renderer = meshRenderers[i];
                if ((mask & (1 << renderer.sceneObject.layer)) == 0 || renderer.materialCount == 0 || renderer.mesh is null)
                {
                    continue;
                }

                if (!view.Intersects(renderer.bounds))
                {
                    continue;
                }

                (renderer.renderQueue >= RenderQueue.Transparent ? transparent : opaque).Add(renderer);
            }

            opaqueComparer.Sort(opaque);
            SortBackToFront(camera, transparent);
        }

        /// <summary>
        /// Sorts renderers for blending: by sorting order, then queue, then farthest first (distance
        /// to the camera for perspective, depth along its forward for orthographic).
        /// </summary>
        public void SortBackToFront(Camera camera, List<MeshRenderer> renderers)
        {
            ArgumentNullException.ThrowIfNull(camera);
            ArgumentNullException.ThrowIfNull(renderers);
            var view = camera.transform;
            backToFront.Sort(renderers, view.position, view.forward, camera.orthographic);
        }

        private readonly List<Camera> cameraOrder = new();
        private readonly OpaqueOrder opaqueComparer = new();
        private readonly BackToFrontOrder backToFront = new();
        internal readonly List<PostProcessVolume> volumeOrder = new();
        private readonly List<FullScreenPass> passOrder = new();

        internal QualityLevel[] qualityLevels = { new("Default") };
        internal int qualityLevel;

        /// <summary>The quality level this world draws with.</summary>
        public QualityLevel currentQuality => qualityLevels[qualityLevel];

        /// <summary>The registry of the current world.</summary>
        public static RenderRegistry current => For(World.Current);

        public static RenderRegistry For(World world)
        {
            ArgumentNullException.ThrowIfNull(world);
            return registries.GetValue(world, w => new RenderRegistry(w));
        }
    }
}
