using Pellgrove.Ostrel.Runtime.UI.Backdrops;

namespace Pellgrove.Ostrel.Runtime.UI.Navigation
{
    /// <summary>
    /// A modal over the current screen. It answers by setting <see cref="result"/> and calling <see cref="Close"/>;
    /// the screen under it receives the result once it has gone.
    /// </summary>
    public class Dialog : UiContainer
    {
        public BackdropBehaviour? optionalBackdrop;
        public bool clickOutsideToClose;
        public UiPayload? result;

        /// <summary>An override reads its payload with <see cref="UiContainer.GetPayload{T}"/> after calling this.</summary>
        public virtual void TransitionInStarting(Menu menu, UiPayload? payload)
        {
            rawPayload = payload;
            GetBackdrop().TransitionInStarting();
        }

        public virtual void TransitionInDone()
        {
        }

        public virtual void SetTransitionInProgress(float progress) => GetBackdrop().SetIntensity(progress);

        public virtual void TransitionOutStarting(Menu menu) => GetBackdrop().TransitionOutStarting();

        public virtual void SetTransitionOutProgress(float progress) => GetBackdrop().SetIntensity(1f - progress);

        public virtual void TransitionOutDone()
        {
            GetBackdrop().TransitionOutDone();
            rawPayload = null;
        }

        public virtual void Close() => menus.CloseDialog();

        public void ClickedOutside()
        {
            if (clickOutsideToClose)
            {
                Close();
            }
        }

        public Backdrop GetBackdrop() => Alive(optionalBackdrop) ? optionalBackdrop! : NoBackdrop.Instance;

        public void SetResult(UiPayload? answer) => result = answer;

        public UiPayload? GetResult() => result;

        public UiPayload? ConsumeAnyResult()
        {
            var taken = result;
            result = null;
            return taken;
        }
    }
}
