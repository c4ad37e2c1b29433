using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Debugging.Core;

namespace Pellgrove.Ostrel.Runtime.Debugging.Logging
{
    /// <summary>
    /// The framework's logger: every line is "{category} - {message}" in the engine's log. Information lines, timing
    /// and the category settings exist only where OSTREL_DEBUG is defined; calls to them vanish elsewhere, so a
    /// release build keeps only warnings and errors and no category counts as enabled.
    /// Callable from any thread: the category flags, the buffer and the timers each have a lock, and no operation
    /// ever holds two of them at once.
    /// </summary>
    public static class L
    {
        public const string PreferencesKey = "ostrel_log";
        public const int LinesPerJsonMessageOnAndroid = 10;
        private const string DebugSymbol = "OSTREL_DEBUG";

        private static readonly object CachedFlagsLock = new();
        private static readonly object BufferLock = new();
        private static readonly object TimersLock = new();

        private static readonly LogBuffer Buffer = new();
        private static readonly Dictionary<int, Stopwatch> Timers = new();
        private static PrefsFlagCache? cachedFlags;
#if OSTREL_DEBUG
        private static int currentTimerId;
#endif

        public static void WarnAlways(string message, LC category) => Engine.Log.Warning(Line(category, message));

        public static void ErrorAlways(string message, LC category) => Engine.Log.Error(Line(category, message));

        public static void ErrorAlways(string message, Exception exception, LC category)
        {
            Engine.Log.Error(Line(category, message));
            Engine.Log.Exception(exception);
        }

        [Conditional(DebugSymbol)]
        public static void WarnDebug(string message, LC category) => WarnAlways(message, category);

        [Conditional(DebugSymbol)]
        public static void ErrorDebug(string message, LC category) => ErrorAlways(message, category);

        [Conditional(DebugSymbol)]
        public static void ErrorDebug(string message, Exception exception, LC category) => ErrorAlways(message, exception, category);

        [Conditional(DebugSymbol)]
        public static void Info(string message, LC category)
        {
#if OSTREL_DEBUG
            if (CategoryEnabled(category))
            {
                Engine.Log.Info(Line(category, message));
                return;
            }

            lock (BufferLock)
            {
                Buffer.Add(new LogMessage(LogMessageType.Info, message, category, null));
            }
#endif
        }

        [Conditional(DebugSymbol)]
        public static void InfoMultiLine(string heading, string multiLineText, LC category)
        {
#if OSTREL_DEBUG
            if (CategoryEnabled(category))
            {
                DoInfoMultiline(heading, multiLineText, category);
                return;
            }

            lock (BufferLock)
            {
                Buffer.Add(new LogMessage(LogMessageType.InfoMultiline, heading, category, multiLineText));
            }
#endif
        }

        /// <summary>Starts a stopwatch and hands back its id (the first is 1) for <see cref="EndTime"/>.</summary>
        [Conditional(DebugSymbol)]
        public static void StartTime(ref int timerId)
        {
#if OSTREL_DEBUG
            lock (TimersLock)
            {
                currentTimerId++;
                timerId = currentTimerId;
                Timers[timerId] = Stopwatch.StartNew();
            }
#endif
        }

        [Conditional(DebugSymbol)]
        public static void EndTime(string message, int timerId)
        {
#if OSTREL_DEBUG
            Stopwatch? stopwatch;
            lock (TimersLock)
            {
                if (Timers.Remove(timerId, out stopwatch))
                {
                    stopwatch.Stop();
                }
            }

            if (stopwatch is null)
            {
                ErrorAlways(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        "{0} failed (\"{1}\"). Did you pass the {2} from {3}? Couldn't match timer ID: {4}.",
                        "EndTime",
                        message,
                        "timerId",
                        "StartTime",
                        timerId),
                    LC.Performance);
                return;
            }

            // Outside the timers' lock: an information line may take the flags' and the buffer's locks.
            Info(message + ": " + stopwatch.Elapsed.TotalMilliseconds.ToString("0.###", CultureInfo.InvariantCulture) + " ms", LC.Performance);
#endif
        }

        public static bool CategoryEnabled(LC category)
        {
            lock (CachedFlagsLock)
            {
                return cachedFlags is not null && cachedFlags.IsFlagActive((int)category);
            }
        }

        /// <summary>Sets and stores a category's flag; switching one on replays what was buffered for it.</summary>
        public static void SetCategoryEnabled(LC category, bool enabled)
        {
            lock (CachedFlagsLock)
            {
                if (cachedFlags is null)
                {
                    throw new InvalidOperationException("Log categories are not loaded; call PopulateCacheFromPrefs first");
                }

                cachedFlags.SetFlagActive((int)category, enabled);
            }

            if (!enabled)
            {
                return;
            }

            // Take the messages out under the buffer's lock, then replay them with no lock held: replaying asks
            // for the category's flag, and holding the buffer's lock meanwhile would hold two locks at once.
            List<LogMessage> messages;
            lock (BufferLock)
            {
                messages = Buffer.TakeCategory(category);
            }

            foreach (var message in messages)
            {
                message.Log();
            }
        }

        [Conditional(DebugSymbol)]
        public static void PopulateCacheFromPrefs()
        {
#if OSTREL_DEBUG
            lock (CachedFlagsLock)
            {
                cachedFlags = PrefsFlagCache.InitializeFromPreferences(typeof(LC), PreferencesKey, logPrefsRead: false);
            }
#endif
        }

        [Conditional(DebugSymbol)]
        public static void WriteCacheToPreferences()
        {
#if OSTREL_DEBUG
            lock (CachedFlagsLock)
            {
                cachedFlags?.WriteCacheToPreferences();
            }
#endif
        }

        [Conditional(DebugSymbol)]
        public static void ClearCacheAndPrefs()
        {
#if OSTREL_DEBUG
            lock (CachedFlagsLock)
            {
                cachedFlags?.ClearCacheAndPrefs();
            }
#endif
        }

        internal static int BufferedCount(LC category)
        {
            lock (BufferLock)
            {
                return Buffer.Count(category);
            }
        }

        /// <summary>Back to the state of a fresh process: flags unloaded, buffer empty, no timers. For tests.</summary>
        internal static void ResetForTests()
        {
            lock (CachedFlagsLock)
            {
                cachedFlags = null;
            }

            lock (BufferLock)
            {
                foreach (LC category in Enum.GetValues<LC>())
                {
                    Buffer.TakeCategory(category);
                }
            }

            lock (TimersLock)
            {
                Timers.Clear();
#if OSTREL_DEBUG
                currentTimerId = 0;
#endif
            }
        }

        private static string Line(LC category, string message) => category.ToString() + " - " + message;

#if OSTREL_DEBUG
        private static void DoInfoMultiline(string heading, string body, LC category)
        {
            Engine.Log.Info(Line(category, heading));
            string[] lines = body.Split('\n');
            var entry = new StringBuilder();
            for (int i = 0; i < lines.Length; i++)
            {
                if (entry.Length > 0)
                {
                    entry.Append('\n');
                }

                entry.Append("    ").Append(lines[i]);
                if ((i + 1) % LinesPerJsonMessageOnAndroid == 0 || i == lines.Length - 1)
                {
                    Engine.Log.Info(entry.ToString());
                    entry.Clear();
                }
            }
        }
#endif
    }
}
