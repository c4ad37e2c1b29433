/*
 * Drives Animator through hand-sized time steps and compares states and transform values with
 * results worked out from linear curves. Build supplies a three-state controller for most tests,
 * and the last one makes its own looping clip. Parameters set on an animator take effect in the
 * following Step, which may spend itself on a transition: the entered state then starts at time 0
 * and moves on from the next step. Expected values therefore count time from the step after the
 * transition.
 */
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.Animation
{
    public class AnimatorTests
    {
        /// <summary>
        /// Lets one test set the trigger by hash; others pass the name, so both overloads are
        /// exercised.
        /// </summary>
        private static readonly int Flash = Animator.StringToHash("flash");

        /// <summary>
        /// Builds a root with a child named Glow, the path the curves address. A fade of 0 switches
        /// from Idle to Flash at once; a positive one blends for that many seconds.
        /// </summary>
        private static (Animator Animator, Transform Glow, AnimatorController Controller) Build(float fade = 0f)
        {
            var root = new SceneObject("Stone");
            var glow = new SceneObject("Glow");
            glow.transform.SetParent(root.transform, false);

            // Over 0.5 seconds the Y scale rises by 4 per second from 1, and the Y angle by 180
            // degrees per second from 0. The expected values below follow from these slopes.
            var flashClip = new AnimationClip("Flash")
                .SetCurve("Glow", AnimatedProperty.LocalScaleY, AnimationCurve.Linear(0f, 1f, 0.5f, 3f))
                .SetCurve("Glow", AnimatedProperty.LocalEulerY, AnimationCurve.Linear(0f, 0f, 0.5f, 90f));
            var controller = new AnimatorController("Stone");
            controller.AddParameter("flash", AnimatorControllerParameterType.Trigger);
            controller.AddParameter("lit", AnimatorControllerParameterType.Bool);
            // No entry state is named, and animators begin in Idle, the first one added. Idle and
            // Lit have no clip, so they leave the pose alone.
            var idle = controller.AddState("Idle");
            var flash = controller.AddState("Flash", flashClip);
            var lit = controller.AddState("Lit");
            idle.AddTransition(flash).AddCondition(AnimatorConditionMode.If, 0f, "flash").duration = fade;
            // Has no condition: Flash leaves when its clip has played through.
            flash.AddTransition(idle).hasExitTime = true;
            // Can fire from whichever state is current, which lets the tests reach Lit from both
            // Idle and Flash.
            controller.AddAnyStateTransition(lit).AddCondition(AnimatorConditionMode.If, 0f, "lit");

            var animator = root.AddComponent<Animator>();
            animator.controller = controller;
            return (animator, glow.transform, controller);
        }

        [Fact]
        public void TriggerStartsTheTweenWhichReachesItsEndAndLeavesByExitTime()
        {
            using var world = new TestWorld();
            var (animator, glow, _) = Build();
            world.StepFrames(3, 0.1f);
            Assert.True(animator.IsInState("Idle"));
            Assert.Equal(Vector3.One, glow.localScale);

            animator.SetTrigger(Flash);
            // This step takes the transition and leaves Flash at time 0.
            world.Step(0.1f);
            Assert.True(animator.IsInState("Flash"));
            // The trigger was used up by the transition.
            Assert.False(animator.GetBool("flash"));
            world.Step(0.25f);
            // At 0.25 seconds, half the clip: 1 + 4 * 0.25 = 2, and 180 * 0.25 = 45 degrees.
            Assert.Equal(2f, glow.localScale.Y, 4);
            Assert.Equal(45f, glow.localEulerAngles.Y, 3);

            world.Step(0.25f);
            Assert.Equal(3f, glow.localScale.Y, 4);
            Assert.Equal(90f, glow.localEulerAngles.Y, 3);
            // The clip has no curve for X, so that component keeps its value.
            Assert.Equal(1f, glow.localScale.X);

            // Played to its end, the state leaves for Idle; the pose stays where the clip left it.
            world.Step(0.1f);
            Assert.True(animator.IsInState("Idle"));
            Assert.Equal(3f, glow.localScale.Y, 4);
        }

        [Fact]
        public void AFadeBlendsFromThePoseItStartsFrom()
        {
            using var world = new TestWorld();
            var (animator, glow, _) = Build(fade: 0.2f);
            // A height the clip does not contain, so the blend must start from the actual pose and
            // not from the clip's first key.
            glow.localScale = new Vector3(1f, 5f, 1f);
            animator.SetTrigger("flash");
            world.Step(0.1f);
            Assert.True(animator.isInTransition);
            world.Step(0.1f); // 0.1 into the fade of 0.2: halfway from 5 to the clip's 1.4.
            Assert.Equal(3.2f, glow.localScale.Y, 3);
            world.Step(0.1f);
            Assert.False(animator.isInTransition);
            // The clip has been running since the fade began, so it is at 0.2 seconds: 1 + 4 * 0.2
            // = 1.8.
            Assert.Equal(1.8f, glow.localScale.Y, 3);
        }

        [Fact]
        public void BoolsTakeAnyStateTransitionsAndSpeedAndTimeScaleApply()
        {
            using var world = new TestWorld();
            var (animator, glow, _) = Build();
            animator.SetTrigger("flash");
            world.Step(0.1f);
            // Scaled time stops, so the next step leaves Flash at time 0 and the height at 1.
            world.world.time.timeScale = 0f;
            world.Step(0.1f);
            Assert.Equal(1f, glow.localScale.Y, 4);
            // Unscaled time ignores the zero time scale, which stays in force for the rest of the
            // test.
            animator.updateMode = AnimatorUpdateMode.UnscaledTime;
            animator.speed = 2f;
            world.Step(0.1f);
            // One 0.1 step at speed 2 advances the clip by 0.2 seconds, giving 1.8.
            Assert.Equal(1.8f, glow.localScale.Y, 4);

            animator.SetBool("lit", true);
            world.Step(0.1f);
            Assert.Equal("Lit", animator.GetCurrentStateName());
            // Unlike a trigger, the bool stays true after the transition; another step must still
            // find the animator in Lit.
            world.Step(0.1f);
            Assert.True(animator.IsInState("Lit"));

            // The second argument is a fraction of the clip, so 0.5 means 0.25 seconds and a
            // height of 2. The pose is checked without a Step, so Play has to apply it at once.
            animator.Play("Flash", 0.5f);
            Assert.Equal(2f, glow.localScale.Y, 4);

            // The expectation is registered before the call that logs the warning.
            world.ExpectLog(LogLevel.Warning, "no parameter");
            animator.SetTrigger("missing");
        }

        [Fact]
        public void ReEnablingStartsOverWithDefaults()
        {
            using var world = new TestWorld();
            var (animator, _, _) = Build();
            animator.SetBool("lit", true);
            world.Step(0.1f);
            Assert.True(animator.IsInState("Lit"));
            animator.enabled = false;
            // Enabling resets both state and parameters straight away, with no Step between. If
            // lit had stayed true, the next step would lead back to Lit.
            animator.enabled = true;
            Assert.True(animator.IsInState("Idle"));
            Assert.False(animator.GetBool("lit"));
        }
    

        [Fact]
        public void StateSpeedAndCycleOffsetFollowTheirParameters()
        {
            using var world = new TestWorld();
            // X runs from 0 to 1 in one second, so the position reads directly as the clip's time.
            var sway = new AnimationClip("Sway") { loop = true }
                .SetCurve(string.Empty, AnimatedProperty.LocalPositionX, AnimationCurve.Linear(0f, 0f, 1f, 1f));
            var controller = new AnimatorController("Sway");
            controller.AddParameter("pace", AnimatorControllerParameterType.Float, 1f);
            controller.AddParameter("phase", AnimatorControllerParameterType.Float);
            var state = controller.AddState("Sway", sway);
            state.speedParameter = "pace";
            state.cycleOffsetParameter = "phase";

            // The animators share one controller but hold their own parameter values. The
            // controller is assigned first because it declares the parameters being set.
            Transform Add(float pace, float phase)
            {
                var animator = new SceneObject("Stone").AddComponent<Animator>();
                animator.controller = controller;
                animator.SetFloat("pace", pace);
                animator.SetFloat("phase", phase);
                return animator.transform;
            }

            var plain = Add(1f, 0f);
            var quick = Add(2f, 0f);
            var late = Add(1f, 0.25f);
            var wrapped = Add(1f, 0.9f);
            // No transition comes first, so the whole 0.2 counts: pace 2 doubles it to 0.4, and
            // phase 0.25 adds to it for 0.45. For phase 0.9 the sum is 1.1, which wraps to 0.1.
            world.Step(0.2f);
            Assert.Equal(0.2f, plain.localPosition.X, 4);
            Assert.Equal(0.4f, quick.localPosition.X, 4);
            Assert.Equal(0.45f, late.localPosition.X, 4);
            // The offset wraps around a looping clip.
            Assert.Equal(0.1f, wrapped.localPosition.X, 4);
        }
    }
}
