using System;
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Timers;

namespace Pellgrove.Ostrel.Runtime.Animation.Simple
{
    /// <summary>
    /// Presses a button or piece with an endless, alternating, externally driven animation: its first loop
    /// goes down (0 → 1), its second comes back up. A permanent press stays down for good; a temporary one
    /// holds and comes back up exactly when its time is over.
    /// </summary>
    public class PressAnimation : Component
    {
        public enum State
        {
            Pressable = 0,
            PressedPermanently = 1,
            PressedTemporary = 2,
            Dead = 3,
        }

        public Loopable anim = null!;
        public float defaultDuration;

        private ProgressTimer? timer;
        private State state;

        public State CurrentState => state;

        protected override void Awake()
        {
            VerifyConfig();
            defaultDuration = anim.duration;
            state = State.Pressable;
        }

        public bool IsPressable() => state == State.Pressable;

        /// <summary>Goes down from wherever the animation stands (a loop's start when fresh) and stays.</summary>
        public void PressPermanently()
        {
            if (state != State.Pressable)
            {
                return;
            }

            timer = ProgressTimer.Simple(anim.duration);
            state = State.PressedPermanently;
        }

        /// <summary>Down, hold, up, in <paramref name="totalDuration"/> seconds; each move takes half when that is too short for both.</summary>
        public void PressTemporary(float totalDuration)
        {
            if (totalDuration <= 0f)
            {
                throw new BadConfigException(string.Format(CultureInfo.InvariantCulture, "Attempting temporary press with bad duration ({0})", totalDuration));
            }

            if (state != State.Pressable)
            {
                return;
            }

            float move = defaultDuration;
            if (totalDuration > 2f * move)
            {
                anim.duration = move;
                anim.linger = totalDuration - 2f * move;
            }
            else
            {
                anim.duration = totalDuration / 2f;
                anim.linger = 0f;
            }

            timer = ProgressTimer.Simple(totalDuration);
            anim.RestartWithNewTimer(false);
            state = State.PressedTemporary;
        }

        protected override void Update()
        {
            if (timer is null || state is not (State.PressedPermanently or State.PressedTemporary))
            {
                return;
            }

            float dt = Time.deltaTime;
            timer.Update(dt);
            if (!timer.Done)
            {
                anim.UpdateWithTime(dt, false, false);
                return;
            }

            // The last frame moves the animation only up to the press's end, so it stops exactly there.
            anim.UpdateWithTime(MathF.Max(dt - timer.GetSpillTime(), 0f), false, false);
            state = state == State.PressedPermanently ? State.Dead : State.Pressable;
        }

        public void VerifyConfig()
        {
            if (!Alive(anim))
            {
                throw new BadConfigException("PressAnimation is missing its animation");
            }

            if (anim.loops != 0)
            {
                throw new BadConfigException("PressAnimation has special handling for looping and expects loops to be set to 0 (infinite)");
            }

            if (!anim.alternate)
            {
                throw new BadConfigException("Animation used as PressAnimation should alternate to support temporary press");
            }

            if (anim.initialDelay != 0f || anim.delay != 0f || anim.linger != 0f || anim.finalLinger != 0f)
            {
                throw new BadConfigException("Expected initialDelay, delay, linger and finalLinger to be 0 for animation used as PressAnimation; "
                    + "linger will be set automatically based on temporary press duration");
            }

            if (anim.initialState != Loopable.State.External)
            {
                throw new BadConfigException("The initial state of an animation used as PressAnimation should be External");
            }
        }
    }
}
