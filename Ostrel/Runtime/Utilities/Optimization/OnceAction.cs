namespace Pellgrove.Ostrel.Runtime.Utilities.Optimization
{
    /// <summary>Tells its owner to act the first time it asks, and never again. Keep it in a mutable field.</summary>
    public struct OnceAction
    {
        public bool performed;

        public bool Should()
        {
            if (performed)
            {
                return false;
            }

            performed = true;
            return true;
        }
    }
}
