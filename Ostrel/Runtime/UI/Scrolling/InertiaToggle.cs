using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.UI.Scrolling
{
    /// <summary>
    /// Switches a scroll view's own inertia (and its pull at the ends) off and back on. The first switch
    /// remembers what "on" means for that scroll view.
    /// </summary>
    [Serializable]
    public class InertiaToggle
    {
        public ScrollRect scrollRect = null!;
        public OriginalInertiaValues? originalInertiaValues;

        public void SetInertia(bool inertia)
        {
            originalInertiaValues ??= new OriginalInertiaValues(scrollRect.movementType, scrollRect.inertia);
            if (inertia)
            {
                scrollRect.movementType = originalInertiaValues.movementType;
                scrollRect.inertia = originalInertiaValues.inertia;
            }
            else
            {
                scrollRect.movementType = ScrollRect.MovementType.Unrestricted;
                scrollRect.inertia = false;
            }
        }

        public sealed class OriginalInertiaValues
        {
            public readonly ScrollRect.MovementType movementType;
            public readonly bool inertia;

            public OriginalInertiaValues(ScrollRect.MovementType movementType, bool inertia)
            {
                this.movementType = movementType;
                this.inertia = inertia;
            }
        }
    }
}
