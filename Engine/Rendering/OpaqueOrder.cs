using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>Opaque renderers by queue, then sorting order, then instance id (so that equal keys keep one order).</summary>
    internal sealed class OpaqueOrder : IComparer<MeshRenderer>
    {
        public void Sort(List<MeshRenderer> renderers) => renderers.Sort(this);

        public int Compare(MeshRenderer? x, MeshRenderer? y)
        {
            int byQueue = x!.renderQueue.CompareTo(y!.renderQueue);
            if (byQueue != 0)
            {
                return byQueue;
            }

            int byOrder = x.sortingOrder.CompareTo(y.sortingOrder);
            return byOrder != 0 ? byOrder : x.GetInstanceID().CompareTo(y.GetInstanceID());
        }
    }
}
