namespace Pellgrove.Ostrel.Runtime.Global.Times
{
    /// <summary>The clock a component runs on: the engine's scaled or unscaled time, or one of the layers.</summary>
    public enum TimeScaling
    {
        Scaled = 0,
        Unscaled = 1,
        DebugMenu = 2,
        DebugUtilities = 3,
        ResolutionToggle = 4,
        Menus = 5,
        GameEffects = 6,
    }
}
