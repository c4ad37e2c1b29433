/*
 * Keeps one running time for the whole group and gives each member its own offset into it.
 * SetTargets stores the members and draws the offsets; each frame UpdateWithTime advances the time
 * and AnimateItem turns it into a loop position, a progress and a value on the chosen axes. The
 * targets, targetTransforms and offsets arrays share one index and must be replaced together.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Global.Times;

namespace Pellgrove.Ostrel.Runtime.Animation.Group
{
    /// <summary>
    /// Loops one curve forever over a group of objects, each a random cumulative offset later than the one
    /// before it, which reads as a wave running through the group. Inactive members are skipped and pick up
    /// in phase when they come back.
    /// </summary>
    public class GroupAnimation : Component
    {
        public TransformationType type;
        public AnimationCurve curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        public float delay;
        public float duration = 1f;
        public float linger;
        public TimeScaling timeScaling;
        public Span offsetSpan = new();
        public Axes axes;
        public float zeroValue;
        public float oneValue = 1f;

        private SceneObject?[]? targets;
        private Transform?[] targetTransforms = Array.Empty<Transform?>();
        private float[] offsets = Array.Empty<float>();
        private float time;

        public float GetLoopDuration() => delay + duration + linger;

        /// <summary>
        /// Keeps the running time but draws new offsets. The array itself is held, and transforms
        /// are cached by index, so call this again after changing an entry.
        /// </summary>
        public void SetTargets(SceneObject?[] newTargets)
        {
            targets = newTargets;
            targetTransforms = new Transform?[newTargets.Length];
            offsets = new float[newTargets.Length];
            for (int i = 1; i < offsets.Length; i++)
            {
                // The first offset stays 0. Draws of 0.1 and 0.2 give offsets of 0, 0.1 and 0.3.
                offsets[i] = offsets[i - 1] + offsetSpan.Randomize();
            }

            // Puts the members in position at once instead of on the next frame.
            UpdateWithTime(0f);
        }

        public void SetTargetsAndReset(SceneObject?[] newTargets)
        {
            time = 0f;
            SetTargets(newTargets);
        }

        protected override void Update()
        {
            if (targets is not null)
            {
                UpdateWithTime(TimeScales.GetDeltaTime(timeScaling));
            }
        }

        public void UpdateWithTime(float elapsedTime)
        {
            time += elapsedTime;
            if (targets is null)
            {
                return;
            }

            for (int i = 0; i < targets.Length; i++)
            {
                var member = targets[i];
                if (member is null || !Alive(member) || !member.activeInHierarchy)
                {
                    continue;
                }

                // Resolved when a member is first seen active, then reused until the next
                // SetTargets.
                targetTransforms[i] ??= ResolveTransform(member);
                AnimateItem(i);
            }
        }

        private static Transform ResolveTransform(SceneObject member)
        {
            var redirect = member.GetComponent<GroupAnimationTarget>();
            // A member can name another transform to be moved in its place.
            return redirect is not null && Alive(redirect.target) ? redirect.target : member.transform;
        }

        private void AnimateItem(int index)
        {
            // With delay 0.5, duration 1 and linger 0.5 the loop lasts 2. At time 3.5 and offset
            // 0.5, t is 1 and progress is 0.5.
            float t = XFloat.Mod(time - offsets[index], GetLoopDuration());
            float progress;
            // Testing the delay first also means a duration of 0 never reaches the division below.
            if (t <= delay)
            {
                progress = 0f;
            }
            else if (t <= delay + duration)
            {
                progress = (t - delay) / duration;
            }
            else
            {
                progress = 1f;
            }

            // A curve result outside 0 to 1 carries the value past the range: 1.2 between 0 and 10
            // gives 12.
            float value = zeroValue + curve.Evaluate(progress) * (oneValue - zeroValue);
            var transform = targetTransforms[index]!;
            var vector = AxisValues.Add(type.GetLocalVector(transform), axes, value, System.Numerics.Vector3.Zero);
            type.SetLocalVector(transform, vector);
        }
    }
}
