using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.UI.Positioning
{
    /// <summary>An element of a spaced row with the gaps authored to its neighbours.</summary>
    public readonly record struct MarginObject(SceneObject gameObject, float marginLeft, float marginRight);
}
