namespace Pellgrove.Ostrel.Runtime.UI.Scrolling.Snapping
{
    public enum SnapState
    {
        Idle = 0,
        Dragging = 1,

        /// <summary>Gliding to an item after the finger let go.</summary>
        DragMotion = 2,

        /// <summary>A touch holds the glide.</summary>
        DragMotionInterrupted = 3,

        /// <summary>Gliding to a clicked item.</summary>
        ClickMotion = 4,
    }
}
