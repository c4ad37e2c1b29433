using System;
using System.Collections.Generic;
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Engine.Raylib;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Content.Scenes;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Benchmarks.Host
{
    /// <summary>
    /// The level scene on the crowd, its largest demonstration level, while a turn plays in which all three scorpions
    /// answer the move: frames of the engine and the host, against the bare raylib loop drawing the meshes the scene
    /// showed in the middle of that turn. The turn is undone and played again as often as the blocks need; only frames
    /// inside a turn are timed. Prints the median time per frame of each and their ratio.
    /// </summary>
    internal static class LevelFrameBenchmark
    {
        private const int Width = 540;
        private const int Height = 960;
        private const int WarmupFrames = 60;
        private const int Blocks = 10;
        private const int FramesPerBlock = 30;

        public static int Run()
        {
            RaylibApi.SetTraceLogLevel(TraceLogLevel.Warning);
            RaylibApi.SetConfigFlags(ConfigFlags.Msaa4xHint);
            RaylibApi.InitWindow(Width, Height, "Level frame benchmark");
            if (!RaylibApi.IsWindowReady())
            {
                Console.Error.WriteLine("The level frame benchmark needs a display (run it under Xvfb).");
                return 1;
            }

            RaylibApi.SetTargetFPS(0);
            var world = new World(new ManualClock());
            using (world.MakeCurrent())
            {
                world.screen.SetSize(RaylibApi.GetRenderWidth(), RaylibApi.GetRenderHeight());
                var renderer = new RaylibRenderer(world);
                var canvas = new RaylibCanvas(world, renderer);
                var options = LevelSceneOptions.TryCreate(DemoLevels.Crowd.name, false, out _)!;
                SceneManager.Register(LevelDevScene.Name, () => LevelDevScene.Build(options));
                SceneManager.LoadScene(LevelDevScene.Name);
                for (int i = 0; i < 2000 && !Ready(); i++)
                {
                    world.Step(1f / 60f);
                }

                var manager = GameContext.Get().levelReplaceable.Get<LevelManager>()!;
                var move = options.Parameters.LevelDef.solution[0];
                void EnsureTurn()
                {
                    if (manager.levelMovement.CurrentTurnState != LevelMovement.TurnState.Idle)
                    {
                        return;
                    }

                    if (manager.HasPerformedMove())
                    {
                        manager.Undo();
                    }

                    manager.Move(manager.GetGrid().GetCell(move.x, move.z).GetActor()!, move.direction);
                }

                void Engine()
                {
                    world.Step(1f / 60f);
                    RaylibApi.BeginDrawing();
                    renderer.RenderFrame();
                    canvas.Draw();
                    RaylibApi.EndDrawing();
                }

                // The meshes on show a third of the way into the turn, when the scorpions have set out.
                EnsureTurn();
                for (int i = 0; i < 25; i++)
                {
                    Engine();
                }

                var drawn = Drawn();
                var bare = new BareLoop(GameContext.Get().mainCamera, drawn, BenchmarkCanvas.Build(0));
                var engineTimes = new List<double>();
                var bareTimes = new List<double>();
                for (int i = 0; i < WarmupFrames; i++)
                {
                    EnsureTurn();
                    Engine();
                    bare.Frame();
                }

                for (int block = 0; block < Blocks; block++)
                {
                    for (int i = 0; i < FramesPerBlock; i++)
                    {
                        EnsureTurn();
                        engineTimes.Add(FrameTiming.Time(Engine));
                    }

                    for (int i = 0; i < FramesPerBlock; i++)
                    {
                        bareTimes.Add(FrameTiming.Time(bare.Frame));
                    }
                }

                double engineMedian = FrameTiming.Median(engineTimes);
                double bareMedian = FrameTiming.Median(bareTimes);
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
                    "Level frame benchmark, {0}x{1}, the crowd with three scorpions answering, {2} renderers, {3} frames each:", Width, Height, drawn.Count, engineTimes.Count));
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  engine and host: median {0:F3} ms per frame", engineMedian));
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  bare raylib:     median {0:F3} ms per frame", bareMedian));
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  ratio:           {0:F3}", engineMedian / bareMedian));
                bare.Dispose();
                world.Dispose();
                renderer.Dispose();
            }

            RaylibApi.CloseWindow();
            return 0;
        }

        private static bool Ready() =>
            GameContext.Get().levelReplaceable.Get<LevelManager>() is { } manager && manager.IsLevelReadyAndTouchInputIdle();

        private static List<MeshRenderer> Drawn()
        {
            var drawn = new List<MeshRenderer>();
            foreach (var root in SceneManager.activeScene.GetRootObjects())
            {
                foreach (var renderer in root.GetComponentsInChildren<MeshRenderer>())
                {
                    if (renderer.enabled && renderer.mesh is not null && renderer.sharedMaterial is not null)
                    {
                        drawn.Add(renderer);
                    }
                }
            }

            return drawn;
        }


    }
}
