/*
 * Ties two outcome callbacks to one shared flag, so an operation can report its end from several
 * places. Success, Fail and ChooseCallback all end in Run, which tests and sets the flag before it
 * calls. The factories fill an unwanted side with Callbacks.None, so Run can call it like any
 * other.
 */
namespace Pellgrove.Ostrel.Runtime.Events.Async
{
    /// <summary>One-shot success and failure callbacks: only the first invocation of either runs.</summary>
    public class Callbacks2
    {
        public readonly Callback success;
        public readonly Callback failure;
        public bool called;

        public Callbacks2(Callback success, Callback failure)
        {
            this.success = success;
            this.failure = failure;
        }

        public static Callbacks2 Of(Callback success, Callback failure) => new(success, failure);

        public static Callbacks2 SuccessOnly(Callback success) => new(success, Callbacks.None);

        public static Callbacks2 FailureOnly(Callback failure) => new(Callbacks.None, failure);

        /// <summary>
        /// The shared flag holds here too: Success followed by Fail runs the callback once.
        /// </summary>
        public static Callbacks2 SameForSuccessAndFail(Callback callback) => new(callback, callback);

        public static Callbacks2 None() => new(Callbacks.None, Callbacks.None);

        public void Success() => Run(success);

        public void Fail() => Run(failure);

        public void ChooseCallback(bool succeeded)
        {
            if (succeeded)
            {
                Success();
            }
            else
            {
                Fail();
            }
        }

        private void Run(Callback callback)
        {
            if (called)
            {
                return;
            }

            // Set before the call, so a callback that reports again returns at the check above,
            // and one that throws still counts as called.
            called = true;
            callback();
        }
    }
}
