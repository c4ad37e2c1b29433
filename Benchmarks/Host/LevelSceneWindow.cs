using System;
using System.IO;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Raylib;
using Pellgrove.Game.Content.Scenes;
using Pellgrove.Game.Content.Services;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.State;
using Pellgrove.Game.Runtime.UI.Explanations;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Benchmarks.Host
{
    /// <summary>The level scene in a window of its own, on a demonstration level, for the window benchmarks to measure.</summary>
    internal sealed class LevelSceneWindow
    {
        public const int Width = 540;
        public const int Height = 960;

        private LevelSceneWindow(World world, RaylibRenderer renderer, RaylibCanvas canvas, LevelSceneOptions options)
        {
            this.world = world;
            this.renderer = renderer;
            this.canvas = canvas;
            this.options = options;
        }

        public enum Msaa
        {
            Off,
            On,
        }

        public World world { get; }

        public RaylibRenderer renderer { get; }

        public RaylibCanvas canvas { get; }

        public LevelSceneOptions options { get; }

        /// <summary>Opens the window, loads the level scene on the level, runs the measurement and closes it all; 1 without a display.</summary>
        public static int Run(string level, Msaa msaa, string title, Action<LevelSceneWindow> measure)
        {
            RaylibApi.SetTraceLogLevel(TraceLogLevel.Warning);
            RaylibApi.SetConfigFlags(msaa == Msaa.On ? ConfigFlags.Msaa4xHint : 0);
            RaylibApi.InitWindow(Width, Height, title);
            if (!RaylibApi.IsWindowReady())
            {
                Console.Error.WriteLine("The " + title.ToLowerInvariant() + " needs a display (run it under Xvfb).");
                return 1;
            }

            RaylibApi.SetTargetFPS(0);

            // Saves and preferences of its own, so that every run starts alike and the player's files stay as they were.
            string folders = Path.Combine(Path.GetTempPath(), "pellgrove-benchmark-" + Guid.NewGuid().ToString("N"));
            using var redirect = Paths.Redirect(folders);
            var world = new World(new ManualClock());
            using (world.MakeCurrent())
            {
                world.screen.SetSize(RaylibApi.GetRenderWidth(), RaylibApi.GetRenderHeight());
                var renderer = new RaylibRenderer(world);
                var canvas = new RaylibCanvas(world, renderer);
                GraphicsLevels.Install();
                var options = LevelSceneOptions.TryCreate(level, false, out _)!;
                SceneManager.Register(LevelDevScene.Name, () => LevelDevScene.Build(options));
                SceneManager.LoadScene(LevelDevScene.Name);
                AnsweredBefore();
                measure(new LevelSceneWindow(world, renderer, canvas, options));
                world.Dispose();
                canvas.Dispose();
                renderer.Dispose();
            }

            RaylibApi.CloseWindow();
            if (Directory.Exists(folders))
            {
                Directory.Delete(folders, true);
            }

            return 0;
        }

        // A player reaches a busy turn with the first level's questions behind them: no dialog stands over the board.
        private static void AnsweredBefore()
        {
            OnlineServices.current.consent.Replace(new ConsentState(ConsentIntent.Unspecified, ConsentIntent.Denied));
            var progress = GameContext.Get().Progress;
            progress.HandleNewExplainedFeatures(new ExplainedFeatures(RulesDialogPayload.GetAllBugs().Order().ToList()));
            progress.NotifyHintsDiscovered();
            progress.NotifyHintsExplained();
        }

        /// <summary>A step of the world and its picture, between the caller's BeginDrawing and EndDrawing.</summary>
        public void DrawOnly()
        {
            world.Step(1f / 60f);
            renderer.RenderFrame();
            canvas.Draw();
        }

        public void Frame()
        {
            RaylibApi.BeginDrawing();
            DrawOnly();
            RaylibApi.EndDrawing();
        }
    }
}
