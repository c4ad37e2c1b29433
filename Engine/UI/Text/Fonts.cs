namespace Pellgrove.Engine
{
    /// <summary>Where the current world's text layout gets its font measures: the host sets its own; headless worlds use fixed ones.</summary>
    public static class Fonts
    {
        public static IFontMetrics metrics
        {
            get => CanvasWorld.For(World.Current).fontMetrics;
            set => CanvasWorld.For(World.Current).fontMetrics = value ?? FixedFontMetrics.instance;
        }

        /// <summary>The font measures of a given world.</summary>
        public static void SetMetrics(World world, IFontMetrics metrics) =>
            CanvasWorld.For(world).fontMetrics = metrics ?? FixedFontMetrics.instance;
    }
}
