/*
 * Passes count changes and bumps straight to its CountIndicator, which holds the count and does
 * the animating, so the reference must be assigned.
 */
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.UI.Widgets
{
    /// <summary>A button that carries a count badge.</summary>
    public class CountButton : Component
    {
        public CountIndicator countIndicator = null!;

        public void SetCount(int count) => countIndicator.SetCount(count);

        public void SetCountInstantly(int count) => countIndicator.SetCountInstantly(count);

        public void BumpCountIfVisible() => countIndicator.BumpIfVisible();
    }
}
