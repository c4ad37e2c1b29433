using System;
using System.Collections.Generic;
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Engine.Raylib;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Content.Services;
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
    /// inside a turn are timed. Prints the median time per frame of each and their ratio. "level-frame --quality"
    /// times the same turn at each quality level instead.
    /// </summary>
    internal static class LevelFrameBenchmark
    {
        private const int Width = LevelSceneWindow.Width;
        private const int Height = LevelSceneWindow.Height;
        private const int WarmupFrames = 60;
        private const int Blocks = 10;
        private const int FramesPerBlock = 30;

        public static int Run() => InWindow(LevelSceneWindow.Msaa.On, scene =>
        {
            // The meshes on show a third of the way into the turn, when the scorpions have set out.
            scene.EnsureTurn();
            for (int i = 0; i < 25; i++)
            {
                scene.Frame();
            }

            var drawn = Drawn();
            var bare = new BareLoop(GameContext.Get().mainCamera, drawn, BenchmarkCanvas.Build(0));
            var engineTimes = new List<double>();
            var bareTimes = new List<double>();
            for (int i = 0; i < WarmupFrames; i++)
            {
                scene.TurnFrame();
                bare.Frame();
            }

            for (int block = 0; block < Blocks; block++)
            {
                for (int i = 0; i < FramesPerBlock; i++)
                {
                    engineTimes.Add(FrameTiming.Time(scene.TurnFrame));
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
        });

        /// <summary>
        /// The same turn at each of the game's quality levels, in alternating blocks, with the window's edge smoothing
        /// as each level opens it (so two runs: one window with it, one without). Prints the median per level and
        /// each against High in the same window.
        /// </summary>
        public static int RunQualities()
        {
            foreach (var msaa in new[] { LevelSceneWindow.Msaa.On, LevelSceneWindow.Msaa.Off })
            {
                int result = InWindow(msaa, scene =>
                {
                    var levels = GraphicsLevels.Levels();
                    var times = new List<double>[levels.Length];
                    for (int l = 0; l < levels.Length; l++)
                    {
                        times[l] = new List<double>();
                    }

                    for (int block = 0; block < Blocks + 1; block++)
                    {
                        for (int l = 0; l < levels.Length; l++)
                        {
                            QualitySettings.SetQualityLevel(l);
                            for (int i = 0; i < FramesPerBlock; i++)
                            {
                                // The first round only warms each level's pictures up.
                                double ms = FrameTiming.Time(scene.TurnFrame);
                                if (block > 0)
                                {
                                    times[l].Add(ms);
                                }
                            }
                        }
                    }

                    double high = FrameTiming.Median(times[levels.Length - 1]);
                    Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
                        "Quality levels, {0}x{1}, the crowd during a turn, window with {2} edge smoothing, {3} frames each:",
                        Width, Height, msaa == LevelSceneWindow.Msaa.On ? "4x" : "no", times[0].Count));
                    for (int l = 0; l < levels.Length; l++)
                    {
                        double median = FrameTiming.Median(times[l]);
                        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
                            "  {0,-7} (scale {1:F2}, post {2}): median {3:F3} ms per frame, {4:F3} of High",
                            levels[l].name, levels[l].renderScale, levels[l].postProcessing ? "on " : "off", median, median / high));
                    }
                });
                if (result != 0)
                {
                    return result;
                }
            }

            return 0;
        }

        // Loads the level scene on the crowd, waits until it takes touches, and runs the measurement.
        private static int InWindow(LevelSceneWindow.Msaa msaa, Action<LevelScene> measure) =>
            LevelSceneWindow.Run(DemoLevels.Crowd.name, msaa, "Level frame benchmark", window =>
            {
                for (int i = 0; i < 2000 && !Ready(); i++)
                {
                    window.world.Step(1f / 60f);
                }

                measure(new LevelScene(window));
            });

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

        /// <summary>The loaded level scene and the first move of the crowd's solution, played again whenever a turn ends.</summary>
        private sealed class LevelScene
        {
            private readonly LevelSceneWindow window;
            private readonly LevelManager manager;
            private readonly Pellgrove.Game.Runtime.Serialization.Levels.Core.MoveDef move;

            public LevelScene(LevelSceneWindow window)
            {
                this.window = window;
                manager = GameContext.Get().levelReplaceable.Get<LevelManager>()!;
                move = window.options.Parameters.LevelDef.solution[0];
            }

            public void EnsureTurn()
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

            public void Frame() => window.Frame();

            public void TurnFrame()
            {
                EnsureTurn();
                Frame();
            }
        }
    }
}
