using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;

namespace Pellgrove.Game.Content.Models
{
    /// <summary>
    /// The animator every bug model carries: an endless idle whose pace and phase the bug's
    /// graphics pick at random, a reset back to it, and the short reactions some kinds have.
    /// </summary>
    public static class BugAnimation
    {
        public const string IdleSpeed = "idle-speed";
        public const string IdleOffset = "idle-offset";

        /// <summary>Back to the idle from wherever the animator is (after an undo).</summary>
        public const string Reset = "reset";

        /// <summary>The enemy strikes.</summary>
        public const string Attack = "attack";

        /// <summary>The enemy was poked by the player's finger.</summary>
        public const string Touched = "touched";

        /// <summary>A bug that runs away gets its fright.</summary>
        public const string Spook = "spook";

        /// <summary>Every bug's body: squashed as it lands, stretched as it springs off, jolted when something strikes it.</summary>
        public const string Squash = "squash";

        public const string Stretch = "stretch";

        public const string Hit = "hit";

        public const string IdleState = "Idle";

        // Reactions blend in and out over this long (seconds), so the idle's sway never jumps.
        private const float ReactionFade = 0.1f;

        /// <summary>The range the idle pace is drawn from, so neighbours never breathe in step.</summary>
        public static Span IdleSpeedSpan() => new(0.85f, 1.2f);

        /// <summary>The range the idle phase is drawn from, in idle cycles.</summary>
        public static Span IdleOffsetSpan() => new(0f, 1f);

        public static AnimatorController Controller(string name, AnimationClip idle, IReadOnlyList<(string Trigger, AnimationClip Clip)> reactions)
        {
            var controller = new AnimatorController(name);
            controller.AddParameter(IdleSpeed, AnimatorControllerParameterType.Float, 1f);
            controller.AddParameter(IdleOffset, AnimatorControllerParameterType.Float);
            controller.AddParameter(Reset, AnimatorControllerParameterType.Trigger);
            var idleState = controller.AddState(IdleState, idle);
            idleState.speedParameter = IdleSpeed;
            idleState.cycleOffsetParameter = IdleOffset;

            // A reset passes through a state of its own, so that it also restarts an idle already playing.
            var resetting = controller.AddState("Reset");
            controller.AddAnyStateTransition(resetting).AddCondition(AnimatorConditionMode.If, 0f, Reset);
            Leave(resetting, idleState, 0f);

            foreach (var (trigger, clip) in reactions)
            {
                controller.AddParameter(trigger, AnimatorControllerParameterType.Trigger);
                var state = controller.AddState(clip.name, clip);
                var into = controller.AddAnyStateTransition(state).AddCondition(AnimatorConditionMode.If, 0f, trigger);
                into.duration = ReactionFade;
                Leave(state, idleState, ReactionFade);
            }

            return controller;
        }

        private static void Leave(AnimatorState state, AnimatorState idle, float fade)
        {
            var back = state.AddTransition(idle);
            back.hasExitTime = true;
            back.exitTime = 1f;
            back.duration = fade;
        }
    }
}
