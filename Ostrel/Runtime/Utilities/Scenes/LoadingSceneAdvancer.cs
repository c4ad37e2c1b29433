/*
 * Awake asks once whether the notice is due and keeps the answer, which picks both the delay and
 * the scene, so the two cannot disagree. Update then feeds the countdown with frame time. When it
 * is done, one asynchronous load starts.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Integrations.Privacy;
using Pellgrove.Ostrel.Runtime.Timers;

namespace Pellgrove.Ostrel.Runtime.Utilities.Scenes
{
    /// <summary>The loading scene's one job: after a short wait, load the next scene, exactly once.</summary>
    public class LoadingSceneAdvancer : Component
    {
        public string gameScene = null!;
        public string privacyScene = null!;
        public float delayGameScene;
        public float delayPrivacyScene;

        private bool shouldDisplayAttNotice;
        private CountdownTimer countdownTimer = null!;
        private bool loadingScene;

        protected override void Awake()
        {
            shouldDisplayAttNotice = AttStatus.ShouldDisplayAttNotice();
            countdownTimer = new CountdownTimer(shouldDisplayAttNotice ? delayPrivacyScene : delayGameScene, done: false);
        }

        protected override void Update()
        {
            if (loadingScene)
            {
                return;
            }

            countdownTimer.Update(Time.deltaTime);
            if (!countdownTimer.IsDone())
            {
                return;
            }

            // Set before the load begins: loading is asynchronous, so Update can run again
            // meanwhile, and without the flag it would start another load.
            loadingScene = true;
            SceneManager.LoadSceneAsync(shouldDisplayAttNotice ? privacyScene : gameScene);
        }
    }
}
