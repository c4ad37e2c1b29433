using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Ostrel.Runtime.Debugging.Logging;

namespace Pellgrove.Game.Runtime.Links
{
    /// <summary>
    /// Receives level links: the one the game was opened with, asked for once by the first screen, and those that
    /// arrive while the game runs. A valid level is stored among the received levels before anything shows it; the
    /// player is told the outcome with a toast. A valid link while the game runs starts the game scene afresh, and the
    /// new start opens the level.
    /// </summary>
    public sealed class LinkHandler : Component
    {
        /// <summary>A link handed over by the developer menu across a scene reload.</summary>
        public static string? linkFromDebugMenu;

        private GameContextCache c;
        private bool polled;
        private string? linkActivatedBeforePoll;

        public bool Polled => polled;

        public LinkLevel PollForLevelAndEnsurePersisted()
        {
            polled = true;
            string? link = PollForLink();
            if (string.IsNullOrEmpty(link))
            {
                return new LinkLevel(LinkStatus.None, null);
            }

            var context = c.Get;
            var result = LinkEvaluation.ProcessLinkResult(LinkEvaluation.EvaluateLink(link, context.Progress, context.Cfg), context.Progress);
            EnqueueNotification(result.status);
            return result;
        }

        public void LinkActivated(string link, bool fromDebugMenu)
        {
            if (!polled)
            {
                linkActivatedBeforePoll = link;
                return;
            }

            var context = c.Get;
            var status = LinkEvaluation.EvaluateLink(link, context.Progress, context.Cfg).status;
            if (status is LinkStatus.NewLevel or LinkStatus.ExistingLevel)
            {
                if (fromDebugMenu)
                {
                    linkFromDebugMenu = link;
                }

                L.Info("A level link arrived while the game runs; the game starts afresh on it", LC.Levels);
                SceneManager.LoadSceneAsync(SceneManager.activeScene.name);
                return;
            }

            EnqueueNotification(status);
        }

        public string? PollForLink()
        {
            if (!string.IsNullOrEmpty(linkFromDebugMenu))
            {
                string debugLink = linkFromDebugMenu;
                linkFromDebugMenu = null;
                return debugLink;
            }

            if (!string.IsNullOrEmpty(linkActivatedBeforePoll))
            {
                return linkActivatedBeforePoll;
            }

            string activation = AppLinks.absoluteURL;
            return string.IsNullOrEmpty(activation) ? null : activation;
        }

        protected override void OnEnable() => AppLinks.deepLinkActivated += LinkActivatedInternal;

        protected override void OnDisable() => AppLinks.deepLinkActivated -= LinkActivatedInternal;

        private void LinkActivatedInternal(string link) => LinkActivated(link, fromDebugMenu: false);

        private void EnqueueNotification(LinkStatus status)
        {
            if (status != LinkStatus.None)
            {
                c.Get.Toasts.Enqueue(status.ToToastIdentifier());
            }
        }
    }
}
