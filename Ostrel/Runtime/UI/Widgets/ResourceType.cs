namespace Pellgrove.Ostrel.Runtime.UI.Widgets
{
    /// <summary>What a resource counter counts; a label only.</summary>
    public enum ResourceType
    {
        Hints = 0,
    }
}
