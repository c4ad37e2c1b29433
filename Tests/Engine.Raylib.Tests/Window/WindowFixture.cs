using System;
using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Threading;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Pellgrove.Engine.Raylib.Tests.Window
{
    /// <summary>
    /// One small raylib window for the tests that draw (raylib has one window per process). Its
    /// OpenGL context belongs to the thread that opened it, so every test runs its body there
    /// through <see cref="Run"/>.
    /// </summary>
    public sealed class WindowFixture : IDisposable
    {
        private readonly VirtualDisplay display;
        private readonly BlockingCollection<Action> work = new();
        private readonly Thread thread;

        public WindowFixture()
        {
            display = VirtualDisplay.Open();
            thread = new Thread(Pump) { IsBackground = true, Name = "Window tests" };
            thread.Start();
            Run(() =>
            {
                // GLFW reads the process's own environment, which .NET's copy does not reach.
                if (setenv("DISPLAY", display.name, 1) != 0)
                {
                    throw new InvalidOperationException("DISPLAY could not be set");
                }

                RaylibApi.SetTraceLogLevel(TraceLogLevel.Warning);
                RaylibApi.InitWindow(64, 64, "Host tests");
                if (!RaylibApi.IsWindowReady())
                {
                    throw new InvalidOperationException("No window could be opened on display " + display.name);
                }
            });
        }

        /// <summary>Runs <paramref name="body"/> on the window's thread and waits for it; its failure is the caller's.</summary>
        public void Run(Action body)
        {
            ExceptionDispatchInfo? failure = null;
            using var done = new ManualResetEventSlim();
            work.Add(() =>
            {
                try
                {
                    body();
                }
                catch (Exception e)
                {
                    failure = ExceptionDispatchInfo.Capture(e);
                }
                finally
                {
                    done.Set();
                }
            });
            done.Wait();
            failure?.Throw();
        }

        public void Dispose()
        {
            try
            {
                Run(() =>
                {
                    if (RaylibApi.IsWindowReady())
                    {
                        RaylibApi.CloseWindow();
                    }
                });
            }
            finally
            {
                work.CompleteAdding();
                thread.Join(TimeSpan.FromSeconds(10));
                display.Dispose();
                work.Dispose();
            }
        }

        [DllImport("libc")]
        private static extern int setenv([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);

        private void Pump()
        {
            foreach (Action item in work.GetConsumingEnumerable())
            {
                item();
            }
        }
    }
}
