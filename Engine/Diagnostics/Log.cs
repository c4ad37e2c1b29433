using System;
using System.Collections.Generic;
using System.Threading;

namespace Pellgrove.Engine
{
    public enum LogLevel
    {
        Info = 0,
        Warning = 1,
        Error = 2,
        Exception = 3,
    }

    /// <summary>One line the engine's log received.</summary>
    public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception);

    public interface ILogListener
    {
        void OnLog(in LogEntry entry);
    }

    /// <summary>
    /// The engine's log. Lines go to the listeners of the current scope (a test world installs one,
    /// and it flows into threads and async continuations started inside it) and to the global
    /// listeners (the host's console). With no listener at all, warnings and errors reach stderr,
    /// so nothing is lost silently.
    /// </summary>
    public static class Log
    {
        private static readonly AsyncLocal<ScopeNode?> scope = new();
        private static readonly object globalLock = new();
        private static ILogListener[] globalListeners = Array.Empty<ILogListener>();

        public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message, null));

        public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message, null));

        public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message, null));

        public static void Exception(Exception exception) =>
            Write(new LogEntry(LogLevel.Exception, exception.GetType().Name + ": " + exception.Message, exception));

        public static void AddGlobalListener(ILogListener listener)
        {
            lock (globalLock)
            {
                var copy = new List<ILogListener>(globalListeners) { listener };
                globalListeners = copy.ToArray();
            }
        }

        public static void RemoveGlobalListener(ILogListener listener)
        {
            lock (globalLock)
            {
                var copy = new List<ILogListener>(globalListeners);
                copy.Remove(listener);
                globalListeners = copy.ToArray();
            }
        }

        /// <summary>Routes lines logged in this execution context (and those it starts) to a listener until disposed.</summary>
        public static IDisposable PushScope(ILogListener listener)
        {
            var node = new ScopeNode(listener, scope.Value);
            scope.Value = node;
            return new ScopeHandle(node);
        }

        private static void Write(in LogEntry entry)
        {
            bool delivered = false;
            for (var node = scope.Value; node is not null; node = node.Parent)
            {
                if (node.Closed)
                {
                    continue;
                }

                node.Listener.OnLog(entry);
                delivered = true;
            }

            var listeners = globalListeners;
            for (int i = 0; i < listeners.Length; i++)
            {
                listeners[i].OnLog(entry);
                delivered = true;
            }

            if (!delivered && entry.Level != LogLevel.Info)
            {
                Console.Error.WriteLine(entry.Level + ": " + entry.Message);
            }
        }

        private sealed class ScopeNode
        {
            public ScopeNode(ILogListener listener, ScopeNode? parent)
            {
                Listener = listener;
                Parent = parent;
            }

            public ILogListener Listener { get; }

            public ScopeNode? Parent { get; }

            public volatile bool Closed;
        }

        private sealed class ScopeHandle : IDisposable
        {
            private readonly ScopeNode node;

            public ScopeHandle(ScopeNode node) => this.node = node;

            public void Dispose()
            {
                node.Closed = true;
                if (ReferenceEquals(scope.Value, node))
                {
                    scope.Value = node.Parent;
                }
            }
        }
    }
}
