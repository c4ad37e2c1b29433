namespace Pellgrove.Engine
{
    /// <summary>A component told when a pointer leaves its object (and its children).</summary>
    public interface IPointerExitHandler
    {
        void OnPointerExit(PointerEventData eventData);
    }
}
