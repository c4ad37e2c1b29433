/*
 * Sizes the background in LateUpdate from the camera's view height at the background's distance,
 * multiplied by the aspect for width. Dividing by the mesh size turns that into a scale.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.Mechanics.Visuals
{
    /// <summary>Keeps the background quad filling the camera's view, with a margin, whatever the window's shape and the camera's size.</summary>
    public sealed class BackgroundScaler : Component
    {
        public Camera mainCamera = null!;
        public Vector2 meshSize = Vector2.One;
        public float marginMultiplier = 1.1f;

        protected override void LateUpdate()
        {
            var camera = Alive(mainCamera) ? mainCamera : throw new BadConfigException("The background scaler has no camera");
            // Orthographic size is half the view height, hence the doubling; the perspective
            // branch doubles distance times the tangent of half the field of view, and dividing by
            // 360 both halves the angle and turns it into radians. With size 5, aspect 2, margin
            // 1.1 and a unit mesh, the scale becomes 22 by 11.
            float h = camera.orthographic
                ? 2f * camera.orthographicSize
                : 2f * Vector3.Distance(transform.position, camera.transform.position) * MathF.Tan(camera.fieldOfView * MathF.PI / 360f);
            float aspect = camera.aspect;
            transform.localScale = new Vector3(marginMultiplier * h * aspect / meshSize.X, h * marginMultiplier / meshSize.Y, 1f);
        }
    }
}
