using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Utilities.Scenes
{
    /// <summary>A marker for scene authoring: picking a part of this object selects the object itself. No behaviour.</summary>
    public class IsSelectionBase : Component
    {
    }
}
