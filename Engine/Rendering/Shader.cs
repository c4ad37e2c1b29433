/*
 * Maps shader property names to integer ids and back, process-wide. Lookups of known names take no
 * lock; a new name is registered under one, so two threads asking for it at once get the same id.
 */
using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Threading;

namespace Pellgrove.Engine
{
    /// <summary>Shader property names and their ids (stable for the life of the process).</summary>
    public static class Shader
    {
        private static readonly ConcurrentDictionary<string, int> ids = new(StringComparer.Ordinal);
        private static readonly ConcurrentDictionary<int, string> names = new();
        private static int lastId;

        public static int PropertyToID(string name)
        {
            ArgumentNullException.ThrowIfNull(name);
            if (ids.TryGetValue(name, out int id))
            {
                return id;
            }

            lock (names)
            {
                // Another thread may have registered the name between the first lookup and taking
                // the lock.
                if (ids.TryGetValue(name, out id))
                {
                    return id;
                }

                id = Interlocked.Increment(ref lastId);
                // The name is stored before the id is published, so a thread that finds the id
                // through the lock-free lookup can already resolve it back.
                names[id] = name;
                ids[name] = id;
                return id;
            }
        }

        /// <summary>The name an id was made from.</summary>
        public static string IDToPropertyName(int id) =>
            names.TryGetValue(id, out string? name) ? name : throw new KeyNotFoundException("No shader property has the id " + id);
    }
}
