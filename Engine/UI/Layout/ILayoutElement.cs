namespace Pellgrove.Engine
{
    /// <summary>
    /// The sizes a layout asks of an element: the least it can take, what it would like, and how much of
    /// the spare room it takes (relative to its siblings). A negative value means "no opinion".
    /// Among several on one object, the highest priority with an opinion wins, the larger value on a tie.
    /// </summary>
    public interface ILayoutElement
    {
        float minWidth { get; }

        float preferredWidth { get; }

        float flexibleWidth { get; }

        float minHeight { get; }

        float preferredHeight { get; }

        float flexibleHeight { get; }

        int layoutPriority { get; }
    }
}
