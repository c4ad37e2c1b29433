/*
 * Opens the analytics consent dialog over a plain screen, answers it either way and checks what is
 * stored and what the screen gets back. MenuScene.Build wires screen and dialog together; frames
 * are then stepped around the click so that the dialog can come in and go out. The answer is read
 * from the consent store, not from the dialog's result.
 */
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.UI;
using Pellgrove.Game.Content.UI.Privacy;
using Pellgrove.Game.Runtime.UI.Consent;
using Pellgrove.Ostrel.Runtime.Integrations.Analytics;
using Pellgrove.Ostrel.Runtime.Persistence;
using Pellgrove.Ostrel.Runtime.UI.Navigation;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Services
{
    /// <summary>The consent question as content builds it, over a screen that waits for its answer.</summary>
    public sealed class ConsentDialogTests
    {
        [Theory]
        [InlineData(true, ConsentIntent.Granted)]
        [InlineData(false, ConsentIntent.Denied)]
        public void Either_answer_keeps_the_ads_intent_notes_the_version_and_reaches_the_screen_under_it(bool accept, ConsentIntent analytics)
        {
            using var world = new TestWorld(540, 960);
            var consent = OnlineServices.current.consent;
            // The ads intent starts as Denied and analytics as undecided. Starting from a set ads
            // value is what lets the test see that an answer leaves it alone.
            consent.Replace(new ConsentState(ConsentIntent.Denied, ConsentIntent.Unspecified));
            Waiting screen = null!;
            AnalyticsConsentDialog dialog = null!;
            var menus = MenuScene.Build(_ =>
            {
                // The callback fills both locals, which are null until the scene is built.
                screen = Ui.Screen<Waiting>("Waiting");
                dialog = ConsentDialogBuilder.Build(out _);
                return new MenuSceneParts { first = screen, screens = new Menu[] { screen }, answeringDialogs = new Dialog[] { dialog } };
            });
            world.Step();
            Assert.True(menus.OpenDialog(dialog, null));
            world.StepFrames(30);
            // Merely showing the question must not count as a choice.
            Assert.False(PrivacyChoices.UserHasMadeAnalyticsChoice());

            if (accept)
            {
                dialog.AcceptClicked();
            }
            else
            {
                dialog.DeclineClicked();
            }

            world.StepFrames(30);
            Assert.Equal(new ConsentState(ConsentIntent.Denied, analytics), consent.Read());
            Assert.True(PrivacyChoices.UserHasMadeAnalyticsChoice());
            // The app version is stored with the decision, so it can be told under which version
            // the user answered.
            Assert.Equal(Application.version, OstrelPrefs.GetString(OstrelPrefs.KeyPrivacyDecisionVersion, string.Empty));
            Assert.Null(menus.CurrentDialog);
            // Accepting and declining return the same result type, so this shows only that the
            // screen was told.
            Assert.IsType<AnalyticsConsentDialogResult>(screen.answer);
        }

        /// <summary>
        /// Keeps the payload handed over once the dialog has gone. It stays null if that call never
        /// comes, and the type check above then fails.
        /// </summary>
        private sealed class Waiting : Menu
        {
            public UiPayload? answer;

            public override void DialogTransitionOutDoneAndMenuInteractive(UiPayload dialogResult)
            {
                base.DialogTransitionOutDoneAndMenuInteractive(dialogResult);
                answer = dialogResult;
            }
        }
    }
}
