namespace Pellgrove.Ostrel.Runtime.Data.Core.Tracking
{
    /// <summary>Tells whether the latest posted value differs from the one before. Keep it in a mutable field.</summary>
    public struct ValueTracker
    {
        private bool initialized;
        private bool changed;

        public int Value { get; private set; }

        public void Post(int newValue)
        {
            changed = !initialized || newValue != Value;
            Value = newValue;
            initialized = true;
        }

        public bool Changed() => changed;
    }
}
