using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Animation.Physics
{
    /// <summary>Marks a moving body that crushes what it meets; the scenes that use it give it meaning.</summary>
    public class Crusher : Component
    {
    }
}
