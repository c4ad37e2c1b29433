using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Ostrel.Runtime.Devices
{
    /// <summary>Stretches its object, after each frame's movement, to fill the camera's view at a distance.</summary>
    public class AspectRatioScaler : Component
    {
        public Camera mainCamera = null!;
        public float maxDistance;
        public bool scaleX;
        public bool scaleY;

        /// <summary>
        /// The local scale that fills a perspective camera's view at <paramref name="maxDistance"/>: the view's height
        /// there on y, its width on x, each only where asked; z is kept. A minimised window keeps the last screen shape.
        /// </summary>
        public static Vector3 CalculateScale(Transform transform, Camera camera, bool scaleX, bool scaleY, float maxDistance)
        {
            var current = transform.localScale;
            float height = MathF.Abs(maxDistance) * 2f * MathF.Tan(camera.fieldOfView * 0.017453292f / 2f);
            float x = scaleX ? height * Screens.AspectRatio() : current.X;
            float y = scaleY ? height : current.Y;
            return new Vector3(x, y, current.Z);
        }

        public void Scale()
        {
            if (!Alive(mainCamera))
            {
                throw new BadConfigException("Missing main camera for " + this.Hierarchy());
            }

            transform.localScale = CalculateScale(transform, mainCamera, scaleX, scaleY, maxDistance);
        }

        protected override void LateUpdate() => Scale();
    }
}
