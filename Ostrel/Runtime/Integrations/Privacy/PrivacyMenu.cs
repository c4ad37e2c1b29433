/*
 * Drives the privacy screen by switching three scene objects on and off. Opening the screen passes
 * the stored analytics consent to ShowAppropriateOptOutObjects, and a click on the opt-out button
 * ends in the same method with its outcome, so the visible state is set in one place. The link
 * buttons hand over to External. A scene reference left unset surfaces as a BadConfigException
 * when it is needed.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Integrations.Analytics;
using Pellgrove.Ostrel.Runtime.Integrations.Links;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Ostrel.Runtime.Integrations.Privacy
{
    /// <summary>
    /// The privacy screen: it shows whether the player has opted out of analytics, offers the opt-out, and leads to
    /// the maker's privacy policy, the terms for sharing levels and the analytics service's own privacy notice. It
    /// reads the stored choice each time it opens; the failure notice shows only after a failed opt-out in this visit.
    /// </summary>
    public class PrivacyMenu : Menu
    {
        public SceneObject notOptedOutObject = null!;
        public SceneObject optedOutObject = null!;
        public SceneObject optOutFailedObject = null!;
        public OstrelAnalytics analytics = null!;
        public External external = null!;
        public bool optOutInProgress;

        public override void TransitionInStarting(Menu originMenu, UiPayload? payload)
        {
            base.TransitionInStarting(originMenu, payload);
            // Denied alone counts as opted out; any other stored intent shows the offer. The false
            // hides a failure notice left from an earlier visit.
            ShowAppropriateOptOutObjects(OnlineServices.current.consent.Read().analytics == ConsentIntent.Denied, false);
        }

        /// <summary>
        /// The first two objects are opposites, while the failure notice is independent: (false,
        /// true) shows the offer together with the notice, so the player can try again.
        /// </summary>
        public void ShowAppropriateOptOutObjects(bool optedOut, bool optOutFailed)
        {
            Required(notOptedOutObject, nameof(notOptedOutObject)).SetActive(!optedOut);
            Required(optedOutObject, nameof(optedOutObject)).SetActive(optedOut);
            Required(optOutFailedObject, nameof(optOutFailedObject)).SetActive(optOutFailed);
        }

        public void PellgrovePrivacyPolicyClicked() => RequiredExternal().OpenPellgrovePrivacyPolicy();

        public void TermsForSharingClicked() => RequiredExternal().OpenShareTerms();

        /// <summary>
        /// A static call, so this link works without the external reference that the other two
        /// need.
        /// </summary>
        public void ServicesPrivacyPolicyClicked() => External.OpenServicesPrivacyPolicy();

        public void OptOutClicked()
        {
            // Ignores a click that arrives while an opt-out is still running.
            if (optOutInProgress)
            {
                return;
            }

            optOutInProgress = true;
            try
            {
                if (!Alive(analytics))
                {
                    // The filter on the catch lets this pass to the caller, so a wiring mistake is
                    // not shown to the player as a failed opt-out.
                    throw new BadConfigException("The privacy screen " + name + " has no analytics");
                }

                analytics.OptOut();
                // Reached only when OptOut returned without throwing.
                ShowAppropriateOptOutObjects(true, false);
            }
            catch (Exception e) when (e is not BadConfigException)
            {
                ShowAppropriateOptOutObjects(false, true);
                L.ErrorAlways("Failed to opt out", e, LC.Analytics);
            }
            finally
            {
                // Runs on every way out, the BadConfigException included; a flag left set would
                // make later clicks do nothing.
                optOutInProgress = false;
            }
        }

        public void BackClicked() => TransitionToParentMenu();

        private SceneObject Required(SceneObject part, string field) =>
            Alive(part) ? part : throw new BadConfigException("The privacy screen " + name + " has no " + field);

        private External RequiredExternal() =>
            Alive(external) ? external : throw new BadConfigException("The privacy screen " + name + " has no external links");
    }
}
