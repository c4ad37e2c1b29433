/*
 * Names the canvas edge; EdgeAnimation derives axis and sign from it.
 */
namespace Pellgrove.Ostrel.Runtime.Animation.Edges
{
    public enum MenuEdge
    {
        Top = 0,
        Bottom = 1,
        Left = 2,
        Right = 3,
    }
}
