using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.UI.Shared
{
    /// <summary>Plays its clip once through the screens' shared audio when it is created.</summary>
    public sealed class PlaySharedMenuAudio : Component
    {
        public AudioClip audioClip = null!;

        private GameContextCache c;

        protected override void Awake() =>
            c.Get.SharedMenuAudio.PlayOneShot(audioClip ?? throw new BadConfigException("No clip to play on " + sceneObject.Hierarchy()));
    }
}
