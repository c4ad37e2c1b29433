/*
 * Holds three possible outcomes of one operation behind a single flag. Success, Fail and Cancel
 * each hand their callback to Run, and the first to arrive shuts out the other two.
 */
namespace Pellgrove.Ostrel.Runtime.Events.Async
{
    /// <summary>One-shot success, failure and cancel callbacks: only the first invocation of any of them runs.</summary>
    public class Callbacks3
    {
        public readonly Callback success;
        public readonly Callback failure;
        public readonly Callback cancel;
        public bool called;

        public Callbacks3(Callback success, Callback failure, Callback cancel)
        {
            this.success = success;
            this.failure = failure;
            this.cancel = cancel;
        }

        public static Callbacks3 Of(Callback success, Callback failure, Callback cancel) => new(success, failure, cancel);

        public static Callbacks3 SuccessOnly(Callback success) => new(success, Callbacks.None, Callbacks.None);

        /// <summary>
        /// Cancel still uses up the set here: after Cancel has run the empty callback, a later
        /// Success or Fail does nothing.
        /// </summary>
        public static Callbacks3 SuccessAndFailureOnly(Callback success, Callback failure) => new(success, failure, Callbacks.None);

        public static Callbacks3 None() => new(Callbacks.None, Callbacks.None, Callbacks.None);

        public void Success() => Run(success);

        public void Fail() => Run(failure);

        public void Cancel() => Run(cancel);

        private void Run(Callback callback)
        {
            if (called)
            {
                return;
            }

            // The flag goes up before the call, so a callback that calls Cancel or Fail on this
            // same set returns early instead of recursing.
            called = true;
            callback();
        }
    }
}
