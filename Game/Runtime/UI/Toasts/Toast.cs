/*
 * Shows one toast at a time by stepping through four states. InitializeAndShow fills the panel
 * from a config, starts inAnim and sets AnimatingIn; Update then polls the animations and the
 * timer, taking at most one step per frame until it is back at Idle. Toasts calls the first, polls
 * IsDone and deactivates the object afterwards. Both animation groups need at least one loopable,
 * because an empty group never reports done.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Texts.Components;
using Pellgrove.Ostrel.Runtime.Timers;

namespace Pellgrove.Game.Runtime.UI.Toasts
{
    /// <summary>The one toast panel: it slides in, stays for its kind's time, slides out and goes idle.</summary>
    public sealed class Toast : Component
    {
        public enum State
        {
            Idle = 0,
            AnimatingIn = 1,
            Displayed = 2,
            AnimatingOut = 3,
        }

        public Loopables inAnim = new();
        public Loopables outAnim = new();
        public Image? backgroundImage;
        public AssetText? text;
        public CountdownTimer displayTimer = new(0f, true);
        public State state = State.Idle;

        public bool IsDone() => state == State.Idle;

        /// <summary>
        /// May be called in any state: a toast still on screen is overwritten and starts again from
        /// the slide in.
        /// </summary>
        public void InitializeAndShow(ToastConfig config)
        {
            if (Alive(backgroundImage))
            {
                backgroundImage!.color = config.backgroundColor;
            }

            if (sceneObject.GetComponent<RectTransform>() is { } rect)
            {
                rect.sizeDelta = new System.Numerics.Vector2(rect.sizeDelta.X, config.panelHeight);
            }

            if (Alive(text))
            {
                text!.ChangeAsset(config.textAsset);
            }

            sceneObject.SetActive(true);
            // Stops a slide out that is still running when its toast is replaced, so it does not
            // play alongside inAnim.
            outAnim.Pause();
            inAnim.Restart(true);
            state = State.AnimatingIn;
            displayTimer.StartWithDuration(config.displayDuration);
        }

        protected override void Update()
        {
            switch (state)
            {
                case State.AnimatingIn:
                    if (inAnim.IsDone())
                    {
                        inAnim.Pause();
                        state = State.Displayed;
                    }

                    break;
                case State.Displayed:
                    // The timer was started in InitializeAndShow but advances only here, so the
                    // slide in does not use up displayDuration.
                    displayTimer.Update(Time.deltaTime);
                    if (displayTimer.IsDone())
                    {
                        outAnim.Restart(true);
                        state = State.AnimatingOut;
                    }

                    break;
                case State.AnimatingOut:
                    if (outAnim.IsDone())
                    {
                        outAnim.Pause();
                        state = State.Idle;
                    }

                    break;
            }
        }
    }
}
