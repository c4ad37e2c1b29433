using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.LevelEditing.Validation;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Game.Runtime.UI.Shared;
using Pellgrove.Game.Runtime.UI.Toasts;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Texts.Components;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Positioning;

namespace Pellgrove.Game.Runtime.UI.Completion
{
    /// <summary>
    /// After a level is solved in play: the level's number, one message (the editor unlocked, hints earned, or a
    /// compliment), and, on the player's own level solved in fewer moves, the offer to keep that shorter solution.
    /// Until the editor can be reached, the completion that unlocks it gets a compliment like any other.
    /// </summary>
    public sealed class LevelCompletedMenu : Menu
    {
        public UiDependencies uiDependencies = new();
        public Text levelNumberText = null!;
        public AssetTextSeries badgeCompliment = null!;
        public SceneObject levelEditorUnlocked = null!;
        public SceneObject hintEarned = null!;
        public Text numberOfHintsText = null!;

        /// <summary>Optional: the sentence beside the number of hints earned, so that its plural follows the number.</summary>
        public LocalizedTemplateText? hintEarnedText;
        public AssetTextSeries messageAreaCompliment = null!;
        public SceneObject betterSolutionPanel = null!;
        public Button saveButton = null!;
        public LocalizedTemplateText betterSolutionMovesText = null!;

        /// <summary>The editor's screens are there to reach, so the completion that unlocks the editor announces it.</summary>
        public bool editorReachable;

        private GameContextCache c;
        private LevelCompletedMenuPayload? shown;
        private LevelDef? betterDefinition;

        /// <summary>The shorter solution on offer, verified, or null.</summary>
        public LevelDef? BetterDefinition => betterDefinition;

        public override void TransitionInStarting(Menu originMenu, UiPayload? payload)
        {
            base.TransitionInStarting(originMenu, payload);
            var completed = GetPayload<LevelCompletedMenuPayload>() ?? throw new BadCodeException("The level-completed screen was opened without its payload");
            shown = completed;
            Series(badgeCompliment, nameof(badgeCompliment)).ChangeToNextText();

            var level = completed.gp.Level;
            Required(levelNumberText, nameof(levelNumberText)).text = level.GetLevelType() == LevelType.RegularDevLevel ? level.GetIdOrNull() ?? string.Empty : string.Empty;
            ShowMessage(completed);
            OfferBetterSolution(completed);
            uiDependencies.Refresh();
        }

        public override void TransitionInDone(Menu originMenu)
        {
            base.TransitionInDone(originMenu);
            if (shown is not null && HintsAwarded(shown))
            {
                int after = c.Get.Progress.HintCount();
                c.Get.HintCounter.StartSequence(after - c.Get.Cfg.Hints.hintsAwardedForBonusLevel, after);
            }
        }

        /// <summary>
        /// Leaving the screen ends the level. Only on the way back into the same level (played again while the map is
        /// not there to go to) does the level stay, since the game screen has already started it afresh.
        /// </summary>
        public override void TransitionOutDone(Menu destinationMenu)
        {
            base.TransitionOutDone(destinationMenu);
            shown = null;
            betterDefinition = null;
            if (destinationMenu is not GameMenu)
            {
                c.Get.LevelReplaceable.Destroy();
            }
        }

        public void OkClicked() => SharedMenuTransitions.ExitGame(menus, shown?.gp);

        public void SaveNewSolutionClicked()
        {
            if (shown?.gp.Level is not UserLevel level || betterDefinition is null)
            {
                return;
            }

            level.SaveWithoutChangingLevelState(LevelCodec.EncodeLevel(betterDefinition), c.Get.Progress);
            c.Get.Toasts.Enqueue(ToastIdentifier.LevelSaved);
            Required(saveButton, nameof(saveButton)).interactable = false;
        }

        /// <summary>The stored level with its solution replaced by the given moves.</summary>
        public static LevelDef CreateLevelDefWithNewSolution(string levelString, MoveDef[] moves)
        {
            var definition = LevelCodec.DecodeLevel(levelString);
            definition.ChangeSolution(moves);
            return definition;
        }

        private static bool HintsAwarded(LevelCompletedMenuPayload completed) =>
            completed.completedLevelMetadata.firstCompletion && completed.gp.Level.GetLevelType() == LevelType.BonusDevLevel;

        private void ShowMessage(LevelCompletedMenuPayload completed)
        {
            var unlocked = Required(levelEditorUnlocked, nameof(levelEditorUnlocked));
            var hints = Required(hintEarned, nameof(hintEarned));
            var compliment = Series(messageAreaCompliment, nameof(messageAreaCompliment));
            unlocked.SetActive(false);
            hints.SetActive(false);
            compliment.sceneObject.SetActive(false);

            var level = completed.gp.Level;
            bool first = completed.completedLevelMetadata.firstCompletion;
            if (first && editorReachable && level.GetLevelType() == LevelType.RegularDevLevel && level.GetIdOrNull() == c.Get.Cfg.LevelEditor.GetUnlockedAfterLevelId())
            {
                unlocked.SetActive(true);
            }
            else if (HintsAwarded(completed))
            {
                int awarded = c.Get.Cfg.Hints.hintsAwardedForBonusLevel;
                hints.SetActive(true);
                Required(numberOfHintsText, nameof(numberOfHintsText)).text = awarded.ToString(CultureInfo.InvariantCulture);
                if (Alive(hintEarnedText))
                {
                    hintEarnedText!.Populate(awarded);
                }
            }
            else
            {
                compliment.sceneObject.SetActive(true);
                compliment.ChangeToNextText();
            }
        }

        // The shorter solution is replayed on the rules before it is offered: only a proven solution may be stored.
        private void OfferBetterSolution(LevelCompletedMenuPayload completed)
        {
            betterDefinition = null;
            if (completed.FoundBetterSolution() && completed.gp.Level is UserLevel { Origin: UserLevelOrigin.Me } level)
            {
                var candidate = CreateLevelDefWithNewSolution(level.LevelString, completed.movesPerformed);
                if (LevelStatuses.IsComplete(candidate, c.Get.Cfg))
                {
                    betterDefinition = candidate;
                }
            }

            Required(betterSolutionPanel, nameof(betterSolutionPanel)).SetActive(betterDefinition is not null);
            if (betterDefinition is not null)
            {
                Required(betterSolutionMovesText, nameof(betterSolutionMovesText)).Populate(completed.movesPerformed.Length);
                Required(saveButton, nameof(saveButton)).interactable = true;
            }
        }

        private AssetTextSeries Series(AssetTextSeries series, string field) => Required(series, field);

        private T Required<T>(T? part, string field)
            where T : EngineObject =>
            Alive(part) ? part! : throw new BadConfigException("The level-completed screen has no " + field + " on " + transform.Hierarchy());
    }
}
