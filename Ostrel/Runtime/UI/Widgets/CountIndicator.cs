/*
 * Shows a number and animates its scale when the number changes. SetCountWithBehaviour writes the
 * text, then either picks a curve and starts a timer or sets the final scale at once; Update
 * advances that timer and applies its progress as a factor on the original scale. The original
 * scale has to be memorized before the first scale is written, so each entry point that leads to a
 * scale change does that first.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Timers;
using Pellgrove.Ostrel.Runtime.Utilities.Optimization;

namespace Pellgrove.Ostrel.Runtime.UI.Widgets
{
    /// <summary>
    /// A number badge that pops when its count changes, and optionally shrinks to nothing at zero. Its curves
    /// scale the badge's original size, so a curve that rises above 1 makes it pop.
    /// </summary>
    public class CountIndicator : Component
    {
        public enum State
        {
            Idle = 0,
            Animating = 1,
        }

        public Text countText = null!;
        public bool hideAtZero;
        public TransitionBehaviour transitionBehaviour = TransitionBehaviour.Animate;
        /// <summary>
        /// Used for changes that neither hide nor reveal the badge, and for bumps.
        /// </summary>
        public ProgressCurveDefinition changeCurve = new();
        public ProgressCurveDefinition fromZeroCurve = new();
        public ProgressCurveDefinition toZeroCurve = new();
        public TimeScaling timeScaling = TimeScaling.Menus;
        public Vector3 originalScale = Vector3.One;

        private OnceAction setOriginalScaleOnce;
        private ProgressTimer? timer;
        private State state;
        /// <summary>
        /// Starts at -1, so a first SetCount(0) still differs from the previous value and runs its
        /// animation instead of returning early.
        /// </summary>
        private int count = -1;

        public int Count => count;

        public State CurrentState => state;

        public void SetCount(int newCount) => SetCountWithBehaviour(newCount, transitionBehaviour);

        public void SetCountInstantly(int newCount) => SetCountWithBehaviour(newCount, TransitionBehaviour.Instant);

        /// <summary>
        /// The previous count picks the curve. With hideAtZero, 3 to 0 uses toZeroCurve, 0 to 3
        /// uses fromZeroCurve and 3 to 5 uses changeCurve; without it, changeCurve serves all
        /// three.
        /// </summary>
        public void SetCountWithBehaviour(int newCount, TransitionBehaviour behaviour)
        {
            MemorizeOriginalScale();
            int previous = count;
            count = newCount;
            RequireText().text = XInt.ToStringSafe(newCount);
            switch (behaviour)
            {
                case TransitionBehaviour.Animate:
                    if (previous == newCount)
                    {
                        // An unchanged count leaves a running animation to finish instead of
                        // restarting it.
                        return;
                    }

                    ProgressCurveDefinition curve;
                    if (previous != 0)
                    {
                        curve = newCount == 0 && hideAtZero ? toZeroCurve : changeCurve;
                    }
                    else
                    {
                        curve = hideAtZero ? fromZeroCurve : changeCurve;
                    }

                    timer = curve.CreateTimer(null, 0f);
                    state = State.Animating;
                    break;
                case TransitionBehaviour.Instant:
                    transform.localScale = newCount == 0 && hideAtZero ? Vector3.Zero : originalScale;
                    // Going idle also ends a running animation: Update ignores the old timer,
                    // which would otherwise overwrite the scale just set.
                    state = State.Idle;
                    break;
                default:
                    throw new UnrecognizedValueException(behaviour);
            }
        }

        /// <summary>Pops the badge without a change, unless it is hidden at zero.</summary>
        public void BumpIfVisible()
        {
            MemorizeOriginalScale();
            // The initial -1 passes this test, so a badge that has had no count yet can be bumped.
            if (!hideAtZero || count != 0)
            {
                timer = changeCurve.CreateTimer(null, 0f);
                state = State.Animating;
            }
        }

        public bool Animated() => transitionBehaviour == TransitionBehaviour.Animate;

        public bool AnimatedAndHiddenAtZero() => Animated() && hideAtZero;

        // At creation too, so that a bump before the first count pops from the authored size.
        protected override void Awake() => MemorizeOriginalScale();

        protected override void Update()
        {
            if (state != State.Animating)
            {
                return;
            }

            timer!.Update(timeScaling.GetTime());
            // Applied before the Done check, so the frame that finishes the timer still writes its
            // last value. That value stays as the resting scale, so a curve ending at 1 returns to
            // the original size and one ending at 0 leaves the badge invisible.
            transform.localScale = originalScale * timer.Progress;
            if (timer.Done)
            {
                state = State.Idle;
            }
        }

        private void MemorizeOriginalScale()
        {
            // Reading the scale again later could pick up a size from the middle of a pop, or zero
            // from a hidden badge, and make it the new base.
            if (setOriginalScaleOnce.Should())
            {
                originalScale = transform.localScale;
            }
        }

        private Text RequireText()
        {
            if (!Alive(countText))
            {
                throw new BadConfigException("Count indicator without a text: " + this.Hierarchy());
            }

            return countText;
        }
    }
}
