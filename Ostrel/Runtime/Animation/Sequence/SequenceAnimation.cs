using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Audio.Repeating;
using Pellgrove.Ostrel.Runtime.Global.Times;

namespace Pellgrove.Ostrel.Runtime.Animation.Sequence
{
    /// <summary>
    /// Plays its sub-animations once on the targets it is handed, each target after its own delay (the board
    /// appearing piece by piece), with a sound as each target starts. The owner steps it each frame and polls
    /// <see cref="Done"/>.
    /// </summary>
    public class SequenceAnimation : Component
    {
        public SequenceSubAnimation[] animations = Array.Empty<SequenceSubAnimation>();
        public TimeScaling timeScaling;
        public RepeatingAudio? sequenceAudio;

        private SequenceAnimationTarget[] targets = Array.Empty<SequenceAnimationTarget>();
        private float delay;
        private SequenceAnimationState state;
        private float elapsedTime;

        public SequenceAnimationState State => state;

        /// <summary>
        /// Starts a sequence on the targets from their placement now; the first frame already shows every
        /// sub-animation at its curve's start. Every sequence runs on its own clock from 0.
        /// </summary>
        public void Animate(SequenceAnimationTarget[] newTargets, float commonDelay)
        {
            targets = newTargets;
            delay = commonDelay;
            elapsedTime = 0f;
            foreach (var target in targets)
            {
                target.SetStartValues();
            }

            state = SequenceAnimationState.Active;
            DoUpdate(0f);
        }

        public void DoUpdate()
        {
            if (state == SequenceAnimationState.Active)
            {
                DoUpdate(TimeScales.GetDeltaTime(timeScaling));
            }
        }

        public void DoUpdate(float deltaTime)
        {
            elapsedTime += deltaTime;
            bool allDone = true;
            foreach (var animation in animations)
            {
                foreach (var target in targets)
                {
                    float t = elapsedTime - delay - target.delay;
                    if (sequenceAudio is not null && t >= 0f && !target.audioPlayed)
                    {
                        target.audioPlayed = true;
                        sequenceAudio.Play();
                    }

                    float progress = animation.duration > 0f ? Math.Clamp(t / animation.duration, 0f, 1f) : (t >= 0f ? 1f : 0f);
                    animation.ApplyCurveProgress(target, animation.curve.Evaluate(progress));
                    allDone = allDone && t >= animation.duration;
                }
            }

            if (allDone)
            {
                state = SequenceAnimationState.Done;
            }
        }

        public bool Done() => state == SequenceAnimationState.Done;
    }
}
