namespace Pellgrove.Ostrel.Runtime.UI.Scrolling
{
    /// <summary>The space before the first item and after the last: a set value, or half the view, so the ends can be centred.</summary>
    public enum MarginType
    {
        FixedValue = 0,
        HalfScreenWidth = 1,
    }
}
