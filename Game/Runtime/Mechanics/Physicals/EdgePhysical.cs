using System;
using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Mechanics.Physicals
{
    /// <summary>The visual of an edge between cells; it stands on the higher of the platforms beside it.</summary>
    public sealed class EdgePhysical : Component
    {
        public void ConsiderElevatingTo(float height)
        {
            var local = transform.localPosition;
            local.Y = Math.Max(local.Y, height);
            transform.localPosition = local;
        }
    }
}
