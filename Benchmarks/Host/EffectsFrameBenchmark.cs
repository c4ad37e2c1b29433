using System;
using System.Collections.Generic;
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Benchmarks.Host
{
    /// <summary>
    /// The busiest turn of the demonstration levels: the effects level's last move, in which the grasshopper stuns the
    /// scorpion and takes the last star, so the dizzy stars, the star's flash and glints, the confetti, the motes, the
    /// grade and the last star's full-screen ripple are all on at once, under the game screen's buttons and counters.
    /// Frames of the engine and the host while the ripple runs, against a bare raylib loop drawing the same meshes,
    /// particles, full-screen passes and canvas. The move is taken back and played again as often as the blocks need.
    /// Prints the medians and their ratio.
    /// </summary>
    internal static class EffectsFrameBenchmark
    {
        private const int Width = LevelSceneWindow.Width;
        private const int Height = LevelSceneWindow.Height;
        private const int Blocks = 10;
        private const int FramesPerBlock = 30;

        /// <summary>Frames into the ripple at which the bare loop's picture is taken: the confetti is up by then.</summary>
        private const int SnapshotFrame = 12;

        /// <summary>With a folder, one frame of each is saved there ("engine.png", "bare.png") to see that both draw the same picture.</summary>
        public static int Run(string? pictures) =>
            LevelSceneWindow.Run(DemoLevels.Effects.name, LevelSceneWindow.Msaa.On, "Effects frame benchmark", window =>
            {
                var scene = new Busiest(window);
                scene.PlayUpToTheLastMove();
                Measure(scene, pictures);
            });

        private static void Measure(Busiest scene, string? pictures)
        {
            // One ripple to warm every picture up and to take the bare loop's picture from.
            scene.StartRipple();
            for (int i = 0; i < SnapshotFrame; i++)
            {
                scene.Frame();
            }

            var bare = scene.Snapshot();
            if (pictures is not null)
            {
                Save(scene.DrawOnly, System.IO.Path.Combine(pictures, "engine.png"));
                Save(bare.DrawOnly, System.IO.Path.Combine(pictures, "bare.png"));
            }
            var engineTimes = new List<double>();
            var bareTimes = new List<double>();
            for (int i = 0; i < FramesPerBlock; i++)
            {
                bare.Frame();
            }

            for (int block = 0; block < Blocks; block++)
            {
                scene.StartRipple();
                for (int i = 0; i < FramesPerBlock; i++)
                {
                    engineTimes.Add(FrameTiming.Time(scene.Frame));
                }

                for (int i = 0; i < FramesPerBlock; i++)
                {
                    bareTimes.Add(FrameTiming.Time(bare.Frame));
                }
            }

            double engineMedian = FrameTiming.Median(engineTimes);
            double bareMedian = FrameTiming.Median(bareTimes);
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
                "Effects frame benchmark, {0}x{1}, the effects level's last turn while the last star's ripple runs: {2} renderers, {3} particles, {4} canvas quads, {5} frames each:",
                Width, Height, scene.drawnCount, bare.ParticleCount, bare.CanvasQuadCount, engineTimes.Count));
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  engine and host: median {0:F3} ms per frame", engineMedian));
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  bare raylib:     median {0:F3} ms per frame", bareMedian));
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  ratio:           {0:F3}", engineMedian / bareMedian));
            bare.Dispose();
        }

        private static void Save(Action draw, string path)
        {
            RaylibApi.BeginDrawing();
            draw();
            Rlgl.DrawRenderBatchActive();
            Raylib_cs.Image image = RaylibApi.LoadImageFromScreen();
            RaylibApi.ExportImage(image, System.IO.Path.GetFullPath(path));
            RaylibApi.UnloadImage(image);
            RaylibApi.EndDrawing();
        }

        /// <summary>The level scene on the effects level, brought to its last move, which it plays and takes back in turn.</summary>
        private sealed class Busiest
        {
            private readonly LevelSceneWindow window;
            public int drawnCount;

            public Busiest(LevelSceneWindow window) => this.window = window;

            private static GameContext Context => GameContext.Get();

            private static LevelManager Manager => Context.levelReplaceable.Get<LevelManager>()!;

            private Game.Runtime.Serialization.Levels.Core.MoveDef[] Solution => window.options.Parameters.LevelDef.solution;

            public void PlayUpToTheLastMove()
            {
                Until(() => Context.levelReplaceable.Get<LevelManager>() is { } manager && manager.IsLevelReadyAndTouchInputIdle());
                for (int i = 0; i < Solution.Length - 1; i++)
                {
                    Play(i);
                    Until(Idle);
                }
            }

            /// <summary>The last move from the board before it, up to the moment its ripple starts.</summary>
            public void StartRipple()
            {
                var shockwave = Context.shockwaveEffect!;
                Until(() => Idle() && !shockwave.Live);
                if (Manager.GetMovesPerformed().Length == Solution.Length)
                {
                    Manager.Undo();
                }

                Play(Solution.Length - 1);
                Until(() => shockwave.Live);
            }

            public void Frame() => window.Frame();

            public void DrawOnly() => window.DrawOnly();

            public BareEffectsLoop Snapshot()
            {
                var drawn = new List<MeshRenderer>();
                var systems = new List<ParticleSystem>();
                foreach (var root in SceneManager.activeScene.GetRootObjects())
                {
                    foreach (var mesh in root.GetComponentsInChildren<MeshRenderer>())
                    {
                        if (mesh.enabled && mesh.mesh is not null && mesh.sharedMaterial is not null)
                        {
                            drawn.Add(mesh);
                        }
                    }

                    systems.AddRange(root.GetComponentsInChildren<ParticleSystem>());
                }

                drawnCount = drawn.Count;
                var grade = new PostProcessSettings();
                var camera = Context.mainCamera;
                PostProcessing.Blend(RenderRegistry.current, camera.transform.position, camera.cullingMask, grade);
                return new BareEffectsLoop(window, camera, drawn, systems, grade, Context.shockwaveEffect!.material);
            }

            private void Play(int index)
            {
                var move = Solution[index];
                Manager.Move(Manager.GetGrid().GetCell(move.x, move.z).GetActor()!, move.direction);
            }

            private static bool Idle() => Manager.levelMovement.CurrentTurnState == LevelMovement.TurnState.Idle;

            private void Until(Func<bool> done)
            {
                for (int i = 0; i < 3000 && !done(); i++)
                {
                    Frame();
                }
            }
        }
    }
}
