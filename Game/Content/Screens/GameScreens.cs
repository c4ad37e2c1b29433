using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio;
using Pellgrove.Game.Content.Audio.Interface;
using Pellgrove.Game.Content.Scenes;
using Pellgrove.Game.Content.UI;
using Pellgrove.Game.Content.UI.Privacy;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Ostrel.Runtime.Animation.Edges;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Pellgrove.Ostrel.Runtime.UI.Transitions;

namespace Pellgrove.Game.Content.Screens
{
    /// <summary>
    /// The game screen and everything it leads to over the level: the completion, game-over and hint-restart screens,
    /// which keep the board in view, and the dialogs of the level: consent, new bugs, rules and hints. A change between
    /// the game screen and one of the others slides the bands above and below the board out and the other's in.
    /// </summary>
    public static class GameScreens
    {
        private const float Slide = 0.38f;
        private const float Beyond = 320f;

        public static GameScreensParts Build(RectTransform canvas, GameContext context, CameraRig camera)
        {
            var game = GameScreen.Build(context, camera);
            var completed = LevelCompletedScreen.Build(canvas, out var hintCounter);
            context.hintCounter = hintCounter;
            var gameOver = GameOverScreen.Build();
            var hintRestart = HintRestartScreen.Build();

            var consent = ConsentDialogBuilder.Build(out var consentCard);
            var features = ExplanationDialogs.FeatureExplanation();
            var rules = ExplanationDialogs.Rules();
            var hintExplanation = ExplanationDialogs.HintExplanation();
            var discovery = ExplanationDialogs.HintDiscovery(game.hintButton);

            var menuRules = new List<MenuTransitionRule>
            {
                Bands(canvas, game, completed.menu, completed.topBand, completed.bottomBand, ResultSounds.LevelSolved),
                Bands(canvas, game, gameOver.menu, gameOver.topBand, gameOver.bottomBand, null),
                Bands(canvas, game, hintRestart.menu, hintRestart.topBand, hintRestart.bottomBand, null),
            };

            return new GameScreensParts(game)
            {
                Completed = completed.menu,
                screens = new Menu[] { game.menu, completed.menu, gameOver.menu, hintRestart.menu },
                answeringDialogs = new Dialog[] { consent, features.dialog, hintExplanation.dialog, discovery.dialog },
                informingDialogs = new Dialog[] { rules.dialog },
                menuRules = menuRules,
                dialogRules = new List<DialogTransitionRule>
                {
                    Opening(consent, consentCard),
                    Opening(features.dialog, features.card),
                    Opening(rules.dialog, rules.card),
                    Opening(hintExplanation.dialog, hintExplanation.card),
                    Opening(discovery.dialog, discovery.card),
                },
            };
        }

        /// <summary>
        /// The game screen's bands leave over the board's edges while the other screen's come in; the way back mirrors
        /// it. A sound of its own plays only on the way there.
        /// </summary>
        private static MenuTransitionRule Bands(RectTransform canvas, GameScreenParts game, Menu other, RectTransform top, RectTransform bottom, Ostrel.Runtime.Audio.AudioMetadata? sound)
        {
            var rule = Motion.Change(
                Motion.Of(game.menu, "To " + other.name,
                    Motion.SlideFrom(MenuEdge.Top, game.topBand, canvas, Beyond, Slide),
                    Motion.SlideFrom(MenuEdge.Bottom, game.bottomBand, canvas, Beyond, Slide)).Backwards(),
                Motion.Of(other, "From the game", Slide * 0.5f,
                    Motion.SlideFrom(MenuEdge.Top, top, canvas, Beyond, Slide),
                    Motion.SlideFrom(MenuEdge.Bottom, bottom, canvas, Beyond, Slide)),
                alsoBack: true);
            rule.transition.customAudio = sound;
            rule.transition.reverseAudioIfDifferent = sound is null ? null : GameAudio.Transition;
            return rule;
        }

        private static DialogTransitionRule Opening(Dialog dialog, RectTransform card) =>
            Motion.Opening(Motion.Of(dialog, "Opening", Motion.Rise(card, 220f, 0.3f), Motion.Grow(card, 0.94f, 0.3f)));
    }
}
