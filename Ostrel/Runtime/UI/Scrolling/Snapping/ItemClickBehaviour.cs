namespace Pellgrove.Ostrel.Runtime.UI.Scrolling.Snapping
{
    public enum ItemClickBehaviour
    {
        None = 0,

        /// <summary>A click on another item glides the list to it.</summary>
        Swap = 1,
    }
}
