using System;
using System.Runtime.InteropServices;
using System.Threading.Tasks;

namespace Pellgrove.Engine.Raylib
{
    /// <summary>
    /// Whether an X display is there to open the window on. Raylib's window creation does not fail
    /// softly without one (it crashes inside the windowing library), so the host asks first.
    /// </summary>
    public static partial class DisplayCheck
    {
        private static readonly TimeSpan AnswerTime = TimeSpan.FromSeconds(10);

        /// <summary>Null when <paramref name="display"/> (the value of DISPLAY) answers; else what is wrong, in one sentence.</summary>
        public static string? Problem(string? display)
        {
            if (string.IsNullOrWhiteSpace(display))
            {
                return "There is no display to open the window on: DISPLAY is not set.";
            }

            // A display that accepts the connection but never answers would hang the opening; give it a while.
            var opening = Task.Run(() => Answers(display));
            bool answered;
            try
            {
                answered = opening.Wait(AnswerTime) && opening.Result;
            }
            catch (AggregateException e) when (e.InnerException is DllNotFoundException)
            {
                return "There is no display to open the window on: the X11 library (libX11) is not installed.";
            }

            return answered ? null : "There is no display to open the window on: DISPLAY " + display + " does not answer.";
        }

        private static bool Answers(string display)
        {
            IntPtr connection = XOpenDisplay(display);
            if (connection == IntPtr.Zero)
            {
                return false;
            }

            XCloseDisplay(connection);
            return true;
        }

        [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
        private static partial IntPtr XOpenDisplay(string name);

        [LibraryImport("libX11.so.6")]
        private static partial int XCloseDisplay(IntPtr display);
    }
}
