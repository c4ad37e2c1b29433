using System;
using Pellgrove.Engine;

namespace Pellgrove.Game.Runtime.Mechanics.Graphics
{
    /// <summary>The slots of a stack of <see cref="count"/> bugs: bug i's graphics hang under <c>parents[i]</c>, whose own parent is the bug's ground point.</summary>
    [Serializable]
    public sealed class ParentsByCount
    {
        public int count;
        public Transform[] parents = Array.Empty<Transform>();
    }
}
