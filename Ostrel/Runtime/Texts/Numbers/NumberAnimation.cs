using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Reactive.Core;
using Pellgrove.Ostrel.Runtime.Timers;

namespace Pellgrove.Ostrel.Runtime.Texts.Numbers
{
    /// <summary>
    /// Counts a shown whole number from one value to another along an authored curve. The display holds the start
    /// value until the count moves, steps through each integer as the value reaches it (never ahead of it), and
    /// shows the end value exactly once the count is done. A prepared count can be started from a reaction list.
    /// </summary>
    public class NumberAnimation : Component, Reaction
    {
        public enum State
        {
            Unprepared = 0,
            Prepared = 1,
            InProgress = 2,
            Complete = 3,
        }

        /// <summary>Absorbs the float error of start + delta × progress, so a value that has reached an integer shows it.</summary>
        private const double RoundingTolerance = 1e-4;

        public TextPopulator textPopulator = null!;
        public TimeScaling timeScaling;
        public NumberAnimationConfiguration? defaultConfiguration;

        private State state = State.Unprepared;
        private NumberAnimationConfiguration? activeConfig;
        private ProgressTimer? timer;

        public int StartValue { get; private set; }

        public int EndValue { get; private set; }

        public State CurrentState => state;

        /// <summary>A negative delay, duration or linger keeps the authored one.</summary>
        public void PrepareForAnimation(
            int startValue,
            int endValue,
            NumberAnimationConfiguration? config = null,
            float delay = -1f,
            float duration = -1f,
            float linger = -1f)
        {
            var chosen = Alive(config) ? config! : defaultConfiguration;
            if (!Alive(chosen))
            {
                throw new BadConfigException("NumberAnimation is lacking NumberAnimationConfiguration");
            }

            activeConfig = chosen!;
            StartValue = startValue;
            EndValue = endValue;
            activeConfig.CustomizeTiming(delay, duration, linger);
            activeConfig.timeReactions.Reactivate();
            Show(StartValue);
            state = State.Prepared;
        }

        public void AnimatePrepared()
        {
            if (state != State.Prepared)
            {
                throw new InvalidOperationException("Cannot trigger a NumberAnimation in the " + state + " state");
            }

            timer = activeConfig!.curve.CreateTimer(activeConfig.timeReactions, 0f);
            Show(StartValue);
            state = State.InProgress;
        }

        public void Animate(
            int startValue,
            int endValue,
            NumberAnimationConfiguration? config = null,
            float delay = -1f,
            float duration = -1f,
            float linger = -1f)
        {
            PrepareForAnimation(startValue, endValue, config, delay, duration, linger);
            AnimatePrepared();
        }

        public void Trigger() => AnimatePrepared();

        public bool IsComplete() => state == State.Complete;

        /// <summary>Stops a running count (firing its abort reactions), showing the end value when asked; any state ends unprepared.</summary>
        public void Abort(bool setEndValue)
        {
            if (state == State.InProgress)
            {
                activeConfig!.abortReactions.Trigger();
                if (setEndValue)
                {
                    Show(EndValue);
                }
            }

            state = State.Unprepared;
        }

        protected override void Update()
        {
            if (state != State.InProgress)
            {
                return;
            }

            timer!.Update(timeScaling.GetTime());
            if (timer.Done)
            {
                Show(EndValue);
                state = State.Complete;
                activeConfig!.endReactions.Trigger();
                return;
            }

            Show(Intermediate(StartValue, EndValue, timer.Progress));
        }

        /// <summary>The value at a progress, rounded towards the start and kept between the two ends.</summary>
        internal static int Intermediate(int start, int end, float progress)
        {
            double exact = start + (double)(end - start) * Math.Clamp(progress, 0f, 1f);
            double rounded = start < end ? Math.Floor(exact + RoundingTolerance) : Math.Ceiling(exact - RoundingTolerance);
            return (int)Math.Clamp(rounded, Math.Min(start, end), Math.Max(start, end));
        }

        private void Show(int value)
        {
            if (!Alive(textPopulator))
            {
                throw new BadConfigException("NumberAnimation on " + sceneObject.name + " has no text populator");
            }

            textPopulator.Populate(value);
        }
    }
}
