namespace Pellgrove.Ostrel.Runtime.UI.Positioning
{
    /// <summary>
    /// Which screen edges keep their touches from the system's own gestures. A desktop window has no system
    /// gestures at its edges, so neither choice reserves anything.
    /// </summary>
    public static class DeferSystemGestures
    {
        public static void None()
        {
        }

        public static void LeftRightBottom()
        {
        }
    }
}
