using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Edges;
using Pellgrove.Ostrel.Runtime.Animation.Transformations.Menus;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Transitions;

namespace Pellgrove.Game.Content.UI
{
    /// <summary>
    /// The movements of screen elements in transitions. Each is described the way it comes in; leaving plays it
    /// backwards, and the way back between screens mirrors the whole change in time.
    /// </summary>
    public static class Motion
    {
        /// <summary>Fast at first, settling gently: how things arrive.</summary>
        public static AnimationCurve Arrive() => new(new Keyframe(0f, 0f, 0f, 2.2f), new Keyframe(1f, 1f, 0f, 0f));

        /// <summary>Slow at first, then away: how things leave.</summary>
        public static AnimationCurve Leave() => new(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 2.2f, 0f));

        /// <summary>
        /// The element slides in from a canvas edge to its place. <paramref name="beyond"/> canvas units carry its
        /// centre past the edge, so that a wide element starts fully outside.
        /// </summary>
        public static UiTargetedTransformationDefinition SlideFrom(MenuEdge edge, RectTransform target, RectTransform canvas, float beyond, float duration, float delay = 0f)
        {
            var marker = target.sceneObject.GetComponent<EdgeAnimation>() ?? target.sceneObject.AddComponent<EdgeAnimation>();
            marker.canvas = canvas;
            marker.edge = edge;

            // A positive offset moves the stopping point toward the negative end of the edge's axis.
            marker.extremeOffset = edge is MenuEdge.Left or MenuEdge.Bottom ? beyond : -beyond;
            return Part(target, new UiTransformationDefinition { type = MenuTransformationType.EdgeAnimation, curve = Timing(duration, delay) });
        }

        /// <summary>The element grows from a fraction of its size to its own.</summary>
        public static UiTargetedTransformationDefinition Grow(RectTransform target, float fromScale, float duration, float delay = 0f) =>
            Part(target, new UiTransformationDefinition
            {
                type = MenuTransformationType.Scale,
                axes = Axes.XY,
                zeroValue = fromScale,
                oneValue = 1f,
                relativeValues = true,
                curve = Timing(duration, delay),
            });

        /// <summary>The element moves up into place from <paramref name="distance"/> canvas units below it.</summary>
        public static UiTargetedTransformationDefinition Rise(RectTransform target, float distance, float duration, float delay = 0f) =>
            Part(target, new UiTransformationDefinition
            {
                type = MenuTransformationType.Position,
                axes = Axes.Y,
                zeroValue = -distance,
                oneValue = 0f,
                relativeValues = true,
                curve = Timing(duration, delay),
            });

        /// <summary>The movements of a container's elements, held by the container so the controller finds them.</summary>
        public static UiAnimationReference Of(UiContainer container, string name, params UiTargetedTransformationDefinition[] parts) =>
            Of(container, name, 0f, parts);

        public static UiAnimationReference Of(UiContainer container, string name, float delay, params UiTargetedTransformationDefinition[] parts)
        {
            var holder = new SceneObject(name);
            holder.transform.SetParent(container.transform, false);
            var definition = holder.AddComponent<UiAnimationDefinition>();
            definition.transformations = parts;
            return new UiAnimationReference { container = container, definition = definition, delay = delay };
        }

        /// <summary>The same movement played backwards: how an element described by the way it comes in goes out.</summary>
        public static UiAnimationReference Backwards(this UiAnimationReference reference)
        {
            reference.reverse = !reference.reverse;
            return reference;
        }

        /// <summary>A side of a rule that moves nothing but names its container, so that the rule matches it.</summary>
        public static UiAnimationReference Still(UiContainer container) => new() { container = container };

        public static MenuTransitionRule Change(UiAnimationReference origin, UiAnimationReference destination, bool alsoBack) => new()
        {
            reverseRule = alsoBack,
            transition = new MenuTransitionDefinition { originAnimation = origin, destinationAnimation = destination },
        };

        /// <summary>How a dialog opens over any screen; it closes by the same movement, backwards.</summary>
        public static DialogTransitionRule Opening(UiAnimationReference dialog) => new()
        {
            transition = new DialogTransitionDefinition { dialogAnimation = dialog },
            directions = TransitionDirections.Both,
        };

        private static UiTargetedTransformationDefinition Part(Transform target, params UiTransformationDefinition[] moves) =>
            new() { target = target, transformations = moves };

        private static ProgressCurveDefinition Timing(float duration, float delay) => new() { curve = Arrive(), duration = duration, delay = delay };
    }
}
