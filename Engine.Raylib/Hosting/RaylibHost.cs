using System;
using System.IO;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// The desktop window around one world: opens it, drives the world's clock, feeds the mouse and
    /// keys in, draws the render model, plays its audio, and closes through the quit callbacks.
    /// </summary>
    public sealed class RaylibHost
    {
        private readonly HostOptions options;
        private bool closeRequested;

        public RaylibHost(HostOptions options)
        {
            this.options = options ?? throw new ArgumentNullException(nameof(options));
        }

        /// <summary>
        /// Runs until the window closes (or the screenshot is taken); returns the process exit code.
        /// <paramref name="start"/> builds the game in the new world (registers and loads its scenes).
        /// </summary>
        public int Run(Action<World> start)
        {
            ArgumentNullException.ThrowIfNull(start);
            var console = new ConsoleLogListener();
            Log.AddGlobalListener(console);
            try
            {
                return RunWindow(start);
            }
            finally
            {
                Log.RemoveGlobalListener(console);
            }
        }

        private int RunWindow(Action<World> start)
        {
#if OSTREL_DEBUG
            RaylibApi.SetTraceLogLevel(TraceLogLevel.Info);
#else
            RaylibApi.SetTraceLogLevel(TraceLogLevel.Warning);
#endif
            RaylibApi.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
            RaylibApi.InitWindow(options.width, options.height, options.title);
            if (!RaylibApi.IsWindowReady())
            {
                Log.Error("The window could not be opened (is there a display?).");
                return 1;
            }

            // Escape is the game's back key, not a way out.
            RaylibApi.SetExitKey(KeyboardKey.Null);
            var world = new World(new RaylibClock());
            World previousDefault = World.processDefault;
            World.processDefault = world;
            var audio = new RaylibAudio(world);
            var renderer = new RaylibRenderer(world);
            var canvas = new RaylibCanvas(world, renderer);
#if OSTREL_DEBUG
            var debugDrawer = new DebugDrawer(world, canvas);
#endif
            var input = new RaylibInput();
            var clipboard = new RaylibClipboard();
            int appliedFrameRate = int.MinValue;
            bool focused = true;
            int framesDrawn = 0;
            int exitCode = 0;

            Application.quitHandler = () => closeRequested = true;
            Application.clipboardProvider = clipboard;
            using (world.MakeCurrent())
            {
                try
                {
                    UpdateScreen(world);
                    start(world);
                    while (!closeRequested && !RaylibApi.WindowShouldClose())
                    {
                        appliedFrameRate = ApplyFrameRate(world, appliedFrameRate);
                        UpdateScreen(world);
                        bool nowFocused = RaylibApi.IsWindowFocused();
                        if (nowFocused != focused)
                        {
                            focused = nowFocused;
                            if (!focused)
                            {
                                input.FocusLost(world.input);
                            }

                            world.SetApplicationPaused(!focused);
                        }

                        input.Poll(world.input, world.screen.height);
                        canvas.PollInput();
                        world.RunFrame();

                        RaylibApi.BeginDrawing();
                        renderer.RenderFrame();
#if OSTREL_DEBUG
                        debugDrawer.DrawShapes();
#endif
                        canvas.Draw();
#if OSTREL_DEBUG
                        debugDrawer.DrawGui();
#endif
                        audio.Update();
                        framesDrawn++;
                        bool last = options.screenshotPath is not null ? framesDrawn >= Math.Max(1, options.frames)
                            : options.frames > 0 && framesDrawn >= options.frames;
                        if (last && options.screenshotPath is not null && !SaveScreenshot(options.screenshotPath))
                        {
                            exitCode = 1;
                        }

                        RaylibApi.EndDrawing();
                        if (last)
                        {
                            break;
                        }
                    }

                    world.Quit();
                    Application.RaiseQuitting();
                }
                finally
                {
                    Application.quitHandler = null;
                    if (ReferenceEquals(Application.clipboardProvider, clipboard))
                    {
                        Application.clipboardProvider = null;
                    }

                    world.Dispose();
                    canvas.Dispose();
                    renderer.Dispose();
                    audio.Dispose();
                    RaylibApi.CloseWindow();
                    World.processDefault = previousDefault;
                }
            }

            return exitCode;
        }

        private static void UpdateScreen(World world)
        {
            ScreenState screen = world.screen;
            screen.SetSize(RaylibApi.GetRenderWidth(), RaylibApi.GetRenderHeight());
            screen.dpi = 96f * RaylibApi.GetWindowScaleDPI().X;
            screen.refreshRate = RaylibApi.GetMonitorRefreshRate(RaylibApi.GetCurrentMonitor());
        }

        private static int ApplyFrameRate(World world, int applied)
        {
            int wanted = Application.targetFrameRate;
            int rate = wanted > 0 ? wanted : world.screen.refreshRate;
            if (rate != applied)
            {
                RaylibApi.SetTargetFPS(rate);
            }

            return rate;
        }

        // Raylib's own screenshot keeps only the file name and writes into the working directory.
        private static bool SaveScreenshot(string path)
        {
            string full = Path.GetFullPath(path);
            string? folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            Rlgl.DrawRenderBatchActive();
            Raylib_cs.Image image = RaylibApi.LoadImageFromScreen();
            try
            {
                if (!RaylibApi.ExportImage(image, full))
                {
                    Log.Error("The screenshot could not be written to " + full + ".");
                    return false;
                }
            }
            finally
            {
                RaylibApi.UnloadImage(image);
            }

            return true;
        }
    }
}
