namespace Pellgrove.Engine
{
    /// <summary>A pointer went down on something this object could drag; the drag has not begun.</summary>
    public interface IInitializePotentialDragHandler
    {
        void OnInitializePotentialDrag(PointerEventData eventData);
    }
}
