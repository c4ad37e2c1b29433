using System;
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Curves.Core;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Inspector;
using Pellgrove.Ostrel.Runtime.Reactive.Core;
using Pellgrove.Ostrel.Runtime.Timers;

namespace Pellgrove.Ostrel.Runtime.Animation.Core
{
    /// <summary>
    /// The framework's timed animation: a loop timer turns time into a progress value, which the subclass
    /// applies to something concrete. Owners restart, pause, reset or poll it.
    /// </summary>
    public abstract class Loopable : Component
    {
        public enum State
        {
            Active = 0,
            Inactive = 1,
            Silenced = 2,
            External = 3,
        }

        /// <summary>The smallest duration a randomization may produce.</summary>
        public const float MinimumDuration = 0.1f;

        public int loops = 1;
        public AnimationCurve curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        public bool alternate;

        [DisplayFormulaIf(nameof(UsesInitialDelay), true)]
        public float initialDelay;

        [Formula]
        public float delay;

        [Formula]
        public float duration = 1f;

        [Formula]
        public float linger;

        [DisplayFormulaIf(nameof(UsesFinalLinger), true)]
        public float finalLinger;

        [Formula]
        public float feedTime;

        public State initialState;
        public TimeScaling timeScaling;
        public bool initializeOnAwake;
        public AnimationRandomization[] randomizations = Array.Empty<AnimationRandomization>();
        public Reactions restartReactions = new();
        public TimeReactions timeReactions = new();
        public Reactions endReactions = new();

        private bool startValuesSet;
        private LoopTimer? timer;
        private State state;
        private State latestActiveState = State.Active;

        // Per randomization: the value it read and the value it wrote, so a rebuilt timer draws again from
        // the authored value instead of compounding on the last draw.
        private float[]? randomizedFrom;
        private float[]? randomizedTo;

        public State CurrentState => state;

        // What the editor asks before it shows the initial delay (a play-once animation skips it) and the final
        // linger (an endless one never gets there).
        private bool UsesInitialDelay => Looping();

        private bool UsesFinalLinger => NotLoopingInfinitely();

        internal State LatestActiveState => latestActiveState;

        /// <summary>The loop timer's current progress; the timer is built if there is none yet.</summary>
        internal float Progress => EnsureTimerStarted().Progress;

        protected override void Awake()
        {
            state = initialState;
            if (initialState is State.Active or State.External)
            {
                latestActiveState = initialState;
            }

            ConsiderInitializingOnAwake();
        }

        /// <summary>Reads whatever the subclass animates relative to.</summary>
        protected abstract void SetStartValues();

        /// <summary>Applies a progress value.</summary>
        protected abstract void DoSpecificUpdate(float progress, bool editMode);

        public void Restart(bool applyImmediately)
        {
            restartReactions.Trigger();
            RestartWithoutReactions(applyImmediately);
        }

        public void RestartWithoutReactions(bool applyImmediately)
        {
            EnsureTimerStarted().Restart();
            state = latestActiveState;
            if (applyImmediately)
            {
                UpdateWithTime(0f, false, false);
            }
        }

        /// <summary>Drops the timer so changed timing fields take effect; the randomizations are drawn again.</summary>
        public void RestartWithNewTimer(bool applyImmediately)
        {
            timer = null;
            Restart(applyImmediately);
        }

        public void ResetAndPause()
        {
            RestartWithoutReactions(true);
            state = State.Inactive;
        }

        public void Pause() => state = State.Inactive;

        public void Silence() => state = State.Silenced;

        public void Resume(bool applyImmediately)
        {
            state = latestActiveState;
            if (applyImmediately)
            {
                UpdateWithTime(0f, false, false);
            }
        }

        public void ChangeStateTo(State newState)
        {
            state = newState;
            if (newState is State.Active or State.External)
            {
                latestActiveState = newState;
            }
        }

        public bool IsDone() => EnsureTimerStarted().Done;

        public void UpdateWithTime(float time, bool force, bool editMode)
        {
            if (!startValuesSet)
            {
                startValuesSet = true;
                SetStartValues();
            }

            if (!force && state == State.Inactive)
            {
                return;
            }

            var loopTimer = EnsureTimerStarted();
            loopTimer.Update(time);
            if (state != State.Silenced)
            {
                DoSpecificUpdate(loopTimer.Progress, editMode);
            }

            if (loopTimer.Done)
            {
                state = State.Inactive;
                endReactions.Trigger();
            }
        }

        public void UpdateInternal(float time)
        {
            if (state != State.External)
            {
                UpdateWithTime(time, false, false);
            }
        }

        public void ForgetStartValues() => startValuesSet = false;

        public void ClearReactions()
        {
            restartReactions.Clear();
            timeReactions.Clear();
            endReactions.Clear();
        }

        public void AssertExternallyControlled()
        {
            if (initialState != State.External)
            {
                throw new BadConfigException("Expected Loopable to be externally controlled, "
                    + string.Format(CultureInfo.InvariantCulture, "but its {0} is {1}", nameof(initialState), initialState));
            }
        }

        public float GetLoopDuration() => delay + duration + linger;

        public float GetTotalDuration()
        {
            if (loops == 0)
            {
                throw new InvalidOperationException("Cannot call GetTotalDuration on a Loopable that is looping infinitely");
            }

            return GetEffectiveInitialDelay() + GetLoopDuration() * loops + finalLinger;
        }

        public float GetEffectiveInitialDelay() => loops == 1 ? 0f : initialDelay;

        public bool Looping() => loops != 1;

        public bool LoopingFinitely() => loops > 1;

        public bool LoopingInfinitely() => loops == 0;

        public bool NotLoopingInfinitely() => loops != 0;

        /// <summary>Restarts every loopable on the object and its active descendants, in the order found.</summary>
        public static void RestartRecursively(SceneObject root, bool applyImmediately)
        {
            foreach (var loopable in root.GetComponentsInChildren<Loopable>())
            {
                loopable.Restart(applyImmediately);
            }
        }

        public void ConsiderInitializingOnAwake()
        {
            if (initializeOnAwake)
            {
                UpdateWithTime(0f, true, false);
            }
        }

        private LoopTimer EnsureTimerStarted()
        {
            if (timer is null)
            {
                ApplyRandomizations();
                timer = new LoopTimer(loops, GetEffectiveInitialDelay(), delay, duration, linger, finalLinger, feedTime,
                    new KeyframeCurve(curve), alternate, timeReactions);
            }

            return timer;
        }

        private void ApplyRandomizations()
        {
            int count = randomizations.Length;
            if (count == 0)
            {
                return;
            }

            if (randomizedFrom is not null && randomizedTo is not null && randomizedFrom.Length == count)
            {
                // Undone newest first, since later entries read what earlier ones wrote. A value the owner
                // changed since the last draw stays: it is the new authored value.
                for (int i = count - 1; i >= 0; i--)
                {
                    var target = randomizations[i].target;
                    if (target.ExtractValue(this) == randomizedTo[i])
                    {
                        target.RestoreValue(this, randomizedFrom[i]);
                    }
                }
            }
            else
            {
                randomizedFrom = new float[count];
                randomizedTo = new float[count];
            }

            for (int i = 0; i < count; i++)
            {
                var randomization = randomizations[i];
                randomizedFrom[i] = randomization.target.ExtractValue(this);
                randomization.Apply(this);
                randomizedTo[i] = randomization.target.ExtractValue(this);
            }
        }
    }
}
