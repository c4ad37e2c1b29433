/*
 * Picks whether CanvasScaler.ComputeScale returns its fixed scaleFactor or measures the screen
 * against referenceResolution.
 */
namespace Pellgrove.Engine
{
    public enum CanvasScaleMode
    {
        ConstantPixelSize = 0,
        ScaleWithScreenSize = 1,
    }
}
