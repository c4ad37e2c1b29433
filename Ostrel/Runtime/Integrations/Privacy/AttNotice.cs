using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Reactive.Core;

namespace Pellgrove.Ostrel.Runtime.Integrations.Privacy
{
    /// <summary>
    /// The tracking notice of a scene shown before the game where a platform demands one: its button triggers the
    /// scene's proceed reactions, and the first trigger of the notice itself loads the next scene, once.
    /// </summary>
    public class AttNotice : InstantReaction
    {
        public string nextSceneName = string.Empty;
        public Reactions proceedReactions = Reactions.Empty();
        public bool triggered;

        public override void Trigger()
        {
            if (triggered)
            {
                return;
            }

            triggered = true;
            LoadNextScene();
        }

        public void LoadNextScene() => SceneManager.LoadSceneAsync(nextSceneName);

        public void ProceedClicked() => proceedReactions.Trigger();
    }
}
