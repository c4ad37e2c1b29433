using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Transformations;
using Pellgrove.Ostrel.Runtime.Data.Assets;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Ostrel.Runtime.UI.Widgets
{
    /// <summary>
    /// A group of buttons that slides in and out. An interrupted move turns back from where it stands; the
    /// buttons take presses only once the group is fully in. Groups that share an identifier can be closed
    /// together, so a screen that opens one closes the others.
    /// </summary>
    public class TransitionButtons : Component
    {
        public enum State
        {
            Idle = 0,
            AnimatingIn = 1,
            AnimatingOut = 2,
        }

        public Button[] buttons = Array.Empty<Button>();
        public TargetedTransformationDefinitions inTransformationsDefinition = new();
        public TimeScaling timeScaling = TimeScaling.Menus;
        public bool startVisible;
        public IdentifierAsset? optionalIdentifier;

        private bool initialized;
        private Transformations inTransformations = Transformations.Empty;
        private Transformations outTransformations = Transformations.Empty;
        private Transformations? activeTransformations;
        private bool visible;
        private State state;

        public bool Visible
        {
            get
            {
                EnsureInitialized();
                return visible;
            }
        }

        public State CurrentState => state;

        public void SetVisibleInstantly(bool show)
        {
            EnsureInitialized();
            visible = show;
            SetInteractable(show);
            inTransformations.SetProgress(show ? 1f : 0f);
            state = State.Idle;
            activeTransformations = null;
        }

        public void SetVisibleAnimating(bool show)
        {
            if (show)
            {
                ShowAnimating();
            }
            else
            {
                HideAnimating();
            }
        }

        public void ToggleAnimating() => SetVisibleAnimating(!Visible);

        public void ShowAnimating()
        {
            EnsureInitialized();
            if (visible)
            {
                return;
            }

            state = State.AnimatingIn;
            visible = true;
            activeTransformations = activeTransformations is null ? inTransformations.Restarted() : activeTransformations.ReversedInPlace();
        }

        public void HideAnimating()
        {
            EnsureInitialized();
            if (!visible)
            {
                return;
            }

            visible = false;
            state = State.AnimatingOut;
            SetInteractable(false);
            activeTransformations = activeTransformations is null ? outTransformations.Restarted() : activeTransformations.ReversedInPlace();
        }

        protected override void Start() => EnsureInitialized();

        // A group without an identifier ignores the requests; it listens anyway, as the identifier may be set later.
        protected override void OnEnable()
        {
            MenuEvents.OnHideTransitionButtonsRequested += OnHideTransitionButtonsRequested;

            // A screen switched on in the middle of a frame is drawn before its starts run, so a configured group
            // takes its starting look as it comes on, never flashing in for a frame. A group still being built on
            // a live object has nothing yet and waits for its start.
            if (!initialized && (buttons.Length > 0 || inTransformationsDefinition.definitions.Length > 0))
            {
                EnsureInitialized();
            }
        }

        protected override void OnDisable() => MenuEvents.OnHideTransitionButtonsRequested -= OnHideTransitionButtonsRequested;

        protected override void Update()
        {
            if (state == State.Idle || activeTransformations is null)
            {
                return;
            }

            activeTransformations.Update(timeScaling.GetTime());
            if (activeTransformations.IsDone())
            {
                activeTransformations = null;
                if (state == State.AnimatingIn)
                {
                    SetInteractable(visible);
                }

                state = State.Idle;
            }
        }

        private void OnHideTransitionButtonsRequested(IdentifierAsset identifier, TransitionButtons? optionalExclusion)
        {
            if (optionalIdentifier is not null && ReferenceEquals(identifier, optionalIdentifier) && !ReferenceEquals(this, optionalExclusion))
            {
                HideAnimating();
            }
        }

        private void EnsureInitialized()
        {
            if (initialized)
            {
                return;
            }

            initialized = true;
            inTransformations = inTransformationsDefinition.Instantiate(0f, false);
            outTransformations = inTransformationsDefinition.Instantiate(0f, true);
            visible = startVisible;
            SetInteractable(visible);
            inTransformations.SetProgress(visible ? 1f : 0f);
            state = State.Idle;
        }

        private void SetInteractable(bool interactable)
        {
            foreach (var button in buttons)
            {
                button.interactable = interactable;
            }
        }
    }
}
