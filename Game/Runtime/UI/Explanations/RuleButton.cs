/*
 * Ties one bug kind to one button. Initialize stores the kind and the listener, OnClick reports
 * the kind to that listener, and RefreshSelection shows the mark when the newly selected kind is
 * this button's. A click does not move the mark by itself: the listener decides and then refreshes
 * its buttons.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.UI.Explanations
{
    /// <summary>One bug kind's button among the rules; the selected one is marked.</summary>
    public sealed class RuleButton : Component
    {
        public Image image = null!;
        public SceneObject selectedIndicator = null!;
        public BugCode bugCode;
        public RuleButtonClickListener? clickListener;

        public void Initialize(BugCode code, Sprite sprite, bool selected, RuleButtonClickListener listener)
        {
            bugCode = code;
            clickListener = listener;
            (Alive(image) ? image : throw Missing(nameof(image))).sprite = sprite;
            Indicator().SetActive(selected);
        }

        /// <summary>
        /// A click before Initialize has set a listener does nothing.
        /// </summary>
        public void OnClick() => clickListener?.BugClicked(bugCode);

        public void RefreshSelection(BugCode selectedBugCode) => Indicator().SetActive(selectedBugCode == bugCode);

        private SceneObject Indicator() => selectedIndicator ?? throw Missing(nameof(selectedIndicator));

        private BadConfigException Missing(string field) => new("The rule button has no " + field + " on " + sceneObject.Hierarchy());
    }
}
