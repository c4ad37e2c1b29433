namespace Pellgrove.Ostrel.Runtime.UI.Transitions
{
    /// <summary>Which directions a dialog rule serves.</summary>
    public enum TransitionDirections
    {
        Both = 0,
        In = 1,
        Out = 2,
    }
}
