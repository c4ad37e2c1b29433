using System;
using System.Collections.Generic;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>Transparent renderers by sorting order, queue, then farthest from the view first; one instance is reused.</summary>
    internal sealed class BackToFrontOrder : IComparer<MeshRenderer>
    {
        // Sorting through a cached delegate: List.Sort(IComparer) wraps the comparer in a new one on every call.
        private Comparison<MeshRenderer>? comparison;

        private Vector3 eye;
        private Vector3 forward;
        private bool alongForward;

        public void Sort(List<MeshRenderer> renderers, Vector3 eye, Vector3 forward, bool orthographic)
        {
            this.eye = eye;
            this.forward = forward;
            alongForward = orthographic;
            renderers.Sort(comparison ??= Compare);
        }

        public int Compare(MeshRenderer? x, MeshRenderer? y)
        {
            int byOrder = x!.sortingOrder.CompareTo(y!.sortingOrder);
            if (byOrder != 0)
            {
                return byOrder;
            }

            int byQueue = x.renderQueue.CompareTo(y.renderQueue);
            if (byQueue != 0)
            {
                return byQueue;
            }

            int byDistance = Distance(y).CompareTo(Distance(x));
            return byDistance != 0 ? byDistance : x.GetInstanceID().CompareTo(y.GetInstanceID());
        }

        private float Distance(MeshRenderer renderer)
        {
            Vector3 offset = renderer.bounds.center - eye;
            return alongForward ? Vector3.Dot(offset, forward) : offset.LengthSquared();
        }
    }
}
