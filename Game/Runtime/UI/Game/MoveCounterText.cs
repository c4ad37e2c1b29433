/*
 * Swaps the displayed number in two animated steps, driven by Update as a small state machine.
 * AnimateTo starts the going-out step; Update waits for it to finish, puts in the new text, starts
 * the coming-in step and returns to Idle when that is done. SetInstantly skips both steps. The
 * stored value changes as soon as a change is requested, so during the going-out step it is ahead
 * of the text on screen.
 */
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.UI.Game
{
    /// <summary>The move counter's number: the old value goes out, then the new one comes in.</summary>
    public sealed class MoveCounterText : Component
    {
        public enum State
        {
            Idle = 0,
            OldValueOut = 1,
            NewValueIn = 2,
        }

        public Text text = null!;
        public Loopables oldValueOutAnims = new();
        public Loopables newValueInAnims = new();

        private State state = State.Idle;
        private int currentValue;

        public State CurrentState => state;

        /// <summary>The value shown, or being brought in.</summary>
        public int CurrentValue => currentValue;

        public void SetInstantly(int value)
        {
            currentValue = value;

            // The going-out animation's start is the number at rest, so it is the one applied last.
            newValueInAnims.ResetAndPause();
            oldValueOutAnims.ResetAndPause();
            Show(value);
            // Going back to Idle stops Update from carrying on a change that was still under way.
            state = State.Idle;
        }

        /// <summary>An animation cut short starts again from the value it was bringing in.</summary>
        public void AnimateTo(int value)
        {
            // Puts up the value last requested before it is overwritten. From 5, AnimateTo(4)
            // followed at once by AnimateTo(3) shows 4 going out and then 3 coming in.
            Show(currentValue);
            currentValue = value;
            newValueInAnims.Pause();
            oldValueOutAnims.Restart(true);
            state = State.OldValueOut;
        }

        protected override void Update()
        {
            switch (state)
            {
                case State.OldValueOut:
                    if (oldValueOutAnims.IsDone())
                    {
                        oldValueOutAnims.Pause();
                        newValueInAnims.Restart(true);
                        // The new text waits until the going-out animation is done, so the old
                        // number stays on screen while it leaves.
                        Show(currentValue);
                        state = State.NewValueIn;
                    }

                    break;
                case State.NewValueIn:
                    if (newValueInAnims.IsDone())
                    {
                        oldValueOutAnims.Pause();
                        newValueInAnims.Pause();
                        state = State.Idle;
                    }

                    break;
                case State.Idle:
                    break;
                default:
                    throw new UnrecognizedValueException(state);
            }
        }

        private void Show(int value)
        {
            if (!Alive(text))
            {
                throw new BadConfigException("The move counter's number has no text on " + sceneObject.Hierarchy());
            }

            text.text = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
