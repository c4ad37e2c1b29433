using System;
using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>
    /// A way from one state (or any state) to another: taken when every condition holds and, with
    /// an exit time, once the source state has played that far (normalized, 1 = one clip length).
    /// The destination fades in from the current pose over <see cref="duration"/> seconds.
    /// </summary>
    public sealed class AnimatorStateTransition
    {
        private readonly List<AnimatorCondition> conditions = new();

        internal AnimatorStateTransition(AnimatorState destination)
        {
            destinationState = destination;
        }

        public AnimatorState destinationState { get; }

        public bool hasExitTime { get; set; }

        public float exitTime { get; set; } = 1f;

        public float duration { get; set; }

        public IReadOnlyList<AnimatorCondition> conditionList => conditions;

        public AnimatorStateTransition AddCondition(AnimatorConditionMode mode, float threshold, string parameter)
        {
            ArgumentNullException.ThrowIfNull(parameter);
            conditions.Add(new AnimatorCondition(mode, threshold, parameter));
            return this;
        }
    }
}
