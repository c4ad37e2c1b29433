namespace Pellgrove.Engine
{
    /// <summary>A layout component's four steps: sizes wanted (children first), then sizes set (parents first), width before height.</summary>
    internal interface ILayoutController
    {
        void CalculateLayoutInputHorizontal();

        void SetLayoutHorizontal();

        void CalculateLayoutInputVertical();

        void SetLayoutVertical();
    }
}
