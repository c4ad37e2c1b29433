/*
 * Times four kinds of frame in one raylib window and prints the median of each, with the first one
 * as the yardstick for the others. BuildScene fills the current world and hands the same renderers
 * and panels to a bare loop, so the engine path and the bare path draw from shared objects. Run
 * warms up each path, times them in turns, optionally saves pictures, measures managed allocation
 * and then reports. The window has to open before the renderer, canvas and scene are built, and
 * they are disposed before it closes.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Raylib;
using Pellgrove.Game.Desktop.Showcases;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Benchmarks.Host
{
    /// <summary>
    /// One window, one board: the 77 platforms and 20 bugs with a scrolling canvas of 12 panels on
    /// top, drawn (a) as a world through the engine and the host, and (b) by a bare raylib loop with
    /// the same uploaded meshes, shader, lights and quads. Then the same world with 300 more renderers
    /// outside the view, and one 512×512 off-screen render with a canvas overlay read back into a
    /// texture. Frames of each alternate in blocks so that all see the same machine; prints the median
    /// time of each and their ratios.
    /// </summary>
    internal static class FrameBenchmark
    {
        private const int Width = 540;
        private const int Height = 960;
        private const int BugCount = 20;
        private const int PanelCount = 12;
        private const int OutsideCount = 300;
        private const int PreviewSize = 512;
        private const int WarmupFrames = 60;
        /// <summary>
        /// Blocks times FramesPerBlock gives 10 × 30 = 300 samples of each kind. That count is
        /// even, so the median is the mean of the 150th and 151st sorted times.
        /// </summary>
        private const int Blocks = 10;
        private const int FramesPerBlock = 30;

        /// <summary>
        /// Returns 1 if no window could be opened, before any world or renderer exists, and 0 after
        /// a full run. The arguments are read only for the picture folder.
        /// </summary>
        public static int Run(string[] args)
        {
            RaylibApi.SetTraceLogLevel(TraceLogLevel.Warning);
            // raylib reads this flag while creating the window, so it must be set before
            // InitWindow.
            RaylibApi.SetConfigFlags(ConfigFlags.Msaa4xHint);
            RaylibApi.InitWindow(Width, Height, "Frame benchmark");
            if (!RaylibApi.IsWindowReady())
            {
                Console.Error.WriteLine("The frame benchmark needs a display (run it under Xvfb).");
                return 1;
            }

            // Zero turns raylib's frame limiter off. With a limit, EndDrawing would wait out the
            // rest of each frame and the samples would measure that wait instead of the work.
            RaylibApi.SetTargetFPS(0);
            var clock = new ManualClock();
            var world = new World(clock);
            // Scene objects below are created without being handed a world, so both building and
            // measuring stay inside this scope.
            using (world.MakeCurrent())
            {
                // Takes the size of the framebuffer, which can differ from the requested window
                // size on a scaled display.
                world.screen.SetSize(RaylibApi.GetRenderWidth(), RaylibApi.GetRenderHeight());
                var renderer = new RaylibRenderer(world);
                var canvas = new RaylibCanvas(world, renderer);
                var panels = BenchmarkCanvas.Build(PanelCount);
                var bare = BuildScene(panels);
                var outside = Outside(OutsideCount);
                var preview = BenchmarkPreview.Build(PreviewSize);
                float scroll = 0f;
                void Scroll()
                {
                    scroll += 1f / 60f;
                    // The sine is mapped from -1..1 to 0..1, so the position sweeps back and forth
                    // between both ends. One full sweep takes 2π × 60, about 377 calls.
                    panels.ScrollTo(0.5f + 0.5f * MathF.Sin(scroll));
                }

                void Board()
                {
                    Scroll();
                    EngineFrame(world, renderer, canvas);
                }

                void BareBoard()
                {
                    // No Scroll here: the panels stay where the last engine frame left them, while
                    // the work of Measure counts towards the bare time.
                    panels.Measure();
                    bare.Frame();
                }

                void WithOutside()
                {
                    // The group is active only within this frame, so the other kinds run without
                    // it. Both switches fall inside the timed action and are part of its cost.
                    outside.SetActive(true);
                    Scroll();
                    EngineFrame(world, renderer, canvas);
                    outside.SetActive(false);
                }

                var engineTimes = new List<double>();
                var bareTimes = new List<double>();
                var outsideTimes = new List<double>();
                var previewTimes = new List<double>();
                // Untimed rounds through all four paths keep first-use costs, such as JIT
                // compilation and uploads, out of the samples and out of the allocation count
                // further down.
                for (int i = 0; i < WarmupFrames; i++)
                {
                    Board();
                    BareBoard();
                    WithOutside();
                    preview.RenderAndRead();
                }

                for (int block = 0; block < Blocks; block++)
                {
                    for (int i = 0; i < FramesPerBlock; i++)
                    {
                        engineTimes.Add(FrameTiming.Time(Board));
                    }

                    for (int i = 0; i < FramesPerBlock; i++)
                    {
                        bareTimes.Add(FrameTiming.Time(BareBoard));
                    }

                    for (int i = 0; i < FramesPerBlock; i++)
                    {
                        outsideTimes.Add(FrameTiming.Time(WithOutside));
                    }

                    for (int i = 0; i < FramesPerBlock; i++)
                    {
                        previewTimes.Add(FrameTiming.Time(preview.RenderAndRead));
                    }
                }

                // --pictures DIR saves one frame of each, to see that both draw the same picture.
                int pictures = Array.IndexOf(args, "--pictures");
                // The second test ignores a trailing "--pictures" that has no folder after it,
                // instead of indexing past the end of the arguments.
                if (pictures >= 0 && pictures + 1 < args.Length)
                {
                    // Steps the world without scrolling, so the panels hold the same position in
                    // this picture and in the bare one.
                    SaveFrame(() => { world.Step(1f / 60f); renderer.RenderFrame(); canvas.Draw(); }, System.IO.Path.Combine(args[pictures + 1], "engine.png"));
                    SaveFrame(bare.DrawOnly, System.IO.Path.Combine(args[pictures + 1], "bare.png"));
                    preview.Save(System.IO.Path.Combine(args[pictures + 1], "preview.png"));
                }

                // What the host's drawing allocates once everything is uploaded (the world's own frame is not counted).
                const int AllocationFrames = 100;
                // Counts managed bytes allocated on this thread only; native memory used by raylib
                // or the driver does not show up.
                long before = GC.GetAllocatedBytesForCurrentThread();
                for (int i = 0; i < AllocationFrames; i++)
                {
                    RaylibApi.BeginDrawing();
                    renderer.RenderFrame();
                    canvas.Draw();
                    RaylibApi.EndDrawing();
                }

                double allocatedPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)AllocationFrames;

                // Median sorts the list in place, so the samples lose their time order here, but
                // the count printed below stays right.
                double engineMedian = FrameTiming.Median(engineTimes);
                double bareMedian = FrameTiming.Median(bareTimes);
                double outsideMedian = FrameTiming.Median(outsideTimes);
                double previewMedian = FrameTiming.Median(previewTimes);
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
                    "Frame benchmark, {0}x{1}, 77 platforms, {2} bugs and a scrolling canvas of {3} panels, {4} frames each:", Width, Height, BugCount, PanelCount, engineTimes.Count));
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  engine and host:          median {0:F3} ms per frame", engineMedian));
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  bare raylib:              median {0:F3} ms per frame", bareMedian));
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  ratio:                    {0:F3}", engineMedian / bareMedian));
                // The format prints a sign for gains as well as losses: medians of 2.1 ms with the
                // group and 2.0 ms without give (2.1 - 2.0) / 2.0 × 100, shown as +5.0%.
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  with {0} renderers outside the view: median {1:F3} ms, {2:+0.0;-0.0}% of a frame", OutsideCount, outsideMedian, (outsideMedian - engineMedian) / engineMedian * 100.0));
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  {0}x{0} off-screen render with overlay and read-back: median {1:F3} ms, {2:F2} window frames", PreviewSize, previewMedian, previewMedian / engineMedian));
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  host drawing allocates {0:F0} bytes per frame", allocatedPerFrame));

                // These go before CloseWindow because GPU resources can be freed only while the
                // window's graphics context exists. The canvas was built on the renderer and is
                // disposed ahead of it.
                bare.Dispose();
                world.Dispose();
                canvas.Dispose();
                renderer.Dispose();
            }

            RaylibApi.CloseWindow();
            return 0;
        }

        // Small boxes scattered far to the sides and behind the camera: listed, tested, never drawn.
        private static SceneObject Outside(int count)
        {
            var group = new SceneObject("Outside the view");
            var mesh = PrimitiveMeshes.Box(new Vector3(0.5f, 0.5f, 0.5f));
            var material = new Pellgrove.Engine.Material(name: "Unseen");
            for (int i = 0; i < count; i++)
            {
                var box = new SceneObject("Unseen " + i);
                box.transform.SetParent(group.transform, false);
                float angle = i * 0.37f;
                // Puts the boxes on a circle of radius 40 around x 200, z -200, in seven height
                // layers from 0 to 30. Box 0 lands at (240, 0, -200), and box 8 is in layer 8 % 7
                // = 1, at height 5.
                box.transform.localPosition = new Vector3(200f + 40f * MathF.Cos(angle), 5f * (i % 7), -200f + 40f * MathF.Sin(angle));
                box.AddComponent<MeshFilter>().sharedMesh = mesh;
                box.AddComponent<MeshRenderer>().sharedMaterial = material;
            }

            // Starts inactive so that the plain engine frames do not list these renderers.
            group.SetActive(false);
            return group;
        }

        private static void EngineFrame(World world, RaylibRenderer renderer, RaylibCanvas canvas)
        {
            // A fixed step gives each frame the same simulated time, however long the real one
            // took. It runs before BeginDrawing but still inside the timed action.
            world.Step(1f / 60f);
            RaylibApi.BeginDrawing();
            renderer.RenderFrame();
            // Drawn after the world so that the panels lie on top.
            canvas.Draw();
            RaylibApi.EndDrawing();
        }

        private static void SaveFrame(Action draw, string path)
        {
            RaylibApi.BeginDrawing();
            draw();
            // raylib collects quads in a batch; without this flush, those still waiting would be
            // missing from the pixels read next. Reading also has to come before EndDrawing, which
            // swaps the buffers.
            Rlgl.DrawRenderBatchActive();
            Raylib_cs.Image image = RaylibApi.LoadImageFromScreen();
            RaylibApi.ExportImage(image, System.IO.Path.GetFullPath(path));
            RaylibApi.UnloadImage(image);
            RaylibApi.EndDrawing();
        }



        // The world of the showcase without its extras, and the same objects for the bare loop.
        private static BareLoop BuildScene(BenchmarkCanvas panels)
        {
            RenderSettings.ambientLight = new Pellgrove.Engine.Color(0.3f, 0.32f, 0.4f);
            Vector3 centre = ShowcaseBoard.centre;
            var cameraObject = new SceneObject("Camera") { tag = Pellgrove.Engine.Camera.MainCameraTag };
            Quaternion look = Rotations.Euler(52f, 45f, 0f);
            // Moves the camera 30 units back from the centre along its own view direction. Under
            // an orthographic projection this distance does not change the size of the picture,
            // but it must keep the board between the clip planes at 1 and 80.
            cameraObject.transform.SetPositionAndRotation(centre - Vector3.Transform(Vector3.UnitZ, look) * 30f, look);
            var camera = cameraObject.AddComponent<Pellgrove.Engine.Camera>();
            camera.orthographic = true;
            camera.orthographicSize = 7.4f;
            camera.nearClipPlane = 1f;
            camera.farClipPlane = 80f;
            camera.backgroundColor = ShowcaseBoard.Background;

            var sun = new SceneObject("Sun");
            sun.transform.rotation = Rotations.Euler(55f, -30f, 0f);
            var sunLight = sun.AddComponent<Light>();
            sunLight.type = LightType.Directional;
            sunLight.intensity = 0.45f;

            var spot = new SceneObject("Spot");
            Vector3 spotAt = centre + new Vector3(-1.5f, 9f, -1.5f);
            // The light looks along (1.5, -9, 1.5), almost straight down, so Z serves as the up
            // direction; Y would be nearly parallel to the view and leave the roll poorly defined.
            spot.transform.SetPositionAndRotation(spotAt, Rotations.LookRotation(centre - spotAt, Vector3.UnitZ));
            var spotLight = spot.AddComponent<Light>();
            spotLight.type = LightType.Spot;
            spotLight.intensity = 1.15f;
            spotLight.range = 22f;
            spotLight.spotAngle = 62f;
            spotLight.innerSpotAngle = 34f;

            var drawn = new List<MeshRenderer>();
            var low = ShowcaseBoard.Platform(false);
            var high = ShowcaseBoard.Platform(true);
            var light = new Pellgrove.Engine.Material(name: "Light") { color = ShowcaseBoard.LightPlatform };
            var dark = new Pellgrove.Engine.Material(name: "Dark") { color = ShowcaseBoard.DarkPlatform };
            List<(int X, int Z)> cells = ShowcaseBoard.Cells();
            foreach (var (x, z) in cells)
            {
                var platform = new SceneObject("Platform");
                platform.transform.position = new Vector3(x, 0f, z);
                platform.AddComponent<MeshFilter>().sharedMesh = ShowcaseBoard.IsHigh(x, z) ? high : low;
                var r = platform.AddComponent<MeshRenderer>();
                // Makes a checkerboard: (2, 4) sums to 6 and is light, (2, 3) sums to 5 and is
                // dark. A negative odd sum leaves -1, which is also not 0, so the pattern holds
                // there too.
                r.sharedMaterial = (x + z) % 2 == 0 ? light : dark;
                drawn.Add(r);
            }

            var bugMesh = ShowcaseBoard.Bug(new Pellgrove.Engine.Color(0.86f, 0.27f, 0.24f), new Pellgrove.Engine.Color(0.2f, 0.16f, 0.16f));
            var bugMaterial = new Pellgrove.Engine.Material(name: "Bug") { color = Pellgrove.Engine.Color.white };
            for (int i = 0; i < BugCount; i++)
            {
                // Strides through the cells by 37 and wraps round. With 77 cells the first bugs
                // take cells 0, 37, 74 and 34, and since 37 and 77 share no factor, no two of the
                // 20 bugs meet. A cell count divisible by 37 would stack them all on cell 0.
                var (x, z) = cells[(i * 37) % cells.Count];
                var bug = new SceneObject("Bug");
                bug.transform.SetPositionAndRotation(new Vector3(x, ShowcaseBoard.TopOf(x, z), z), Rotations.Euler(0f, i * 47f, 0f));
                bug.AddComponent<MeshFilter>().sharedMesh = bugMesh;
                var r = bug.AddComponent<MeshRenderer>();
                r.sharedMaterial = bugMaterial;
                drawn.Add(r);
            }

            return new BareLoop(camera, drawn, panels);
        }

    }
}
