/*
 * Moves a camera between its current pose and the one its configurator gives. TransitionInStarting
 * records both ends in three spans, and SetTransitionProgress then places the camera between them,
 * so it must run first. LaunchedAsInitialMenu bypasses the spans and writes the target directly.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;

namespace Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld
{
    /// <summary>
    /// Glides an orthographic camera to its menu's pose and size when the menu comes, from wherever it stands;
    /// the first menu places it at once. Angles are interpolated per component, without wrapping.
    /// </summary>
    public class OrthoCameraInWorldTransition : WorldTransition
    {
        public Camera cam = null!;
        public Transform camTransform = null!;
        public OrthoCameraConfigurator orthoCameraConfigurator = null!;
        public AnimationCurve curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        public Vector3Span positionSpan = new();
        public Vector3Span rotationSpan = new();
        public Span orthoSpan = new();

        public override void LaunchedAsInitialMenu()
        {
            camTransform.localPosition = orthoCameraConfigurator.GetPosition();
            camTransform.localEulerAngles = orthoCameraConfigurator.GetRotation();
            cam.orthographicSize = orthoCameraConfigurator.GetOrthographicSize();
        }

        public override void TransitionInStarting()
        {
            // The camera's present values must be read before progress moves it; they stay fixed
            // as the start for the whole transition.
            positionSpan = new Vector3Span(camTransform.localPosition, orthoCameraConfigurator.GetPosition());
            rotationSpan = new Vector3Span(camTransform.localEulerAngles, orthoCameraConfigurator.GetRotation());
            orthoSpan = new Span(cam.orthographicSize, orthoCameraConfigurator.GetOrthographicSize());
        }

        public override void SetTransitionProgress(MenuRole menuRole, TransitionDirection direction, float progress)
        {
            // A departing menu leaves the camera alone, so it does not compete with an arriving
            // menu that moves the same one.
            if (direction != TransitionDirection.In)
            {
                return;
            }

            float q = curve.Evaluate(progress);
            camTransform.localPosition = positionSpan.Interpolate(q);
            // Going from 350 to 10 degrees therefore turns back through 180 rather than across 0.
            camTransform.localEulerAngles = rotationSpan.Interpolate(q);
            cam.orthographicSize = orthoSpan.Interpolate(q);
        }
    }
}
