using System.Collections.Generic;
using System.Runtime.CompilerServices;

namespace Pellgrove.Engine
{
    /// <summary>
    /// The picking and 2D-body state of one world: its enabled cameras and colliders, and the systems
    /// that send pointer enter/exit and apply kinematic moves. Created with the first use in a world,
    /// and gone with the world.
    /// </summary>
    internal sealed class PickingWorld
    {
        private static readonly ConditionalWeakTable<World, PickingWorld> states = new();

        private PickingWorld(World world)
        {
            pointerEvents = new ColliderPointerEvents(world, this);
            bodies2D = new Physics2DStep();
            world.AddSystem(pointerEvents);
            world.AddSystem(bodies2D);
        }

        /// <summary>Enabled cameras on active objects, in the order they were enabled.</summary>
        public List<Camera> cameras { get; } = new();

        /// <summary>Enabled colliders on active objects, in the order they were enabled.</summary>
        public List<Collider> colliders { get; } = new();

        public ColliderPointerEvents pointerEvents { get; }

        public Physics2DStep bodies2D { get; }

        public static PickingWorld For(World world) => states.GetValue(world, w => new PickingWorld(w));
    }
}
