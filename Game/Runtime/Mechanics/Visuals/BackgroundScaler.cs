using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Devices;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.Mechanics.Visuals
{
    /// <summary>Keeps the background quad filling the camera's view, with a margin, whatever the window's shape and the camera's zoom.</summary>
    public sealed class BackgroundScaler : Component
    {
        public Camera mainCamera = null!;

        /// <summary>The quad's size at scale 1.</summary>
        public Vector2 meshSize = Vector2.One;
        public float marginMultiplier = 1.1f;

        protected override void LateUpdate()
        {
            var camera = mainCamera ?? throw new BadConfigException("The background scaler has no camera on " + transform.Hierarchy());
            float height = VisibleHeight(camera, Vector3.Distance(transform.position, camera.transform.position));
            transform.localScale = new Vector3(
                marginMultiplier * height * Screens.AspectRatio() / meshSize.X,
                height * marginMultiplier / meshSize.Y,
                1f);
        }

        /// <summary>The height of the view at a distance from the camera.</summary>
        public static float VisibleHeight(Camera camera, float distance) =>
            camera.orthographic
                ? 2f * camera.orthographicSize
                : 2f * distance * MathF.Tan(camera.fieldOfView * 0.5f * MathF.PI / 180f);
    }
}
