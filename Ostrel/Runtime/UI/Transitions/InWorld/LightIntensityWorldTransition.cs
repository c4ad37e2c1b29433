using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld
{
    /// <summary>
    /// Scales a light's intensity along a curve while its menu comes or goes. The intensity it scales is the one
    /// the light had at the first transition; later changes by other code are not taken up.
    /// </summary>
    public class LightIntensityWorldTransition : WorldTransition
    {
        public Light lightSource = null!;
        public AnimationCurve inCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        public AnimationCurve outCurve = AnimationCurve.Linear(0f, 1f, 1f, 0f);
        public float startIntensity;
        public bool startIntensitySet;

        public override void SetTransitionProgress(MenuRole menuRole, TransitionDirection direction, float progress)
        {
            if (!startIntensitySet)
            {
                startIntensity = lightSource.intensity;
                startIntensitySet = true;
            }

            var curve = direction switch
            {
                TransitionDirection.In => inCurve,
                TransitionDirection.Out => outCurve,
                _ => throw new UnrecognizedValueException(direction),
            };
            lightSource.intensity = startIntensity * curve.Evaluate(progress);
        }
    }
}
