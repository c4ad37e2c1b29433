/*
 * Pages through the new bug kinds of its payload, one spawned ExplainedFeature at a time.
 * TransitionInStarting stores the kinds and spawns the first; each GotItClicked moves on to the
 * next, and the click on the last one sets the result and closes. TransitionOutDone clears the
 * state and the container, so a later opening starts from index 0. This dialog removes the earlier
 * features only then, not when they shrink away.
 */
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.State;
using Pellgrove.Ostrel.Runtime.Events.Destruction;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.UI.Explanations
{
    /// <summary>Explains the bug kinds the player meets for the first time, one after the other, with a count when there are several.</summary>
    public sealed class FeatureExplanationDialog : Dialog
    {
        public Transform featureContainer = null!;
        public Template explainedFeatureTemplate = null!;
        public Text counterText = null!;

        private ExplainedFeatures? newExplainedFeatures;
        private int currentFeatureIndex;
        private ExplainedFeature? currentFeature;

        public int CurrentFeatureIndex => currentFeatureIndex;

        public ExplainedFeature? CurrentFeature => currentFeature;

        public override void TransitionInStarting(Menu menu, UiPayload? payload)
        {
            base.TransitionInStarting(menu, payload);
            // A missing payload and an empty one both count as errors of the caller; the code
            // below relies on at least one kind.
            var features = (GetPayload<FeatureExplanationDialogPayload>() ?? throw new BadCodeException("The feature explanation was opened without its kinds")).newExplainedFeatures;
            if (!features.IsPopulated())
            {
                throw new BadCodeException("The feature explanation was opened with no kind to explain");
            }

            newExplainedFeatures = features;
            // With a single kind the counter would read "1/1", so its object is hidden, though its
            // text is still written.
            Counter().sceneObject.SetActive(features.Count() > 1);
            InstantiateNextFeature(0);
        }

        public override void TransitionOutDone()
        {
            base.TransitionOutDone();
            newExplainedFeatures = null;
            currentFeatureIndex = 0;
            currentFeature = null;
            Container().ClearChildren(DestroyStrategy.Safe);
        }

        public void GotItClicked()
        {
            // Once TransitionOutDone has cleared these fields, a click has nothing to act on.
            if (newExplainedFeatures is null || currentFeature is null)
            {
                return;
            }

            // With 3 kinds, clicks at index 0 and 1 go on to the next kind, and the click at index
            // 2 closes.
            if (currentFeatureIndex < newExplainedFeatures.Count() - 1)
            {
                currentFeature.AnimateOut();
                InstantiateNextFeature(currentFeatureIndex + 1);
                // InstantiateNextFeature has replaced currentFeature, so this grows in the new
                // feature while the old one shrinks.
                currentFeature.AnimateIn();
            }
            else
            {
                SetResult(new FeatureExplanationDialogResult());
                Close();
            }
        }

        /// <summary>
        /// Sets the index, the counter and the current feature together. The index is not checked
        /// here: it must lie between 0 and the count less 1. Index 1 of 3 kinds gives "2/3".
        /// </summary>
        public void InstantiateNextFeature(int index)
        {
            var features = newExplainedFeatures ?? throw new BadCodeException("The feature explanation has no kinds to show");
            currentFeatureIndex = index;
            Counter().text = (index + 1).ToString(CultureInfo.InvariantCulture) + "/" + features.Count().ToString(CultureInfo.InvariantCulture);
            var template = explainedFeatureTemplate ?? throw Missing(nameof(explainedFeatureTemplate));
            var spawned = ObjectTemplates.InstantiateLocal(template, Container());
            currentFeature = spawned.GetComponent<ExplainedFeature>() ?? throw new BadConfigException("The template " + template.name + " holds no explained feature");
            currentFeature.Initialize(features.GetBugCodeAtIndex(index));
        }

        private Text Counter() => Alive(counterText) ? counterText : throw Missing(nameof(counterText));

        private Transform Container() => Alive(featureContainer) ? featureContainer : throw Missing(nameof(featureContainer));

        private BadConfigException Missing(string field) => new("The feature explanation has no " + field + " on " + transform.Hierarchy());
    }
}
