namespace Pellgrove.Engine
{
    /// <summary>The dragging pointer was released.</summary>
    public interface IEndDragHandler
    {
        void OnEndDrag(PointerEventData eventData);
    }
}
