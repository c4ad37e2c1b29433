using System.Numerics;

namespace Pellgrove.Engine
{
    // The render model's side of the camera: where it draws.
    public sealed partial class Camera
    {
        /// <summary>Draws into this texture instead of the screen; its size then sets the camera's pixels.</summary>
        public RenderTexture? targetTexture { get; set; }

        /// <summary>Draws the camera once now, through the host (nothing happens headless).</summary>
        public void Render()
        {
            var host = RenderRegistry.For(sceneObject.world).host;
            if (host is null)
            {
                return;
            }

            if (targetTexture is not null && !targetTexture.isCreated)
            {
                targetTexture.Create();
            }

            host.RenderCamera(this);
        }

        partial void OverrideTargetSize(ref Vector2 size)
        {
            if (targetTexture is not null)
            {
                size = new Vector2(targetTexture.width, targetTexture.height);
            }
        }
    }
}
