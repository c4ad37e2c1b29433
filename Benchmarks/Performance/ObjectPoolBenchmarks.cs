using BenchmarkDotNet.Attributes;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Performance.Pools;

namespace Pellgrove.Benchmarks.Performance
{
    /// <summary>
    /// A preview's worth of pieces taken from a warm pool set and handed back: 77 platforms and 20 pieces from two
    /// pools, by one owner. Once warm this should create no objects and allocate nothing.
    /// </summary>
    /// <remarks>The world is the process default, so the pools run without a scope (which would allocate).</remarks>
    [MemoryDiagnoser]
    public class ObjectPoolBenchmarks
    {
        private const int Owner = 42;

        private World world = null!;
        private ObjectPoolSet set = null!;
        private Template platform = null!;
        private Template piece = null!;

        [GlobalSetup]
        public void Setup()
        {
            world = new World(new ManualClock());
            World.processDefault = world;
            platform = new Template("Platform", () => Pooled("Platform"));
            piece = new Template("Piece", () => Pooled("Piece"));
            set = new SceneObject("Pools").AddComponent<ObjectPoolSet>();
            set.pools = new[] { Pool(platform, 77), Pool(piece, 20) };
            TakeAndHandBack();
        }

        [Benchmark(Description = "object pools: take 97 pieces of a preview and hand them back")]
        public int TakeAndHandBack()
        {
            int taken = 0;
            for (int i = 0; i < 77; i++)
            {
                taken += set.GetIfPooled(platform, Owner, null) is null ? 0 : 1;
            }

            for (int i = 0; i < 20; i++)
            {
                taken += set.GetIfPooled(piece, Owner, null) is null ? 0 : 1;
            }

            set.RecycleForOwner(Owner);
            return taken;
        }

        private static ObjectPool Pool(Template template, int capacity)
        {
            var holder = new SceneObject(template.name + " pool");
            holder.SetActive(false);
            var pool = holder.AddComponent<ObjectPool>();
            pool.template = template;
            pool.capacity = capacity;
            holder.SetActive(true);
            return pool;
        }

        private static SceneObject Pooled(string name)
        {
            var made = new SceneObject(name);
            made.AddComponent<Piece>();
            return made;
        }

        private sealed class Piece : PooledObject
        {
            public override void Reuse(object? customization)
            {
            }
        }
    }
}
