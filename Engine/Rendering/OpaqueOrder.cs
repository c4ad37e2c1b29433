using System;
using System.Collections.Generic;

namespace Pellgrove.Engine
{
    /// <summary>Opaque renderers by queue, then sorting order, then instance id (so that equal keys keep one order).</summary>
    internal sealed class OpaqueOrder : IComparer<MeshRenderer>
    {
        // Sorting through a cached delegate: List.Sort(IComparer) wraps the comparer in a new one on every call.
        private Comparison<MeshRenderer>? comparison;

        public void Sort(List<MeshRenderer> renderers) => renderers.Sort(comparison ??= Compare);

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
