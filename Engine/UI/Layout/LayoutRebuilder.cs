using System;

namespace Pellgrove.Engine
{
    /// <summary>Layouts are recomputed once per frame after LateUpdate; this runs them for one subtree now.</summary>
    public static class LayoutRebuilder
    {
        public static void ForceRebuildLayoutImmediate(RectTransform root)
        {
            ArgumentNullException.ThrowIfNull(root);
            LayoutPass.Run(root);
        }
    }
}
