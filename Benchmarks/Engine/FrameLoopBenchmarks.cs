/*
 * Measures two costs in one world: stepping 2,000 children whose components do nothing, and
 * creating and destroying a ten-object copy. Setup builds the children under one root, defines the
 * template and runs one frame, so the benchmarks start from a world that has already been stepped.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Pellgrove.Engine;

namespace Pellgrove.Benchmarks.Engine
{
    /// <summary>The frame loop's own overhead, and spawning a small template.</summary>
    [MemoryDiagnoser]
    public class FrameLoopBenchmarks
    {
        private sealed class Idle : Component
        {
        }

        private World world = null!;
        private Template tenObjects = null!;

        [GlobalSetup]
        public void Setup()
        {
            world = new World(new ManualClock());
            World.processDefault = world;
            var root = new SceneObject("root");
            for (int i = 0; i < 2000; i++)
            {
                var child = new SceneObject("idle " + i);
                child.transform.SetParent(root.transform, false);
                child.AddComponent<Idle>();
            }

            tenObjects = new Template("ten", () =>
            {
                var top = new SceneObject("top");
                for (int i = 0; i < 9; i++)
                {
                    var part = new SceneObject("part " + i);
                    part.transform.SetParent(top.transform, false);
                    part.transform.localPosition = new Vector3(i, 0, 0);
                    part.AddComponent<Idle>();
                }

                return top;
            });
            // Reading Prototype here keeps any first-use work of building it out of the measured
            // calls.
            _ = tenObjects.Prototype;
            world.Step(1f / 60f);
        }

        [Benchmark(Description = "frame with 2,000 idle components")]
        public void Frame() => world.Step(1f / 60f);

        [Benchmark(Description = "Instantiate + DestroyImmediate of a 10-object template")]
        public void InstantiateAndDestroy()
        {
            // The copy is destroyed within the same call, so copies do not pile up in the world
            // from one iteration to the next.
            var copy = EngineObject.Instantiate(tenObjects);
            EngineObject.DestroyImmediate(copy);
        }
    }
}
