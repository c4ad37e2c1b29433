namespace Pellgrove.Ostrel.Runtime.Events.Async
{
    public static class Callbacks
    {
        /// <summary>Does nothing; every "none" callback is bound to it.</summary>
        public static void None()
        {
        }
    }
}
