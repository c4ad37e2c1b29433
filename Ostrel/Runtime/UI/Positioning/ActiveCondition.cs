using System;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.UI.Positioning
{
    /// <summary>How much an element moves or grows depending on whether another is shown.</summary>
    [Serializable]
    public class ActiveCondition
    {
        public SceneObject gameObject = null!;
        public Vector2 activeDelta;
        public Vector2 inactiveDelta;
    }
}
