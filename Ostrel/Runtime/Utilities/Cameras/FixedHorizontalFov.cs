/*
 * Recomputes the camera's vertical field of view at creation and again on each update, so a new
 * screen shape or horizontalFov value is picked up while running.
 */
using System;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Devices;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Ostrel.Runtime.Utilities.Cameras
{
    /// <summary>Keeps the camera's horizontal field of view whatever the screen's shape, by adapting the vertical one.</summary>
    public class FixedHorizontalFov : Component
    {
        public Camera mainCamera = null!;
        public float horizontalFov;

        public void ApplyHorizontalFov()
        {
            if (!Alive(mainCamera))
            {
                throw new BadConfigException("Missing main camera for " + this.Hierarchy());
            }

            float aspect = Screens.AspectRatio();
            // The tangent of the half angle scales with width over height: 90 horizontal degrees
            // at aspect 2 give 2 * atan(1 / 2), about 53.13 vertical degrees.
            mainCamera.fieldOfView = 2f * MathF.Atan(MathF.Tan(horizontalFov * 0.017453292f / 2f) / aspect) * 57.29578f;
        }

        protected override void Awake() => ApplyHorizontalFov();

        protected override void Update() => ApplyHorizontalFov();
    }
}
