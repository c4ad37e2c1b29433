using System;
using System.Runtime.InteropServices;
using System.Threading.Tasks;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// Whether an X display is there to open the window on. Raylib's window creation does not fail
    /// softly without one (it crashes inside the windowing library), so the host asks first.
    /// The connection the check opens stays open until <see cref="Release"/>: an X server that loses its
    /// last client resets itself, and a window opened during that reset is refused (seen with Xvfb).
    /// </summary>
    public static partial class DisplayCheck
    {
        private static readonly TimeSpan AnswerTime = TimeSpan.FromSeconds(10);

        private static IntPtr held;

        /// <summary>Null when <paramref name="display"/> (the value of DISPLAY) answers; else what is wrong, in one sentence.</summary>
        public static string? Problem(string? display)
        {
            if (string.IsNullOrWhiteSpace(display))
            {
                return "There is no display to open the window on: DISPLAY is not set.";
            }

            // A display that accepts the connection but never answers would hang the opening; give it a while. The
            // question gets a thread of its own, so that it never waits behind work the game has queued for the pool.
            var opening = Task.Factory.StartNew(() => XOpenDisplay(display), System.Threading.CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
            bool answered;
            try
            {
                answered = opening.Wait(AnswerTime) && opening.Result != IntPtr.Zero;
            }
            catch (AggregateException e) when (e.InnerException is DllNotFoundException)
            {
                return "There is no display to open the window on: the X11 library (libX11) is not installed.";
            }

            if (!answered)
            {
                return "There is no display to open the window on: DISPLAY " + display + " does not answer.";
            }

            Release();
            held = opening.Result;
            return null;
        }

        /// <summary>Closes the check's connection; call it once the window has its own.</summary>
        public static void Release()
        {
            if (held != IntPtr.Zero)
            {
                XCloseDisplay(held);
                held = IntPtr.Zero;
            }
        }

        [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
        private static partial IntPtr XOpenDisplay(string name);

        [LibraryImport("libX11.so.6")]
        private static partial int XCloseDisplay(IntPtr display);
    }
}
