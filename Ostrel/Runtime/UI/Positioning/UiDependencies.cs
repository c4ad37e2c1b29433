/*
 * Groups UiDependency components so that one call refreshes them in array order; a null entry
 * throws.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.UI.Positioning
{
    [Serializable]
    public class UiDependencies
    {
        public UiDependency[] items = Array.Empty<UiDependency>();

        public void Refresh()
        {
            foreach (var item in items)
            {
                item.Refresh();
            }
        }
    }
}
