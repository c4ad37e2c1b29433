using System;
using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>A state of a controller: a clip played at a speed, and the transitions out of it.</summary>
    public sealed class AnimatorState
    {
        private readonly List<AnimatorStateTransition> transitions = new();

        internal AnimatorState(string name, AnimationClip? clip)
        {
            this.name = name;
            this.clip = clip;
            nameHash = Animator.StringToHash(name);
        }

        public string name { get; }

        public int nameHash { get; }

        /// <summary>What the state plays; null holds the pose.</summary>
        public AnimationClip? clip { get; }

        public float speed { get; set; } = 1f;

        public IReadOnlyList<AnimatorStateTransition> transitionList => transitions;

        public AnimatorStateTransition AddTransition(AnimatorState destination)
        {
            ArgumentNullException.ThrowIfNull(destination);
            var transition = new AnimatorStateTransition(destination);
            transitions.Add(transition);
            return transition;
        }
    }
}
