using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Portraits
{
    /// <summary>
    /// Takes the pictures of the pieces that the screens show: each model stands on a stage far from the board, and one
    /// camera photographs it into its own texture once, on the studio's first frame. The stage is put away after.
    /// Without a window (in tests) the textures stay blank.
    /// </summary>
    public sealed class PortraitStudio : Component
    {
        /// <summary>One sitting: the model and the texture its picture goes into.</summary>
        public sealed record Sitting(Transform model, RenderTexture picture);

        public Camera studioCamera = null!;
        public List<Sitting> sittings = new();

        private bool taken;

        public bool Taken => taken;

        protected override void Update()
        {
            if (taken)
            {
                return;
            }

            taken = true;
            var camera = studioCamera;
            foreach (var sitting in sittings)
            {
                camera.transform.position = sitting.model.position + camera.transform.forward * -BugPortraits.CameraDistance;
                camera.targetTexture = sitting.picture;
                camera.Render();
            }

            camera.targetTexture = null;
            sceneObject.SetActive(false);
        }
    }
}
