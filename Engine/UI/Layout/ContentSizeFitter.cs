/*
 * Resizes its own rectangle on each axis whose fit mode is not Unconstrained. The layout setters
 * pass an axis to Fit, which asks LayoutUtility for a size and applies it to the rectangle. While
 * enabled, the component is also counted in its world's CanvasWorld.
 */
namespace Pellgrove.Engine
{
    /// <summary>Sizes its own rectangle to the least or the preferred size of what it holds (a text, a layout group), per axis.</summary>
    public sealed class ContentSizeFitter : Component, ILayoutController
    {
        public FitMode horizontalFit { get; set; } = FitMode.Unconstrained;

        public FitMode verticalFit { get; set; } = FitMode.Unconstrained;

        public RectTransform rectTransform => transform as RectTransform ?? sceneObject.AddComponent<RectTransform>();

        /// <summary>
        /// Empty because the fitter has no size of its own to report; it only applies sizes in the
        /// setters.
        /// </summary>
        void ILayoutController.CalculateLayoutInputHorizontal()
        {
        }

        void ILayoutController.CalculateLayoutInputVertical()
        {
        }

        void ILayoutController.SetLayoutHorizontal() => Fit(0, horizontalFit);

        void ILayoutController.SetLayoutVertical() => Fit(1, verticalFit);

        /// <summary>
        /// Must stay paired with the decrement in OnDisable, or the world's count drifts.
        /// </summary>
        protected override void OnEnable() => CanvasWorld.For(sceneObject.world).layoutControllers++;

        protected override void OnDisable() => CanvasWorld.For(sceneObject.world).layoutControllers--;

        private void Fit(int axis, FitMode mode)
        {
            if (mode == FitMode.Unconstrained)
            {
                return;
            }

            var rect = rectTransform;
            float size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rect, axis) : LayoutUtility.GetPreferredSize(rect, axis);
            rect.SetSizeWithCurrentAnchors(axis == 0 ? RectAxis.Horizontal : RectAxis.Vertical, size);
        }
    }
}
