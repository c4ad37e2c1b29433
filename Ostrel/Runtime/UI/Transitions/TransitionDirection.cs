namespace Pellgrove.Ostrel.Runtime.UI.Transitions
{
    /// <summary>Whether something is coming onto the screen or leaving it.</summary>
    public enum TransitionDirection
    {
        In = 0,
        Out = 1,
    }
}
