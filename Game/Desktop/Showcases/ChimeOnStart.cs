using System;
using Pellgrove.Engine;

namespace Pellgrove.Game.Desktop.Showcases
{
    /// <summary>Plays its clip once, as a one-shot of the source beside it, when the scene starts.</summary>
    public sealed class ChimeOnStart : Component
    {
        public AudioClip clip = null!;

        protected override void Start()
        {
            var source = GetComponent<AudioSource>() ?? throw new InvalidOperationException(sceneObject.name + ": ChimeOnStart needs an AudioSource beside it");
            source.PlayOneShot(clip ?? throw new InvalidOperationException(sceneObject.name + ": ChimeOnStart has no clip"));
        }
    }
}
