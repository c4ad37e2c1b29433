using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Edges;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Ostrel.Runtime.Animation.Transformations.Menus
{
    /// <summary>
    /// A transition of a screen element: a plain move, turn or scale, or a slide from the canvas's edge to the
    /// element's resting place (the axes, values and relative flag are then ignored).
    /// </summary>
    [Serializable]
    public class UiTransformationDefinition : TransformationSource
    {
        public MenuTransformationType type;
        public ProgressCurveDefinition curve = new();
        public Axes axes;
        public float zeroValue;
        public float oneValue;
        public bool relativeValues;

        public Transformation Instantiate(Transform target, float totalDurationOverride, bool reverse, TransformData? originalTransform)
        {
            var definition = ToTransformationDefinition(target);
            if (originalTransform is null && definition.relativeValues)
            {
                originalTransform = new TransformData(target);
            }

            return new Transformation(target, definition, TransformationDefinition.CreateTimer(curve, totalDurationOverride, reverse), originalTransform);
        }

        public float TotalDuration() => curve.TotalDuration();

        public bool TypeOtherThanExtreme() => type != MenuTransformationType.EdgeAnimation;

        /// <summary>
        /// The generic definition it stands for. An edge animation becomes a relative move along the edge's
        /// axis from the edge (progress 0, measured now) to the memorized place (progress 1).
        /// </summary>
        public TransformationDefinition ToTransformationDefinition(Transform target)
        {
            if (type != MenuTransformationType.EdgeAnimation)
            {
                return new TransformationDefinition
                {
                    type = type.ToTransformationType(),
                    curve = curve,
                    axes = axes,
                    zeroValue = zeroValue,
                    oneValue = oneValue,
                    relativeValues = relativeValues,
                };
            }

            var edgeAnimation = target.GetComponent<EdgeAnimation>();
            if (edgeAnimation is null || !EngineObject.Alive(edgeAnimation))
            {
                throw new BadConfigException("Expected to find EdgeAnimation on animation target: " + target.Hierarchy());
            }

            return new TransformationDefinition
            {
                type = TransformationType.Position,
                curve = curve,
                axes = edgeAnimation.GetOrientation() == Orientation.Horizontal ? Axes.X : Axes.Y,
                zeroValue = edgeAnimation.AnchoredDeltaToEdge(),
                oneValue = 0f,
                relativeValues = true,
            };
        }
    }
}
