/*
 * Keeps the frame, scaled and physics time of one world. BeginFrame opens a frame from the real
 * delta it is given, adds to the totals and returns how many physics steps are due; while
 * inFixedTimeStep is set, deltaTime, unscaledDeltaTime and time answer for the step instead of the
 * frame. The frame totals grow from that delta alone, not from the clock.
 */
using System;

namespace Pellgrove.Engine
{
    /// <summary>The time values of one world, advanced by its frame loop.</summary>
    public sealed class WorldTime
    {
        private readonly IClock clock;
        private readonly double clockStart;
        private float timeScaleValue = 1f;
        private float maximumDeltaTimeValue = 1f / 3f;
        private float fixedDeltaTimeValue = 0.02f;

        internal WorldTime(IClock clock)
        {
            this.clock = clock;
            clockStart = clock.seconds;
        }

        public IClock source => clock;

        public float timeScale
        {
            get => timeScaleValue;
            set
            {
                if (value < 0f || float.IsNaN(value) || float.IsInfinity(value))
                {
                    throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale is a finite value of 0 or more");
                }

                timeScaleValue = value;
            }
        }

        /// <summary>Cap on a frame's delta before scaling; keeps a long stall from turning into a burst of physics steps.</summary>
        public float maximumDeltaTime
        {
            get => maximumDeltaTimeValue;
            set
            {
                // Written as a negation so that NaN is refused too; positive infinity passes and
                // lifts the cap.
                if (!(value > 0f))
                {
                    throw new ArgumentOutOfRangeException(nameof(value), value, "The maximum frame delta is above 0");
                }

                maximumDeltaTimeValue = value;
            }
        }

        public float fixedDeltaTime
        {
            get => fixedDeltaTimeValue;
            set
            {
                // BeginFrame subtracts this value until less than one step is left, so a step of 0
                // would loop forever.
                if (!(value > 0f))
                {
                    throw new ArgumentOutOfRangeException(nameof(value), value, "The physics step is above 0");
                }

                fixedDeltaTimeValue = value;
            }
        }

        /// <summary>
        /// Real time covered by one step: at a scale of 0.5, a step of 0.02 spans 0.04 real
        /// seconds. A scale of 0 would divide by zero, so the plain step is returned.
        /// </summary>
        public float fixedUnscaledDeltaTime => timeScaleValue > 0f ? fixedDeltaTimeValue / timeScaleValue : fixedDeltaTimeValue;

        /// <summary>The scaled frame delta; inside a physics step, the physics step.</summary>
        public float deltaTime => inFixedTimeStep ? fixedDeltaTimeValue : frameDeltaTime;

        public float unscaledDeltaTime => inFixedTimeStep ? fixedUnscaledDeltaTime : frameUnscaledDeltaTime;

        public int frameCount { get; private set; }

        /// <summary>Scaled seconds since the world started; inside a physics step, the time of that step.</summary>
        public float time => inFixedTimeStep ? (float)fixedTime : (float)scaledTime;

        public float unscaledTime => (float)unscaledTimeTotal;

        /// <summary>
        /// Reads the clock live, so it can move on within a frame while the other times stand
        /// still.
        /// </summary>
        public float realtimeSinceStartup => (float)(clock.seconds - clockStart);

        public bool inFixedTimeStep { get; internal set; }

        public DateTime utcNow => clock.utcNow;

        internal float frameDeltaTime;
        internal float frameUnscaledDeltaTime;
        /// <summary>
        /// The totals are doubles because a float that has grown large would round away small frame
        /// deltas.
        /// </summary>
        internal double scaledTime;
        internal double fixedTime;
        internal double unscaledTimeTotal;
        internal double fixedAccumulator;

        /// <summary>Starts a frame of the given real length; returns how many physics steps it holds.</summary>
        internal int BeginFrame(float unscaledDelta)
        {
            // A negative or NaN delta becomes an empty frame, which is still counted.
            if (unscaledDelta < 0f || float.IsNaN(unscaledDelta))
            {
                unscaledDelta = 0f;
            }

            frameCount++;
            frameUnscaledDeltaTime = unscaledDelta;
            // The cap applies to the scaled side only. A stall of 2 seconds at the default
            // settings adds 2 to the unscaled total but 1/3 to the scaled one, which gives 16
            // steps of 0.02 and leaves about 0.013 for later frames.
            frameDeltaTime = MathF.Min(unscaledDelta, maximumDeltaTimeValue) * timeScaleValue;
            unscaledTimeTotal += unscaledDelta;
            scaledTime += frameDeltaTime;

            fixedAccumulator += frameDeltaTime;
            int steps = 0;
            // The small tolerance lets a sum that rounding left just short of a step count as a
            // full one; the remainder may then dip below 0 and is reset after the loop.
            while (fixedAccumulator + 1e-7 >= fixedDeltaTimeValue)
            {
                fixedAccumulator -= fixedDeltaTimeValue;
                steps++;
            }

            if (fixedAccumulator < 0)
            {
                fixedAccumulator = 0;
            }

            return steps;
        }
    }
}
