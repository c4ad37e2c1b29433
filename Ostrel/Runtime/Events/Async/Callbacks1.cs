namespace Pellgrove.Ostrel.Runtime.Events.Async
{
    /// <summary>A one-shot completion callback: runs at most once.</summary>
    public class Callbacks1
    {
        public readonly Callback callback;
        public bool called;

        public Callbacks1(Callback callback)
        {
            this.callback = callback;
        }

        public static Callbacks1 Of(Callback callback) => new(callback);

        public static Callbacks1 None() => new(Callbacks.None);

        public void Invoke()
        {
            if (called)
            {
                return;
            }

            // Set first, so a callback that invokes its own set again does nothing.
            called = true;
            callback();
        }
    }
}
