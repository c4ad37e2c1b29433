/*
 * Opens the store page and keeps one callback until the player returns. Rate records the click
 * before it opens the address; External calls NotifyResumed when a pause ends, and only a recorded
 * click lets the callback run.
 */
using Pellgrove.Ostrel.Runtime.Events.Async;

namespace Pellgrove.Ostrel.Runtime.Integrations.Links
{
    /// <summary>Sends the player to the game's page in the store; the callback runs once, when the game next resumes.</summary>
    public sealed class RateGame
    {
        public enum State
        {
            Idle = 0,
            Clicked = 1,
        }

        public readonly string androidId;
        public readonly string iosId;
        private Callbacks1? callback;
        private State state = State.Idle;

        public RateGame(string androidId, string iosId)
        {
            this.androidId = (androidId ?? string.Empty).Trim();
            this.iosId = (iosId ?? string.Empty).Trim();
        }

        public State CurrentState => state;

        public void Rate(Callback? whenBack)
        {
            // A second call before the resume replaces the earlier callback, which then never
            // runs.
            callback = whenBack is null ? null : Callbacks1.Of(whenBack);
            state = State.Clicked;
            External.Open(External.StorePageAddress(androidId));
        }

        public void NotifyResumed()
        {
            if (state != State.Clicked)
            {
                return;
            }

            // Cleared before the call, so a callback that calls Rate again keeps its new state.
            var pending = callback;
            callback = null;
            state = State.Idle;
            pending?.Invoke();
        }
    }
}
