/*
 * Works out by reflection which lifecycle methods a component type overrides and packs the answer
 * into flags. SceneObject asks for the flags when it attaches a component and stores them on it,
 * so later checks are a bit test through Component.Has. The reflection result is cached by type,
 * because the answer cannot differ between two instances.
 */
using System;
using System.Collections.Concurrent;
using System.Reflection;

namespace Pellgrove.Engine
{
    /// <summary>Which lifecycle methods a component type overrides.</summary>
    [Flags]
    internal enum LifecycleCallbacks
    {
        None = 0,
        Awake = 1 << 0,
        OnEnable = 1 << 1,
        Start = 1 << 2,
        FixedUpdate = 1 << 3,
        Update = 1 << 4,
        LateUpdate = 1 << 5,
        OnDisable = 1 << 6,
        OnDestroy = 1 << 7,
        OnApplicationPause = 1 << 8,
        OnApplicationQuit = 1 << 9,

        /// <summary>Callbacks that need the component to pass through the start queue.</summary>
        Stepped = Start | FixedUpdate | Update | LateUpdate,
    }

    /// <summary>
    /// Finds, once per type, which callbacks a component type overrides, so that the frame loop only
    /// keeps the components that have something to do in each list.
    /// </summary>
    internal static class LifecycleCallbackTable
    {
        /// <summary>
        /// Concurrent because the table is static. Two threads meeting a new type together may both
        /// run Detect, but they compute the same flags.
        /// </summary>
        private static readonly ConcurrentDictionary<Type, LifecycleCallbacks> table = new();

        /// <summary>
        /// Names and parameter lists must match the virtual methods on Component. A mismatch raises
        /// no error: GetMethod finds nothing and the flag stays unset.
        /// </summary>
        private static readonly (string Name, LifecycleCallbacks Flag, Type[] Parameters)[] methods =
        {
            ("Awake", LifecycleCallbacks.Awake, Type.EmptyTypes),
            ("OnEnable", LifecycleCallbacks.OnEnable, Type.EmptyTypes),
            ("Start", LifecycleCallbacks.Start, Type.EmptyTypes),
            ("FixedUpdate", LifecycleCallbacks.FixedUpdate, Type.EmptyTypes),
            ("Update", LifecycleCallbacks.Update, Type.EmptyTypes),
            ("LateUpdate", LifecycleCallbacks.LateUpdate, Type.EmptyTypes),
            ("OnDisable", LifecycleCallbacks.OnDisable, Type.EmptyTypes),
            ("OnDestroy", LifecycleCallbacks.OnDestroy, Type.EmptyTypes),
            ("OnApplicationPause", LifecycleCallbacks.OnApplicationPause, new[] { typeof(bool) }),
            ("OnApplicationQuit", LifecycleCallbacks.OnApplicationQuit, Type.EmptyTypes),
        };

        public static LifecycleCallbacks For(Type type) => table.GetOrAdd(type, Detect);

        private static LifecycleCallbacks Detect(Type type)
        {
            var result = LifecycleCallbacks.None;
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            foreach (var (name, flag, parameters) in methods)
            {
                var method = type.GetMethod(name, flags, null, parameters, null);
                // The first test requires the method to descend from Component's virtual one,
                // which rejects a method that merely hides it with new. The second rejects the
                // inherited empty body. An override in an intermediate base class counts. A type
                // overriding Start and Update gets 4 | 16 = 20.
                if (method is not null && method.GetBaseDefinition().DeclaringType == typeof(Component)
                    && method.DeclaringType != typeof(Component))
                {
                    result |= flag;
                }
            }

            return result;
        }
    }
}
