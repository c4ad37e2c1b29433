using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.UI.Shared
{
    /// <summary>Marks the way to the editor as new while it is unlocked and the player has not made a level yet.</summary>
    public sealed class LevelCreationNewIndicator : Component
    {
        public SceneObject visuals = null!;

        private GameContextCache c;

        protected override void OnEnable()
        {
            var context = c.Get;
            var shown = visuals ?? throw new BadConfigException("The new-level mark has no visuals on " + sceneObject.Hierarchy());
            shown.SetActive(context.Progress.IsLevelCreationNew(context.Cfg));
        }
    }
}
