/*
 * Shows the state of a level's hints on one button. Initialize comes first: it stores the level
 * and works out whether it is live. Refresh then reads the current guidance and hint count, has
 * HintButtonLook turn them into a set of flags, and hands those to Apply, which switches the parts
 * on or off. SetInteractable changes just the pressable state between refreshes. A part that is
 * not alive raises a BadConfigException when it is needed.
 */
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Hints;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Texts.Components;
using Pellgrove.Ostrel.Runtime.UI.Widgets;

namespace Pellgrove.Game.Runtime.UI.Game
{
    /// <summary>
    /// The hint button of the game screen and what it says: the hints left (or that they are free here), the number of
    /// the hint being followed, or that there is nothing to hint at. Its press goes to the game screen.
    /// </summary>
    public sealed class HintButton : Component
    {
        public StatefulButton button = null!;
        public SceneObject hintIconRegular = null!;
        public SceneObject hintIconFree = null!;
        public SceneObject hintTextRegular = null!;
        public SceneObject hintTextFree = null!;
        public Text hintsRemainingText = null!;
        public GlobalTemplateText hintNumberText = null!;
        public SceneObject disabledIndicator = null!;

        private GameContextCache c;
        private GameParameters? gp;
        private bool live;

        /// <summary>Whether the level has a verified solution to hint from.</summary>
        public bool Live => live;

        public void Initialize(GameParameters parameters)
        {
            gp = parameters;
            live = Pointers.AreLive(parameters, c.Get.Cfg);
        }

        public void SetInteractable(bool interactable)
        {
            // When the level is not live the call is ignored, so a caller enabling the button
            // cannot undo the disabled state of the NotLive look. For a live level the next
            // Refresh overwrites this value.
            if (live)
            {
                Button().SetMainInteractableState(interactable);
            }
        }

        public void Refresh()
        {
            // Returning here leaves guidance and hint count unread. The flag is false until
            // Initialize has run, so an earlier Refresh also ends here.
            if (!live)
            {
                Apply(HintButtonLook.NotLive);
                return;
            }

            var pointers = c.Get.Pointers;
            var guidance = pointers.GetNextMoveGuidanceType();
            bool free = (gp ?? throw new BadCodeException("The hint button has no level; it is initialized at every start")).AreHintsFree();
            int count = c.Get.Progress.HintCount();
            Remaining().text = count.ToString(CultureInfo.InvariantCulture);
            // The number is filled in only while a hint is being followed, the one case in which
            // HintButtonLook.For shows it.
            if (guidance == MoveGuidanceType.Hint)
            {
                Number().Populate(pointers.GetHintNumber());
            }

            // For an unguided move with more hints to give that are not free, a count of 3 gives a
            // pressable button with the regular icon, the regular text and the count; a count of 0
            // keeps it pressable and hides only the count.
            Apply(HintButtonLook.For(guidance, pointers.MoreHintsAvailable(), free, count));
        }

        private void Apply(HintButtonLook look)
        {
            Button().SetMainInteractableState(look.interactable);
            Show(hintIconRegular, look.regularIcon);
            Show(hintIconFree, look.freeIcon);
            Show(hintTextRegular, look.regularText);
            Show(hintTextFree, look.freeText);
            Show(Remaining().sceneObject, look.remainingCount);
            Show(Number().sceneObject, look.hintNumber);
            Show(disabledIndicator, look.disabledIndicator);
        }

        private StatefulButton Button() => Alive(button) ? button : throw Missing(nameof(button));

        private Text Remaining() => Alive(hintsRemainingText) ? hintsRemainingText : throw Missing(nameof(hintsRemainingText));

        private GlobalTemplateText Number() => Alive(hintNumberText) ? hintNumberText : throw Missing(nameof(hintNumberText));

        private void Show(SceneObject? part, bool shown)
        {
            if (!Alive(part))
            {
                throw Missing("part to show or hide");
            }

            part!.SetActive(shown);
        }

        private BadConfigException Missing(string field) => new("The hint button has no " + field + " on " + sceneObject.Hierarchy());
    }
}
