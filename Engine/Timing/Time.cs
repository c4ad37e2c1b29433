/*
 * Forwards each read and write to the WorldTime of the current world and keeps no state itself.
 * Setters therefore pass through WorldTime's range checks, and the same property can answer
 * differently under another world.
 */
using System;

namespace Pellgrove.Engine
{
    /// <summary>The current world's time.</summary>
    public static class Time
    {
        /// <summary>
        /// Looked up on each access rather than cached, so once another world becomes current the
        /// next read already goes to it.
        /// </summary>
        private static WorldTime Now => World.Current.time;

        public static float deltaTime => Now.deltaTime;

        public static float unscaledDeltaTime => Now.unscaledDeltaTime;

        public static float timeScale
        {
            get => Now.timeScale;
            set => Now.timeScale = value;
        }

        public static float maximumDeltaTime
        {
            get => Now.maximumDeltaTime;
            set => Now.maximumDeltaTime = value;
        }

        public static float fixedDeltaTime
        {
            get => Now.fixedDeltaTime;
            set => Now.fixedDeltaTime = value;
        }

        public static float fixedUnscaledDeltaTime => Now.fixedUnscaledDeltaTime;

        public static int frameCount => Now.frameCount;

        public static float time => Now.time;

        public static float unscaledTime => Now.unscaledTime;

        public static float realtimeSinceStartup => Now.realtimeSinceStartup;

        public static bool inFixedTimeStep => Now.inFixedTimeStep;

        public static DateTime utcNow => Now.utcNow;
    }
}
