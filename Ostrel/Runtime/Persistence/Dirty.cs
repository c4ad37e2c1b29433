namespace Pellgrove.Ostrel.Runtime.Persistence
{
    /// <summary>Collects whether any of several steps changed a record, so the caller saves once at the end.</summary>
    public sealed class Dirty
    {
        private bool dirty;

        public void Yes() => dirty = true;

        /// <summary>Sets the flag when the indicator is true; never clears it.</summary>
        public void Track(bool dirtyIndicator)
        {
            if (dirtyIndicator)
            {
                dirty = true;
            }
        }

        public bool Is() => dirty;
    }
}
