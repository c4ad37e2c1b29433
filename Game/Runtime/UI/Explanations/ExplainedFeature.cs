/*
 * Puts one bug kind's sprite and texts on its scene objects and plays their scale animations.
 * Initialize fills in the content but starts no animation; the owning dialog calls AnimateIn or
 * AnimateOut itself, so a first kind can stand there without growing in. Each required part is
 * checked when it is used, and a missing one raises an exception that names the field and the
 * object.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Texts.Components;

namespace Pellgrove.Game.Runtime.UI.Explanations
{
    /// <summary>One bug kind explained: its picture and what it does, grown in and shrunk away when another takes its place.</summary>
    public sealed class ExplainedFeature : Component
    {
        public Image iconImage = null!;
        public AssetText explanationText = null!;

        /// <summary>Optional: the kind's name above its explanation.</summary>
        public AssetText? nameText;
        public ScaleAnimation iconInAnimation = null!;
        public ScaleAnimation iconOutAnimation = null!;
        public ScaleAnimation textInAnimation = null!;
        public ScaleAnimation textOutAnimation = null!;

        private GameContextCache c;
        private BugCode bugCode;

        public BugCode BugCode => bugCode;

        public void Initialize(BugCode code)
        {
            bugCode = code;
            var bugs = c.Get.Cfg.Bugs;
            Required(iconImage, nameof(iconImage)).sprite = bugs.GetBugSprite(code);
            Required(explanationText, nameof(explanationText)).ChangeAsset(bugs.GetExplanationText(code));
            // A missing text field and a kind without a name both skip this; in the second case
            // the text keeps what it showed before.
            if (Alive(nameText) && bugs.GetNameTextOrNull(code) is { } name)
            {
                nameText!.ChangeAsset(name);
            }
        }

        public void AnimateIn()
        {
            Required(iconInAnimation, nameof(iconInAnimation)).Restart(true);
            Required(textInAnimation, nameof(textInAnimation)).Restart(true);
        }

        /// <summary>Shrinks away from whatever size the grow-in had reached.</summary>
        public void AnimateOut()
        {
            // Both grow-ins stop before the scales are read, so the size read is still the current
            // one when the shrink starts.
            Required(iconInAnimation, nameof(iconInAnimation)).Pause();
            Required(textInAnimation, nameof(textInAnimation)).Pause();
            StartFromCurrentScale(Required(iconOutAnimation, nameof(iconOutAnimation)));
            StartFromCurrentScale(Required(textOutAnimation, nameof(textOutAnimation)));
        }

        private static void StartFromCurrentScale(ScaleAnimation animation)
        {
            // A grow-in stopped at 0.6 gives a shrink that begins at 0.6. The X scale of the first
            // target stands for the whole animation, so it needs at least one target.
            animation.OneValue = animation.GetEffectiveTargets()[0].localScale.X;
            animation.Restart(true);
        }

        private T Required<T>(T? part, string field)
            where T : EngineObject =>
            Alive(part) ? part! : throw new BadConfigException("The explained feature has no " + field + " on " + sceneObject.Hierarchy());
    }
}
