using System;
using System.Collections.Generic;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>Blends the enabled volumes of a world into the values the host applies.</summary>
    public static class PostProcessing
    {
        /// <summary>
        /// From the neutral values, each enabled volume with a profile that reaches
        /// <paramref name="viewPoint"/> is blended in by its weight, in increasing priority: a setting moves from where the earlier volumes
        /// left it towards the profile's value by the weight.
        /// </summary>
        public static void Blend(RenderRegistry registry, Vector3 viewPoint, PostProcessSettings into) =>
            Blend(registry, viewPoint, ~0, into);

        /// <summary>As above, for the picture of a camera with <paramref name="cullingMask"/>: only volumes that reach it count.</summary>
        public static void Blend(RenderRegistry registry, Vector3 viewPoint, int cullingMask, PostProcessSettings into)
        {
            ArgumentNullException.ThrowIfNull(registry);
            ArgumentNullException.ThrowIfNull(into);
            var order = registry.volumeOrder;
            order.Clear();
            var volumes = registry.postProcessVolumes;
            for (int i = 0; i < volumes.Count; i++)
            {
                var volume = volumes[i];
                if (volume.profile is not null && volume.weight > 0f && volume.Reaches(cullingMask) && volume.Covers(viewPoint))
                {
                    // Insertion keeps equal priorities in list order, without the allocation of a sort delegate.
                    int at = order.Count;
                    while (at > 0 && order[at - 1].priority > volume.priority)
                    {
                        at--;
                    }

                    order.Insert(at, volume);
                }
            }

            into.Reset();
            for (int i = 0; i < order.Count; i++)
            {
                into.BlendIn(order[i].profile!, order[i].weight);
            }
        }
    }
}
