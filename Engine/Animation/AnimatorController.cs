/*
 * Collects the parts of a state machine in the order they are added and looks them up again by
 * linear search. AddParameter and AddState each run the matching Find method first, so a duplicate
 * throws before the lists change. States are matched by name, parameters by the hash of their
 * name. Transitions out of one state live in that AnimatorState; the ones held here have no source
 * state.
 */
using System;
using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>A state machine built in code: parameters, states with clips, and transitions between them.</summary>
    public sealed class AnimatorController : Asset
    {
        private readonly List<AnimatorControllerParameter> parameters = new();
        private readonly List<AnimatorState> states = new();
        private readonly List<AnimatorStateTransition> anyStateTransitions = new();

        public AnimatorController(string name = "AnimatorController")
            : base(name)
        {
        }

        public IReadOnlyList<AnimatorControllerParameter> parameterList => parameters;

        public IReadOnlyList<AnimatorState> stateList => states;

        /// <summary>Transitions that may be taken from whatever state plays (checked before the state's own).</summary>
        public IReadOnlyList<AnimatorStateTransition> anyStateTransitionList => anyStateTransitions;

        /// <summary>Where an animator starts; the first state added unless set.</summary>
        public AnimatorState? defaultState { get; set; }

        /// <summary>
        /// Returns the controller itself so that calls can be chained, whereas AddState returns the
        /// new state for setting up its speed and transitions.
        /// </summary>
        public AnimatorController AddParameter(string name, AnimatorControllerParameterType type, float defaultValue = 0f)
        {
            ArgumentNullException.ThrowIfNull(name);
            // The check compares hashes because FindParameter identifies a parameter by hash
            // alone; a different name with an equal hash is refused too.
            if (FindParameter(Animator.StringToHash(name)) is not null)
            {
                throw new ArgumentException("Controller " + this.name + " already has a parameter named " + name, nameof(name));
            }

            parameters.Add(new AnimatorControllerParameter(name, type, defaultValue));
            return this;
        }

        public AnimatorState AddState(string name, AnimationClip? clip = null)
        {
            ArgumentNullException.ThrowIfNull(name);
            if (FindState(name) is not null)
            {
                throw new ArgumentException("Controller " + this.name + " already has a state named " + name, nameof(name));
            }

            var state = new AnimatorState(name, clip);
            states.Add(state);
            // Only fills an empty default: a state set earlier is kept, and after a reset to null
            // the next state added takes the place.
            defaultState ??= state;
            return state;
        }

        public AnimatorStateTransition AddAnyStateTransition(AnimatorState destination)
        {
            ArgumentNullException.ThrowIfNull(destination);
            var transition = new AnimatorStateTransition(destination);
            anyStateTransitions.Add(transition);
            return transition;
        }

        public AnimatorState? FindState(string name)
        {
            foreach (var state in states)
            {
                if (state.name == name)
                {
                    return state;
                }
            }

            return null;
        }

        /// <summary>
        /// Takes the hash that conditions and states already store, so callers need no name; null
        /// means no parameter has it.
        /// </summary>
        internal AnimatorControllerParameter? FindParameter(int hash)
        {
            foreach (var parameter in parameters)
            {
                if (parameter.nameHash == hash)
                {
                    return parameter;
                }
            }

            return null;
        }
    }
}
