using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Global.Times;

namespace Pellgrove.Ostrel.Runtime.Animation.Sequences
{
    /// <summary>
    /// Plays the same sub-animations once on many targets handed to it at run time, each target starting after its own
    /// delay. Its owner steps it each frame and polls <see cref="Done"/>.
    /// </summary>
    public sealed class SequenceAnimation : Component
    {
        public SequenceSubAnimation[] animations = Array.Empty<SequenceSubAnimation>();
        public TimeScaling timeScaling;

        private SequenceAnimationTarget[] targets = Array.Empty<SequenceAnimationTarget>();
        private float delay;
        private float elapsedTime;
        private SequenceAnimationState state = SequenceAnimationState.NotStarted;

        public SequenceAnimationState State => state;

        public float ElapsedTime => elapsedTime;

        /// <summary>Starts a sequence from its own beginning, every target already at the curves' start in this frame.</summary>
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
                DoUpdate(TimeScales.GetDeltaTime(timeScaling, false));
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
                    float progress = animation.duration > 0f ? Math.Clamp(t / animation.duration, 0f, 1f) : (t >= 0f ? 1f : 0f);
                    animation.ApplyCurveProgress(target, animation.curve.Evaluate(progress));
                    allDone &= t >= animation.duration;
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
