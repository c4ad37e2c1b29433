using System;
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

        public Color ambientLight { get; set; } = new(0.212f, 0.227f, 0.259f, 1f);

        /// <summary>See <see cref="RenderTexture.active"/>.</summary>
        public RenderTexture? activeRenderTexture { get; set; }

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
