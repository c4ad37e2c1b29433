using System;
using System.Collections.Generic;
using System.Globalization;
using System.Runtime.CompilerServices;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Global.Times
{
    /// <summary>
    /// The frame delta each component asks for by its <see cref="TimeScaling"/>. A layer's factor slows every
    /// layer listed after it and the engine's scaled time, so a menu that pauses the game through its layer
    /// keeps animating itself. The factors belong to the current engine world (one in the game; one per test).
    /// </summary>
    public static class TimeScales
    {
        private static readonly ConditionalWeakTable<World, TimeScaleState> states = new();

        private static TimeScaleState State => states.GetValue(World.Current, _ => new TimeScaleState());

        /// <summary>Cap on the real frame delta; 0 or less means no cap.</summary>
        public static float maximumDeltaTime
        {
            get => State.maximumDeltaTime;
            set => State.maximumDeltaTime = value;
        }

        /// <summary>The layers in their fixed order.</summary>
        public static IReadOnlyList<TimeScaleLayer> Layers => State.layers;

        public static float GetDeltaTime(TimeScaling timeScaling, bool physics = false)
        {
            if (timeScaling == TimeScaling.Scaled)
            {
                return physics ? Time.fixedDeltaTime : Time.deltaTime;
            }

            var state = State;
            float delta = Time.unscaledDeltaTime;
            if (state.maximumDeltaTime > 0f && delta > state.maximumDeltaTime)
            {
                delta = state.maximumDeltaTime;
            }

            if (physics)
            {
                delta = Time.fixedUnscaledDeltaTime;
            }

            if (timeScaling == TimeScaling.Unscaled)
            {
                return delta;
            }

            foreach (var layer in state.layers)
            {
                if (layer.identifier == timeScaling)
                {
                    break;
                }

                delta *= layer.timeScale;
            }

            return delta;
        }

        public static void Set(TimeScaling layer, float scale)
        {
            VerifyLayer(layer);
            var state = State;
            if (Time.frameCount == state.resetFrame)
            {
                // A reset wins over every change made in its own frame.
                return;
            }

            EnsureInitialized(state);
            var found = Find(state, layer);
            if (found is null || found.timeScale == scale)
            {
                return;
            }

            found.timeScale = scale;
            ApplyToEngine(state, found.affectsPhysics);
        }

        public static float GetIsolated(TimeScaling layer)
        {
            VerifyLayer(layer);
            var state = State;
            EnsureInitialized(state);
            var found = Find(state, layer)
                ?? throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "No active {0} with identifier {1}", nameof(TimeScaleLayer), layer));
            return found.timeScale;
        }

        public static void ResetToDefaults(params TimeScaling[] layersToReset)
        {
            var state = State;
            EnsureInitialized(state);
            foreach (var layer in state.layers)
            {
                if (layersToReset.Length == 0 || Array.IndexOf(layersToReset, layer.identifier) >= 0)
                {
                    layer.timeScale = 1f;
                }
            }

            ApplyToEngine(state, true);
            state.resetFrame = Time.frameCount;
        }

        private static void VerifyLayer(TimeScaling layer)
        {
            if (layer is TimeScaling.Scaled or TimeScaling.Unscaled)
            {
                throw new ArgumentException("Cannot set time scales for Scaled or Unscaled");
            }
        }

        private static void EnsureInitialized(TimeScaleState state)
        {
            if (!state.initialized)
            {
                state.initialized = true;
                state.fixedTimeStepPlayerSetting = Time.fixedDeltaTime;
            }
        }

        private static TimeScaleLayer? Find(TimeScaleState state, TimeScaling layer)
        {
            foreach (var candidate in state.layers)
            {
                if (candidate.identifier == layer)
                {
                    return candidate;
                }
            }

            return null;
        }

        private static void ApplyToEngine(TimeScaleState state, bool physicsChanged)
        {
            float all = 1f;
            float physics = 1f;
            foreach (var layer in state.layers)
            {
                all *= layer.timeScale;
                if (layer.affectsPhysics)
                {
                    physics *= layer.timeScale;
                }
            }

            Time.timeScale = all;
            // A paused physics layer stops the steps through the time scale already; the engine has no
            // zero-length step, so the configured one stays.
            if (physicsChanged && physics > 0f)
            {
                Time.fixedDeltaTime = state.fixedTimeStepPlayerSetting * physics;
            }
        }
    }
}
