using BenchmarkDotNet.Attributes;
using Pellgrove.Engine;
using Pellgrove.Game.Desktop.Showcases;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Benchmarks.UI
{
    /// <summary>
    /// One frame of the menus showcase while its screens slide past each other: the controller, the transition's
    /// movements, the canvas's layout and its draw list. Frames are short enough that a change lasts some fifty
    /// thousand of them, so nearly every measured frame is in the middle of one; when a change ends the next
    /// starts (home to map, map back home).
    /// </summary>
    /// <remarks>The world is the process default, so stepping it needs no scope (which would allocate).</remarks>
    [MemoryDiagnoser]
    public class MenusBenchmarks
    {
        public const float FrameSeconds = 1e-5f;

        private World world = null!;
        private Menus menus = null!;
        private Canvas canvas = null!;
        private Menu home = null!;
        private Menu map = null!;

        [GlobalSetup]
        public void Setup()
        {
            world = new World(new ManualClock());
            world.screen.SetSize(1080, 1920);
            World.processDefault = world;
            MenusShowcase.Build();
            world.Step(1f / 60f);
            var root = SceneObject.Find("Menus")!;
            menus = root.GetComponent<Menus>()!;
            canvas = root.GetComponent<Canvas>()!;
            home = menus.CurrentMenu();
            map = menus.allMenus[1];
            menus.OpenMenu(map, null);
            world.Step(FrameSeconds);
        }

        [Benchmark(Description = "menus showcase: a frame during a change of screen, with its draw list")]
        public int FrameDuringTransition()
        {
            if (menus.CurrentState == Menus.State.Idle)
            {
                menus.OpenMenu(menus.CurrentMenu() == home ? map : home, null);
            }

            world.Step(FrameSeconds);
            return canvas.BuildDrawList().vertexCount;
        }
    }
}
