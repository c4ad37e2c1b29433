using System;
using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>A state of a controller: a clip played at a speed, and the transitions out of it.</summary>
    public sealed class AnimatorState
    {
        private readonly List<AnimatorStateTransition> transitions = new();
        private string? speedName;
        private string? offsetName;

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

        /// <summary>A float parameter that multiplies <see cref="speed"/>; none when null.</summary>
        public string? speedParameter
        {
            get => speedName;
            set
            {
                speedName = value;
                speedHash = value is null ? null : Animator.StringToHash(value);
            }
        }

        /// <summary>
        /// A float parameter added, in clip lengths, to where the clip is sampled, so that animators
        /// sharing one controller can play out of step; none when null.
        /// </summary>
        public string? cycleOffsetParameter
        {
            get => offsetName;
            set
            {
                offsetName = value;
                offsetHash = value is null ? null : Animator.StringToHash(value);
            }
        }

        internal int? speedHash { get; private set; }

        internal int? offsetHash { get; private set; }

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
