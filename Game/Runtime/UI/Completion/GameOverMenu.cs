/*
 * Shows how a turn was lost and offers the ways back. Opening the screen reads the turn result
 * from the payload, plays one sound for it and switches the texts on or off to match. The buttons
 * change nothing themselves: they open the game screen with a payload naming the action to carry
 * out there.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.UI.Game;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Texts.Components;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Positioning;

namespace Pellgrove.Game.Runtime.UI.Completion
{
    /// <summary>After a lost turn: a sound and a text for how it was lost, and the ways back: undo it, or start over.</summary>
    public sealed class GameOverMenu : Menu
    {
        public AudioClip outOfMovesAudio = null!;
        public AudioClip deadlyFallAudio = null!;
        public AudioClip attackAudio = null!;
        public SceneObject outOfMovesText = null!;
        public LocalizedTemplateText moveLimitReachedText = null!;
        public SceneObject nothingToMoveText = null!;
        public SceneObject deathText = null!;
        public AssetTextSeries deathTextSeries = null!;
        public UiDependencies uiDependencies = new();

        private GameContextCache c;

        public override void TransitionInStarting(Menu originMenu, UiPayload? payload)
        {
            base.TransitionInStarting(originMenu, payload);
            var result = (GetPayload<GameOverMenuPayload>() ?? throw new BadCodeException("The game-over screen was opened without its payload")).turnResult;
            c.Get.SharedMenuAudio.PlayOneShot(SoundFor(result));

            // Two results share the out-of-moves text and two share the death text; NothingToMove
            // has its own. Every part is set on each opening, so nothing stays visible from an
            // earlier loss.
            bool outOfMoves = result is TurnResult.OutOfMovesPlayMode or TurnResult.OutOfMovesEditMode;
            bool death = result is TurnResult.DeadlyFall or TurnResult.DeadlyAttack;
            Part(outOfMovesText, nameof(outOfMovesText)).SetActive(outOfMoves);
            Part(nothingToMoveText, nameof(nothingToMoveText)).SetActive(result == TurnResult.NothingToMove);
            Part(deathText, nameof(deathText)).SetActive(death);

            // Checked before the branch because both sides switch it, so it must be present even
            // for a death. The death series is needed only when a death is shown.
            var limit = Alive(moveLimitReachedText) ? moveLimitReachedText : throw Missing(nameof(moveLimitReachedText));
            if (death)
            {
                (Alive(deathTextSeries) ? deathTextSeries : throw Missing(nameof(deathTextSeries))).ChangeToNextText();
                limit.sceneObject.SetActive(false);
            }
            else
            {
                bool editLimit = result == TurnResult.OutOfMovesEditMode;
                limit.sceneObject.SetActive(editLimit);
                // The number comes from the level editor's configured constraints, so it is filled
                // in only for OutOfMovesEditMode; OutOfMovesPlayMode shows the general text alone.
                if (editLimit)
                {
                    limit.Populate(c.Get.Cfg.LevelEditor.constraints.MoveLimit);
                }
            }

            // Comes last, once the texts have been switched and filled.
            uiDependencies.Refresh();
        }

        public void UndoClicked() => menus.OpenMenu<GameMenu>(new GameMenuPayload(GameAction.Undo, null));

        public void RestartClicked() => menus.OpenMenu<GameMenu>(new GameMenuPayload(GameAction.Restart, null));

        /// <summary>
        /// NothingToMove shares the out-of-moves sound although its text differs. Any result not
        /// named here, DeadlyAttack included, falls through to the attack sound.
        /// </summary>
        private AudioClip SoundFor(TurnResult result)
        {
            var clip = result switch
            {
                TurnResult.OutOfMovesPlayMode or TurnResult.OutOfMovesEditMode or TurnResult.NothingToMove => outOfMovesAudio,
                TurnResult.DeadlyFall => deadlyFallAudio,
                _ => attackAudio,
            };
            return clip ?? throw Missing("sound for " + result);
        }

        /// <summary>
        /// Turns a missing scene part into a configuration error that names the field and the
        /// object's place in the hierarchy.
        /// </summary>
        private SceneObject Part(SceneObject part, string field) => Alive(part) ? part : throw Missing(field);

        private BadConfigException Missing(string field) => new("The game-over screen has no " + field + " on " + transform.Hierarchy());
    }
}
