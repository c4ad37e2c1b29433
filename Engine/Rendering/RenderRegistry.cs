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

        internal readonly List<PostProcessVolume> volumeOrder = new();
        private readonly List<FullScreenPass> passOrder = new();

        internal string[] qualityNames = { "Default" };
        internal int qualityLevel;

        /// <summary>The registry of the current world.</summary>
        public static RenderRegistry current => For(World.Current);

        public static RenderRegistry For(World world)
        {
            ArgumentNullException.ThrowIfNull(world);
            return registries.GetValue(world, w => new RenderRegistry(w));
        }
    }
}
