using System;
using System.Collections.Generic;

namespace Pellgrove.Engine.Testing
{
    /// <summary>
    /// A world for one test: current for the test's execution context, a manual clock, a phone-sized
    /// screen, folders of its own (unless the test redirected them already), and a log scope that turns any error or exception the test did not announce with
    /// <see cref="ExpectLog"/> into an <see cref="UnexpectedLogException"/> at the next step or at disposal,
    /// and an announced line that never came into a <see cref="MissingLogException"/> at disposal.
    /// Create it inside the test method (<c>using var world = new TestWorld();</c>).
    /// </summary>
    public sealed class TestWorld : IDisposable
    {
        private readonly Listener listener;
        private readonly IDisposable logScope;
        private readonly IDisposable currentScope;
        private readonly IDisposable? folderRedirect;
        private readonly string? folderRoot;
        private IDisposable? platformFake;
        private IDisposable? urlCapture;
        private bool disposed;

        public TestWorld(int screenWidth = 1080, int screenHeight = 1920)
        {
            clock = new ManualClock();
            world = new World(clock);
            world.screen.SetSize(screenWidth, screenHeight);
            listener = new Listener();
            logScope = Log.PushScope(listener);
            currentScope = world.MakeCurrent();
            if (!Paths.isRedirected)
            {
                // The player's folders are never a test's: without a redirect of the test's own, the world brings one.
                folderRoot = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "wispen-world-" + Guid.NewGuid().ToString("N"));
                folderRedirect = Paths.Redirect(folderRoot);
            }
        }

        public World world { get; }

        public ManualClock clock { get; }

        public InputState input => world.input;

        /// <summary>Every line logged in this world's scope so far.</summary>
        public IReadOnlyList<LogEntry> logged => listener.Snapshot();

        /// <summary>Runs one frame of <paramref name="dt"/> seconds, first failing on unexpected errors logged so far.</summary>
        public void Step(float dt = 1f / 60f)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            ThrowIfUnexpected();
            clock.Advance(dt);
            world.Step(dt);
        }

        public void StepFrames(int frames, float dt = 1f / 60f)
        {
            for (int i = 0; i < frames; i++)
            {
                Step(dt);
            }
        }

        /// <summary>
        /// Announces one line of <paramref name="level"/> whose message contains <paramref name="substring"/>;
        /// it also covers a line already logged. An announced line that has not arrived by disposal
        /// fails the test with a <see cref="MissingLogException"/>, so an error path checked only
        /// through its log line cannot pass without taking it.
        /// </summary>
        public void ExpectLog(LogLevel level, string substring) => listener.Expect(level, substring);

        /// <summary>
        /// Until the world is disposed, <see cref="Application.platform"/> answers <paramref name="platform"/> in this
        /// test, so the code written for a phone takes its phone paths on the desktop.
        /// </summary>
        public void FakePlatform(RuntimePlatform platform)
        {
            platformFake?.Dispose();
            platformFake = Application.OverridePlatform(platform);
        }

        /// <summary>
        /// Until the world is disposed, addresses that <see cref="Application.OpenURL"/> would open land in the list
        /// returned (in the order opened) instead of a browser; addresses it refuses never reach the list.
        /// </summary>
        public IReadOnlyList<string> CaptureOpenedUrls()
        {
            var opened = new List<string>();
            urlCapture?.Dispose();
            urlCapture = Application.OverrideUrlLauncher(opened.Add);
            return opened;
        }

        /// <summary>Fails now if unexpected errors were logged.</summary>
        public void ThrowIfUnexpected()
        {
            var unexpected = listener.TakeUnexpected();
            if (unexpected is not null)
            {
                throw new UnexpectedLogException(unexpected);
            }
        }

        public void Dispose()
        {
            if (disposed)
            {
                return;
            }

            disposed = true;
            try
            {
                world.Dispose();
            }
            finally
            {
                currentScope.Dispose();
                platformFake?.Dispose();
                urlCapture?.Dispose();
                logScope.Dispose();
                folderRedirect?.Dispose();
                DeleteFolders();
            }

            ThrowIfUnexpected();
            var missing = listener.TakeMissing();
            if (missing is not null)
            {
                throw new MissingLogException(missing, listener.Snapshot());
            }
        }

        private void DeleteFolders()
        {
            if (folderRoot is null || !System.IO.Directory.Exists(folderRoot))
            {
                return;
            }

            try
            {
                System.IO.Directory.Delete(folderRoot, recursive: true);
            }
            catch (Exception e) when (e is System.IO.IOException || e is UnauthorizedAccessException)
            {
                // A file a test left open; the temporary folder is cleaned by the system later.
            }
        }

        private sealed class Listener : ILogListener
        {
            private readonly object gate = new();
            private readonly List<LogEntry> all = new();
            private readonly List<int> unclaimed = new();
            private readonly List<int> unexpected = new();
            private readonly List<(LogLevel Level, string Substring)> expected = new();

            public void OnLog(in LogEntry entry)
            {
                lock (gate)
                {
                    int index = all.Count;
                    all.Add(entry);
                    for (int i = 0; i < expected.Count; i++)
                    {
                        if (Matches(entry, expected[i].Level, expected[i].Substring))
                        {
                            expected.RemoveAt(i);
                            return;
                        }
                    }

                    unclaimed.Add(index);
                    if (entry.Level >= LogLevel.Error)
                    {
                        unexpected.Add(index);
                    }
                }
            }

            // A line logged before the announcement counts too, but each line answers one announcement only.
            public void Expect(LogLevel level, string substring)
            {
                ArgumentNullException.ThrowIfNull(substring);
                lock (gate)
                {
                    for (int i = 0; i < unclaimed.Count; i++)
                    {
                        int index = unclaimed[i];
                        if (Matches(all[index], level, substring))
                        {
                            unclaimed.RemoveAt(i);
                            unexpected.Remove(index);
                            return;
                        }
                    }

                    expected.Add((level, substring));
                }
            }

            public List<LogEntry>? TakeUnexpected()
            {
                lock (gate)
                {
                    if (unexpected.Count == 0)
                    {
                        return null;
                    }

                    var taken = new List<LogEntry>(unexpected.Count);
                    foreach (int index in unexpected)
                    {
                        taken.Add(all[index]);
                    }

                    unexpected.Clear();
                    return taken;
                }
            }

            public List<(LogLevel Level, string Substring)>? TakeMissing()
            {
                lock (gate)
                {
                    if (expected.Count == 0)
                    {
                        return null;
                    }

                    var taken = new List<(LogLevel Level, string Substring)>(expected);
                    expected.Clear();
                    return taken;
                }
            }

            public IReadOnlyList<LogEntry> Snapshot()
            {
                lock (gate)
                {
                    return all.ToArray();
                }
            }

            private static bool Matches(in LogEntry entry, LogLevel level, string substring) =>
                entry.Level == level && entry.Message.Contains(substring, StringComparison.Ordinal);
        }
    }
}
