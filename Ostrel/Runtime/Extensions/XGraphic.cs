using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    public static class XGraphic
    {
        /// <summary>
        /// Assigns the colour only when the change shows at 8 bits per channel, so an animation that runs every frame
        /// leaves an unchanged graphic alone.
        /// </summary>
        public static void SetColorOptimized(this Graphic graphic, Color newColor)
        {
            if (newColor.DifferentHexFrom(graphic.color))
            {
                graphic.color = newColor;
            }
        }
    }
}
