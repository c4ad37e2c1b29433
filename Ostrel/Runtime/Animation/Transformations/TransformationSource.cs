using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Transforms;

namespace Pellgrove.Ostrel.Runtime.Animation.Transformations
{
    /// <summary>A definition that makes one live transformation of a target: the generic kind and the menu kind.</summary>
    public interface TransformationSource : TimedDefinition
    {
        Transformation Instantiate(Transform target, float totalDurationOverride, bool reverse, TransformData? originalTransform);
    }
}
