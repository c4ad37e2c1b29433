/*
 * Maps the menu transformation types onto the transform properties that Transformation can write.
 * Position and EdgeAnimation both become Position, so the menu type cannot be recovered from the
 * result, and a value outside the four named ones throws.
 */
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Animation.Transformations.Menus
{
    public static class XMenuTransformationType
    {
        /// <summary>The transform property it drives; an edge animation moves the element.</summary>
        public static TransformationType ToTransformationType(this MenuTransformationType type) => type switch
        {
            MenuTransformationType.Position => TransformationType.Position,
            MenuTransformationType.Rotation => TransformationType.Rotation,
            MenuTransformationType.Scale => TransformationType.Scale,
            MenuTransformationType.EdgeAnimation => TransformationType.Position,
            _ => throw new UnrecognizedValueException(type),
        };
    }
}
