namespace Pellgrove.Ostrel.Runtime.UI.Navigation
{
    /// <summary>A screen with only the base behaviour.</summary>
    public class NoopMenu : Menu
    {
    }
}
