namespace Pellgrove.Ostrel.Runtime.UI.Transitions
{
    /// <summary>Which way something moves: in (a screen or dialog arriving) or out (leaving).</summary>
    public enum TransitionDirection
    {
        In = 0,
        Out = 1,
    }
}
