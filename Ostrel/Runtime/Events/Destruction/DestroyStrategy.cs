namespace Pellgrove.Ostrel.Runtime.Events.Destruction
{
    public enum DestroyStrategy
    {
        /// <summary>Destroyed at the end of the current frame.</summary>
        Safe = 0,

        /// <summary>Destroyed at once.</summary>
        Immediate = 1,
    }
}
