using System.Numerics;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Ostrel.Runtime.Data.Core.Correlations;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Devices;

namespace Pellgrove.Game.Content.Configuration
{
    /// <summary>
    /// How the board is seen: an orthographic camera looking north-east and down onto it, standing back on a rig
    /// whose pivot is the level's middle, and how each level is framed within the screen's level rectangle.
    /// </summary>
    public static class BoardCamera
    {
        /// <summary>Pitch, yaw and roll in degrees: down onto the board, along its diagonal.</summary>
        public static readonly Vector3 Rotation = new(52f, 45f, 0f);

        /// <summary>How far the camera stands behind the rig's pivot, well inside the input's rays.</summary>
        public const float Distance = 40f;

        public const float NearClip = 1f;
        public const float FarClip = 120f;

        /// <summary>The length of the input's rays: more than twice the camera's distance to anything on the board.</summary>
        public const float RaycastMaxDistance = 160f;

        /// <summary>The level rectangle's corners as fractions of the canvas: room for the headings above and the buttons below.</summary>
        public static readonly Vector2 LevelRectMin = new(0.04f, 0.17f);
        public static readonly Vector2 LevelRectMax = new(0.96f, 0.85f);

        /// <summary>
        /// The platform tops sit in the middle: the bugs above them and the platforms' sides below weigh about the same.
        /// A tall platform or a wall in the rearmost row lifts the camera a little, so it keeps clear of the headings.
        /// </summary>
        public static void Apply(CameraCfg cameras)
        {
            cameras.constantYAdjustment = 0f;
            cameras.highPlatformYAdjustment = 0.25f;
            cameras.upperWallYAdjustment = 0.2f;
        }

        /// <summary>Tiny levels are not blown up past a comfortable size; the spotlight widens with the level.</summary>
        public static void Apply(LevelsCfg levels)
        {
            levels.minimumOrthoSizeByAspect.points = new[]
            {
                Point(9, 16, 3.6f),
                Point(3, 4, 3.2f),
                Point(16, 9, 2.8f),
            };
            levels.spotlightInnerSizeByRadius = new Correlation { input = new Span(0f, 7f), output = new Span(18f, 40f) };
            levels.spotlightOuterSizeByRadius = new Correlation { input = new Span(0f, 7f), output = new Span(30f, 64f) };
        }

        private static AspectDependentFloatPoint Point(int width, int height, float size) =>
            new() { aspect = new AspectRatio(width, height), output = size };
    }
}
