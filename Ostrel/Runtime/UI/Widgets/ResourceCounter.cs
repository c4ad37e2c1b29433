/*
 * Runs a resource display as a small state machine: slide in, count, slide out, or rest. Public
 * methods start an animation and set the state; Update polls the animation belonging to that state
 * and moves on when it is done. The sequence flag decides where a finished step leads: in a
 * sequence to the next step, otherwise to Idle. A finished slide-out clears the flag and
 * deactivates the scene object, and Show activates it again.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Edges;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Texts.Numbers;

namespace Pellgrove.Ostrel.Runtime.UI.Widgets
{
    /// <summary>
    /// A counter of a resource that slides in from a screen edge, counts to a new value and can slide out again.
    /// A sequence does all three: it shows the old number, counts to the new one, and leaves.
    /// </summary>
    public class ResourceCounter : Component
    {
        public enum State
        {
            AnimatingIn = 0,
            Idle = 1,
            AnimatingCounter = 2,
            AnimatingOut = 3,
        }

        public ResourceType resourceType;
        public Text countText = null!;
        public NumberAnimation countAnimation = null!;
        public NumberAnimationConfiguration countSimpleCfg = null!;
        public NumberAnimationConfiguration countSequenceCfg = null!;
        public EdgeAnimationAdapter animationIn = null!;
        public EdgeAnimationAdapter animationOut = null!;

        // A counter that was never shown has nothing to wait for.
        private State state = State.Idle;
        private bool sequence;
        /// <summary>
        /// Held from StartSequence until the slide-in ends, when Update passes both numbers to
        /// AnimateCount.
        /// </summary>
        private int sequenceCountBefore;
        private int sequenceCountAfter;

        public State CurrentState => state;

        public bool InSequence => sequence;

        public void TransitionIn(int count) => Show(count, inSequence: false);

        /// <summary>Slides in showing <paramref name="countBefore"/>, counts to <paramref name="countAfter"/>, slides out.</summary>
        public void StartSequence(int countBefore, int countAfter)
        {
            // Stored before Show, which puts the counter into the state where Update will read
            // them.
            sequenceCountBefore = countBefore;
            sequenceCountAfter = countAfter;
            Show(countBefore, inSequence: true);
        }

        /// <summary>
        /// Usable on its own or as the middle step of a sequence; the flag picks the configuration
        /// here and, in Update, whether the counter leaves afterwards.
        /// </summary>
        public void AnimateCount(int countBefore, int countAfter)
        {
            Require().Animate(countBefore, countAfter, sequence ? countSequenceCfg : countSimpleCfg);
            state = State.AnimatingCounter;
        }

        /// <summary>
        /// Also works outside a sequence, and the counter still ends up deactivated. The slide-in
        /// is reset and paused before the slide-out starts, so the two do not run against each
        /// other.
        /// </summary>
        public void TransitionOut()
        {
            Require().Abort(true);
            animationIn.ResetAndPause();
            animationOut.Restart();
            state = State.AnimatingOut;
        }

        /// <summary>A new count while the counter moves joins the movement: a sequence sliding in counts to it, a running count turns to it.</summary>
        public void SetCountImmediatelyOrAdjustOngoingAnimation(int count)
        {
            if (sequence && state == State.AnimatingIn)
            {
                // Replaces the goal alone: a sequence from 10 to 15 that receives 18 while sliding
                // in still shows 10 and then counts from 10 to 18.
                sequenceCountAfter = count;
            }
            else if (state == State.AnimatingCounter)
            {
                // Starts from the running animation's end value, not from the number on screen: a
                // count from 10 to 20 that receives 35 goes on as 20 to 35.
                AnimateCount(Require().EndValue, count);
            }
            else
            {
                // Covers resting, sliding out and a plain slide-in, where no later step would
                // write the number.
                countText.text = count.ToStringSafe();
            }
        }

        /// <summary>
        /// Sets the state alone and starts or stops no animation, so the next Update judges the new
        /// state by what its animation reports then.
        /// </summary>
        public void ChangeState(State newState) => state = newState;

        protected override void Update()
        {
            switch (state)
            {
                case State.AnimatingIn:
                    if (animationIn.IsDone())
                    {
                        if (sequence)
                        {
                            AnimateCount(sequenceCountBefore, sequenceCountAfter);
                        }
                        else
                        {
                            state = State.Idle;
                        }
                    }

                    break;
                case State.AnimatingCounter:
                    if (Require().IsComplete())
                    {
                        if (sequence)
                        {
                            TransitionOut();
                        }
                        else
                        {
                            state = State.Idle;
                        }
                    }

                    break;
                case State.AnimatingOut:
                    if (animationOut.IsDone())
                    {
                        // Cleared so that a later AnimateCount uses the simple configuration and
                        // comes to rest instead of sliding out.
                        sequence = false;
                        state = State.Idle;
                        sceneObject.SetActive(false);
                    }

                    break;
                case State.Idle:
                    break;
                default:
                    throw new UnrecognizedValueException(state);
            }
        }

        private void Show(int count, bool inSequence)
        {
            sequence = inSequence;
            sceneObject.SetActive(true);
            // Stops a count left over from an earlier showing before the new number is written
            // below.
            Require().Abort(false);
            animationOut.ResetAndPause();
            animationIn.Restart();
            countText.text = count.ToStringSafe();
            state = State.AnimatingIn;
        }

        private NumberAnimation Require()
        {
            if (!Alive(countAnimation))
            {
                throw new BadConfigException("Resource counter without a count animation: " + this.Hierarchy());
            }

            return countAnimation;
        }
    }
}
