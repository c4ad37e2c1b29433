/*
 * Runs a state machine over parameters and writes the pose of the playing state's clip to
 * transforms and setters. The public entry points call EnsureBound first when they depend on the
 * controller; it rebuilds values, state and bindings when the controller changes. An update
 * advances the clock, then either continues a fade or looks for a transition, and Evaluate applies
 * the clip through the state's StateBinding. A fade blends from a pose captured on entry, so the
 * state that was left stops playing as soon as the fade begins. Parameters of all types are kept
 * as floats in one array indexed like the controller's parameter list.
 */
using System;
using System.Collections.Generic;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Plays an <see cref="AnimatorController"/> on its object: the current state's clip drives the
    /// transforms and properties it names, and transitions whose conditions hold on the parameters
    /// move to another state. Steps each Update on scaled time (or unscaled, by
    /// <see cref="updateMode"/>). Enabling starts over in the default state with default parameters.
    /// </summary>
    public sealed class Animator : Component
    {
        /// <summary>
        /// Filled on a state's first use and emptied on rebinding. Child paths are looked up at
        /// that moment, so a child added or renamed later is not noticed until the next rebind.
        /// </summary>
        private readonly Dictionary<AnimatorState, StateBinding> bindings = new();
        /// <summary>
        /// Same order and count as the bound controller's parameterList. Bools and triggers are 0
        /// or 1; integers are stored as floats, exact up to 16,777,216 in magnitude.
        /// </summary>
        private float[] values = Array.Empty<float>();
        /// <summary>
        /// The controller that values, state and bindings were built from; comparing it with the
        /// controller property reveals a swap.
        /// </summary>
        private AnimatorController? boundController;
        private AnimatorState? state;
        /// <summary>
        /// Seconds played in the current state after speed scaling. It is not wrapped at the clip's
        /// end; Evaluate wraps or clamps a copy.
        /// </summary>
        private float stateTime;
        /// <summary>
        /// The transition whose fade is running, or null. While it is set, state is already the
        /// destination.
        /// </summary>
        private AnimatorStateTransition? fading;
        private float fadeElapsed;

        /// <summary>What this animator plays; without one it does nothing.</summary>
        public AnimatorController? controller { get; set; }

        /// <summary>
        /// Scales both the state's clock and the fade's. At 0 the pose holds still, yet transitions
        /// are still tested when no fade is running.
        /// </summary>
        public float speed { get; set; } = 1f;

        /// <summary>
        /// Read by the component's own Update; a direct call to Update(float) uses whatever time
        /// the caller passes.
        /// </summary>
        public AnimatorUpdateMode updateMode { get; set; } = AnimatorUpdateMode.Normal;

        /// <summary>True while a transition's fade runs.</summary>
        public bool isInTransition => fading is not null;

        /// <summary>How far the current state has played: 1 per clip length (keeps growing on a looping clip).</summary>
        public float normalizedTime
        {
            // With a 2 second clip, a stateTime of 3 gives 1.5. Without a clip, or with one of
            // zero length, the result jumps from 0 to 1 once time has passed, so exit times up to
            // 1 can still be met. The state's offset is not counted.
            get
            {
                float length = state?.clip?.length ?? 0f;
                return length > 0f ? stateTime / length : (stateTime > 0f ? 1f : 0f);
            }
        }

        /// <summary>A stable id for a parameter or state name (FNV-1a over its characters).</summary>
        public static int StringToHash(string name)
        {
            // Each UTF-16 unit is mixed in whole, case matters, and the cast can give a negative
            // id. Parameters are found by comparing this id with their nameHash, so both sides
            // must use the same hash.
            ArgumentNullException.ThrowIfNull(name);
            uint hash = 2166136261u;
            foreach (char c in name)
            {
                hash = (hash ^ c) * 16777619u;
            }

            return (int)hash;
        }

        /// <summary>
        /// The name is passed along just for the warning about an unknown parameter; the lookup
        /// goes by hash. The trigger stays set until a transition with a condition on it is entered
        /// or ResetTrigger clears it.
        /// </summary>
        public void SetTrigger(string name) => SetTrigger(StringToHash(name), name);

        public void SetTrigger(int id) => SetTrigger(id, null);

        public void ResetTrigger(string name) => SetValue(StringToHash(name), 0f, name);

        public void ResetTrigger(int id) => SetValue(id, 0f, null);

        public void SetBool(string name, bool value) => SetValue(StringToHash(name), value ? 1f : 0f, name);

        public void SetBool(int id, bool value) => SetValue(id, value ? 1f : 0f, null);

        /// <summary>
        /// The parameter's declared type is not checked: a nonzero float or integer also reads as
        /// true.
        /// </summary>
        public bool GetBool(string name) => GetValue(StringToHash(name), name) != 0f;

        public bool GetBool(int id) => GetValue(id, null) != 0f;

        public void SetFloat(string name, float value) => SetValue(StringToHash(name), value, name);

        public void SetFloat(int id, float value) => SetValue(id, value, null);

        public float GetFloat(string name) => GetValue(StringToHash(name), name);

        public float GetFloat(int id) => GetValue(id, null);

        public void SetInteger(string name, int value) => SetValue(StringToHash(name), value, name);

        public void SetInteger(int id, int value) => SetValue(id, value, null);

        /// <summary>
        /// The cast drops the fraction, so a float parameter holding 2.9 reads as 2.
        /// </summary>
        public int GetInteger(string name) => (int)GetValue(StringToHash(name), name);

        public int GetInteger(int id) => (int)GetValue(id, null);

        /// <summary>Jumps to a state at once, without a fade.</summary>
        public void Play(string stateName, float normalizedTime = 0f)
        {
            // Binding first matters: a later rebind would replace the requested state with the
            // default one.
            EnsureBound();
            var target = boundController?.FindState(stateName);
            if (target is null)
            {
                Log.Warning("Animator on " + name + " has no state named " + stateName);
                return;
            }

            // Ends a running fade, so the pose is applied at full weight. Triggers stay set, since
            // only Enter uses them up.
            fading = null;
            state = target;
            float length = target.clip?.length ?? 0f;
            // With a 2 second clip, 0.5 starts at 1 second; a state without a clip starts at 0.
            stateTime = normalizedTime * length;
            Evaluate(1f);
        }

        /// <summary>The name of the state playing (the destination, while a fade runs); empty without a controller.</summary>
        public string GetCurrentStateName()
        {
            EnsureBound();
            return state?.name ?? string.Empty;
        }

        public bool IsInState(string stateName) => GetCurrentStateName() == stateName;

        /// <summary>Advances by <paramref name="deltaTime"/> seconds (before <see cref="speed"/>): transitions, then the pose.</summary>
        public void Update(float deltaTime)
        {
            EnsureBound();
            // There is no state without a controller, or when the controller has no default state.
            if (state is null)
            {
                return;
            }

            float step = deltaTime * speed;
            // The state's clock also takes the state's own speed and its optional speed parameter.
            // With deltaTime 0.02, speed 2 and state speed 0.5, the clip moves 0.02 seconds while
            // a fade moves 0.04.
            stateTime += step * state.speed * ParameterOr(state.speedHash, 1f);
            float weight = 1f;
            // No transition is looked for while a fade runs, nor in the update that finishes it;
            // the search resumes in the next one.
            if (fading is not null)
            {
                fadeElapsed += step;
                if (fadeElapsed >= fading.duration)
                {
                    fading = null;
                }
                else
                {
                    // A fade of 0.5 seconds that has run 0.1 has weight 0.2. The division cannot
                    // meet zero, because Enter keeps only transitions with a positive duration.
                    weight = fadeElapsed / fading.duration;
                }
            }
            else
            {
                // The state shows where it got to before it is left, so a clip played to its end ends on its last values.
                Evaluate(1f);
                // At most one transition is taken per update, so a chain of states whose
                // conditions already hold advances one step at a time.
                var taken = FindTransition();
                if (taken is null)
                {
                    return;
                }

                Enter(taken);
                // A new fade starts at weight 0, which leaves the driven transforms on the
                // captured pose; without a fade, the destination's pose shows at once.
                weight = fading is null ? 1f : 0f;
            }

            Evaluate(weight);
        }

        protected override void OnEnable()
        {
            // Clearing this makes EnsureBound see a difference even when the assigned controller
            // is the same one as before.
            boundController = null;
            EnsureBound();
        }

        protected override void Update() =>
            Update(updateMode == AnimatorUpdateMode.UnscaledTime ? sceneObject.world.time.unscaledDeltaTime : sceneObject.world.time.deltaTime);

        private void EnsureBound()
        {
            // A changed parameter count also forces a rebind. Adding a fourth parameter to a bound
            // controller with three puts every parameter back to its default and returns to the
            // default state.
            if (ReferenceEquals(boundController, controller) && (controller is null || values.Length == controller.parameterList.Count))
            {
                return;
            }

            boundController = controller;
            bindings.Clear();
            fading = null;
            stateTime = 0f;
            if (controller is null)
            {
                values = Array.Empty<float>();
                state = null;
                return;
            }

            var parameters = controller.parameterList;
            values = new float[parameters.Count];
            for (int i = 0; i < values.Length; i++)
            {
                values[i] = parameters[i].defaultValue;
            }

            state = controller.defaultState;
        }

        /// <summary>
        /// Expects a bound controller and a state, which Update has checked. Transitions from any
        /// state are tried before the state's own, and the first that holds in list order wins.
        /// </summary>
        private AnimatorStateTransition? FindTransition()
        {
            var controllerNow = boundController!;
            foreach (var transition in controllerNow.anyStateTransitionList)
            {
                // A transition from any state back into the playing state would restart it every frame.
                if (!ReferenceEquals(transition.destinationState, state) && Holds(transition))
                {
                    return transition;
                }
            }

            foreach (var transition in state!.transitionList)
            {
                if (Holds(transition))
                {
                    return transition;
                }
            }

            return null;
        }

        /// <summary>
        /// All conditions must hold together. A transition with neither an exit time nor a
        /// condition does not fire, since nothing would say when to leave.
        /// </summary>
        private bool Holds(AnimatorStateTransition transition)
        {
            var conditions = transition.conditionList;
            if (!transition.hasExitTime && conditions.Count == 0)
            {
                return false;
            }

            // An exit time of 0.75 on a 2 second clip is reached at 1.5 seconds and stays reached,
            // because normalizedTime does not wrap on a loop.
            if (transition.hasExitTime && normalizedTime < transition.exitTime)
            {
                return false;
            }

            for (int i = 0; i < conditions.Count; i++)
            {
                var condition = conditions[i];
                int index = IndexOf(condition.parameterHash);
                // A condition on an unknown parameter reads 0 without a warning, so IfNot holds
                // and If fails.
                float value = index >= 0 ? values[index] : 0f;
                bool holds = condition.mode switch
                {
                    AnimatorConditionMode.If => value != 0f,
                    AnimatorConditionMode.IfNot => value == 0f,
                    AnimatorConditionMode.Greater => value > condition.threshold,
                    AnimatorConditionMode.Less => value < condition.threshold,
                    AnimatorConditionMode.Equals => value == condition.threshold,
                    _ => value != condition.threshold,
                };
                if (!holds)
                {
                    return false;
                }
            }

            return true;
        }

        private void Enter(AnimatorStateTransition transition)
        {
            // The triggers that let the transition through are used up by it.
            foreach (var condition in transition.conditionList)
            {
                // Triggers named by this transition alone are cleared; others stay set for later
                // transitions. Bools, floats and integers keep their values.
                int index = IndexOf(condition.parameterHash);
                if (index >= 0 && boundController!.parameterList[index].type == AnimatorControllerParameterType.Trigger)
                {
                    values[index] = 0f;
                }
            }

            state = transition.destinationState;
            stateTime = 0f;
            fadeElapsed = 0f;
            fading = transition.duration > 0f ? transition : null;
            if (fading is not null)
            {
                // Captures the transforms as they stand, so this must run before the destination's
                // clip is evaluated. Only transforms driven by that clip are captured.
                Bind(state).Capture();
            }
        }

        private void Evaluate(float weight)
        {
            var clip = state?.clip;
            if (clip is null)
            {
                return;
            }

            float length = clip.length;
            // The offset is a fraction of the clip. With length 2, stateTime 1.75 and offset 0.25,
            // the sample is 2.25 seconds: 0.25 on a looping clip, 2 on one that stops. Zero length
            // is handled first, so the clip is sampled at 0.
            float sampled = stateTime + ParameterOr(state!.offsetHash, 0f) * length;
            float time = length <= 0f ? 0f : clip.loop ? Mathf.Repeat(sampled, length) : Math.Clamp(sampled, 0f, length);
            Bind(state!).Apply(time, weight);
        }

        /// <summary>
        /// The fallback covers both a state that names no parameter and one whose parameter is not
        /// found. A parameter that exists with value 0 is used as it is, so a speed parameter at 0
        /// stops the state.
        /// </summary>
        private float ParameterOr(int? parameter, float fallback)
        {
            if (parameter is null)
            {
                return fallback;
            }

            int index = IndexOf(parameter.Value);
            return index >= 0 ? values[index] : fallback;
        }

        private StateBinding Bind(AnimatorState target)
        {
            if (!bindings.TryGetValue(target, out var binding))
            {
                binding = new StateBinding(this, target.clip);
                bindings[target] = binding;
            }

            return binding;
        }

        private void SetTrigger(int id, string? label) => SetValue(id, 1f, label);

        /// <summary>
        /// Binds before writing, so a value set before the first update is not overwritten by that
        /// update's binding. Enabling still resets it. An unknown id is logged and ignored.
        /// </summary>
        private void SetValue(int id, float value, string? label)
        {
            EnsureBound();
            int index = IndexOf(id);
            if (index < 0)
            {
                Log.Warning("Animator on " + name + " has no parameter " + (label ?? id.ToString(System.Globalization.CultureInfo.InvariantCulture)));
                return;
            }

            values[index] = value;
        }

        private float GetValue(int id, string? label)
        {
            EnsureBound();
            int index = IndexOf(id);
            if (index < 0)
            {
                Log.Warning("Animator on " + name + " has no parameter " + (label ?? id.ToString(System.Globalization.CultureInfo.InvariantCulture)));
                return 0f;
            }

            return values[index];
        }

        /// <summary>
        /// A linear search by hash; the first match wins, and -1 stands for no controller or no
        /// such parameter.
        /// </summary>
        private int IndexOf(int hash)
        {
            var parameters = boundController?.parameterList;
            if (parameters is null)
            {
                return -1;
            }

            for (int i = 0; i < parameters.Count; i++)
            {
                if (parameters[i].nameHash == hash)
                {
                    return i;
                }
            }

            return -1;
        }

        // A clip's curves resolved against this animator's objects, grouped by transform so each is written once.
        private sealed class StateBinding
        {
            private readonly List<TargetChannels> targets = new();
            private readonly List<(SceneObject Target, ClipCurve Curve)> setters = new();

            public StateBinding(Animator owner, AnimationClip? clip)
            {
                if (clip is null)
                {
                    return;
                }

                foreach (var curve in clip.clipCurves)
                {
                    // An empty path means the animator's own object. A missing child costs its
                    // curve alone: the rest of the clip still binds, and the warning comes once
                    // per binding instead of once per update.
                    var target = curve.path.Length == 0 ? owner.transform : owner.transform.Find(curve.path);
                    if (target is null)
                    {
                        Log.Warning("Animator on " + owner.name + ": clip " + clip.name + " names a missing child " + curve.path);
                        continue;
                    }

                    if (curve.setter is not null)
                    {
                        setters.Add((target.sceneObject, curve));
                        continue;
                    }

                    // Curves on the same transform share one TargetChannels, so a position curve
                    // and a rotation curve are applied in a single write.
                    var channels = targets.Find(t => ReferenceEquals(t.transform, target));
                    if (channels is null)
                    {
                        channels = new TargetChannels(target);
                        targets.Add(channels);
                    }

                    // The enum's numeric value is the array index, so the order of
                    // AnimatedProperty must match Read and Apply: 0 to 2 position, 3 to 5 Euler
                    // angles, 6 to 8 scale.
                    channels.curves[(int)curve.property!.Value] = curve.curve;
                }
            }

            public void Capture()
            {
                foreach (var target in targets)
                {
                    target.Capture();
                }
            }

            public void Apply(float time, float weight)
            {
                foreach (var target in targets)
                {
                    target.Apply(time, weight);
                }

                // Setters receive the curve's full value whatever the weight, as there is no way
                // here to read an earlier value to blend from. During a fade they take the
                // destination's values from its first update.
                foreach (var (target, curve) in setters)
                {
                    curve.setter!(target, curve.curve.Evaluate(time));
                }
            }
        }

        private sealed class TargetChannels
        {
            public readonly Transform transform;
            /// <summary>
            /// A null entry marks a channel that the clip does not drive.
            /// </summary>
            public readonly AnimationCurve?[] curves = new AnimationCurve?[9];
            private readonly float[] captured = new float[9];

            public TargetChannels(Transform transform)
            {
                this.transform = transform;
            }

            public void Capture()
            {
                Read(captured);
            }

            public void Apply(float time, float weight)
            {
                // Bindings outlive the objects they point to, so a child destroyed since binding
                // is passed over.
                if (transform.isDestroyed)
                {
                    return;
                }

                Span<float> now = stackalloc float[9];
                // Starts from the present values, so channels without a curve are written back as
                // they were.
                Read(now);
                for (int i = 0; i < 9; i++)
                {
                    var curve = curves[i];
                    if (curve is null)
                    {
                        continue;
                    }

                    float value = curve.Evaluate(time);
                    if (weight < 1f)
                    {
                        // Euler channels go through LerpAngle because plain interpolation from 350
                        // to 10 degrees at half weight would give 180, the far side of the turn.
                        bool angle = i is >= 3 and < 6;
                        value = angle ? Mathf.LerpAngle(captured[i], value, weight) : Mathf.Lerp(captured[i], value, weight);
                    }

                    now[i] = value;
                }

                transform.localPosition = new Vector3(now[0], now[1], now[2]);
                // Rotation is written only when an Euler curve drives it, so a rotation set by
                // other code is not passed through Euler angles and back. Position and scale are
                // rewritten regardless.
                if (curves[3] is not null || curves[4] is not null || curves[5] is not null)
                {
                    transform.localEulerAngles = new Vector3(now[3], now[4], now[5]);
                }

                transform.localScale = new Vector3(now[6], now[7], now[8]);
            }

            /// <summary>
            /// Fills nine slots in the order of AnimatedProperty; both the captured pose and the
            /// working copy in Apply rely on it.
            /// </summary>
            private void Read(Span<float> into)
            {
                var position = transform.localPosition;
                var euler = transform.localEulerAngles;
                var scale = transform.localScale;
                into[0] = position.X;
                into[1] = position.Y;
                into[2] = position.Z;
                into[3] = euler.X;
                into[4] = euler.Y;
                into[5] = euler.Z;
                into[6] = scale.X;
                into[7] = scale.Y;
                into[8] = scale.Z;
            }
        }
    }
}
