using System;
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
            if (DisplayCheck.Problem(Environment.GetEnvironmentVariable("DISPLAY")) is string noDisplay)
            {
                Log.Error(noDisplay);
                return 1;
            }

            if ((long)options.width * options.height > HostOptions.MaxPixels)
            {
                Log.Error("A window of " + options.width + "x" + options.height + " is too large: it may have at most " + HostOptions.MaxPixels + " pixels (4096x4096).");
                return 1;
            }

#if OSTREL_DEBUG
            RaylibApi.SetTraceLogLevel(TraceLogLevel.Info);
#else
            RaylibApi.SetTraceLogLevel(TraceLogLevel.Warning);
#endif
            ConfigFlags flags = ConfigFlags.ResizableWindow;
            if (options.multisampling == Multisampling.FourSamples)
            {
                flags |= ConfigFlags.Msaa4xHint;
            }

            RaylibApi.SetConfigFlags(flags);
            RaylibApi.InitWindow(options.width, options.height, options.title);
            DisplayCheck.Release();
            if (!RaylibApi.IsWindowReady())
            {
                Log.Error("The window could not be opened (is there a display?).");
                return 1;
            }

            // Every frame may be drawn off-screen at the window's size, which the GPU must hold as one texture.
            int textureLimit = GlLimits.MaxTextureSize();
            if (textureLimit > 0 && Math.Max(options.width, options.height) > textureLimit)
            {
                RaylibApi.CloseWindow();
                Log.Error("A window of " + options.width + "x" + options.height + " is too large for this GPU: neither side may exceed " + textureLimit + " pixels.");
                return 1;
            }

            // Escape is the game's back key, not a way out.
            RaylibApi.SetExitKey(KeyboardKey.Null);
            float frameSeconds = options.frameSeconds;
            ManualClock? fixedClock = frameSeconds > 0f ? new ManualClock(DateTime.UtcNow) : null;
            IClock clock = fixedClock is not null ? fixedClock : new RaylibClock();
            var world = new World(clock);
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
                        appliedFrameRate = ApplyFrameRate(world, appliedFrameRate, fixedClock is not null);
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
                        fixedClock?.Advance(frameSeconds);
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

        private static int ApplyFrameRate(World world, int applied, bool fixedStep)
        {
            // Game time that steps by itself need not wait for the real clock.
            int wanted = Application.targetFrameRate;
            int rate = fixedStep ? 0 : wanted > 0 ? wanted : world.screen.refreshRate;
            if (rate != applied)
            {
                RaylibApi.SetTargetFPS(rate);
            }

            return rate;
        }

        // Raylib's own screenshot keeps only the file name and writes into the working directory.
        private static bool SaveScreenshot(string path)
        {
            if (ScreenshotFile.Prepare(path, out string full) is string problem)
            {
                Log.Error(problem);
                return false;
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
