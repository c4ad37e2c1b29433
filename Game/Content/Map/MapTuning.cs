using System.Numerics;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Ostrel.Runtime.Devices;
using Pellgrove.Ostrel.Runtime.UI.Transitions.InWorld;

namespace Pellgrove.Game.Content.Map
{
    /// <summary>How the map is placed, framed and scrolled.</summary>
    public static class MapTuning
    {
        /// <summary>Where the map stands in the world: far to the side of the board, so neither ever shows in the other's view.</summary>
        public static readonly Vector3 Origin = new(70f, 0f, -70f);

        /// <summary>Pitch, yaw and roll of the map's camera, down the map's diagonal like the board's.</summary>
        public static readonly Vector3 CameraRotation = new(52f, 45f, 0f);

        /// <summary>How far the first and last levels stay inside the view's bottom and top edges, along the scroll axis.</summary>
        public const float MarginBottom = 1.6f;
        public const float MarginTop = 2.2f;

        /// <summary>Seconds the game screen waits while the current-level marker walks to a newly chosen level.</summary>
        public const float DelayWhenChangingCurrentLevel = 0.45f;

        public static void Apply(MapInput input)
        {
            input.raycastMaxDistance = 200f;
            input.buttonToScrollThreshold = 0.25f;
            input.velocityMeasurementCapacity = 8;
            input.velocityMeasurementDuration = 0.1f;
            input.inertiaCap = 22f;
            input.inertiaDecrease = 26f;
        }

        /// <summary>The map's framing: a taller window sees more of the path, a wide one a little less, so the markers keep their size.</summary>
        public static void Apply(SimpleOrthoCameraConfigurator framing)
        {
            framing.position = Origin;
            framing.rotation = CameraRotation;
            framing.orthoSize.points = new[]
            {
                Point(9, 16, 5.4f),
                Point(3, 4, 4.6f),
                Point(16, 9, 4.2f),
            };
        }

        private static AspectDependentFloatPoint Point(int width, int height, float size) =>
            new() { aspect = new AspectRatio(width, height), output = size };
    }
}
