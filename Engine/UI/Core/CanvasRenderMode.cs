namespace Pellgrove.Engine
{
    /// <summary>Where a canvas is drawn.</summary>
    public enum CanvasRenderMode
    {
        /// <summary>Over everything in the window, after every camera and the post-processing.</summary>
        ScreenSpaceOverlay,

        /// <summary>
        /// Over the picture of its <see cref="Canvas.worldCamera"/>, sized to what that camera draws into:
        /// a render texture gets the canvas as its overlay (a preview or a share picture with its labels).
        /// Without a camera it is drawn as an overlay.
        /// </summary>
        ScreenSpaceCamera,

        /// <summary>
        /// A flat rectangle in the 3D world, placed and sized by its own transform (one canvas unit is one
        /// world unit before its scale), drawn by every camera that sees its layer, behind what stands in
        /// front of it: labels and numbers on objects. Pointers do not reach it and masks do not clip it.
        /// </summary>
        WorldSpace,
    }
}
