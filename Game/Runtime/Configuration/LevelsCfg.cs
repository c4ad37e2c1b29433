using System;
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Positioning;
using Pellgrove.Game.Runtime.Shared.Grids;
using Pellgrove.Ostrel.Runtime.Data.Core.Correlations;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Devices;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.Configuration
{
    /// <summary>The framing of a level: the screen area the board must fit, the smallest orthographic size by aspect and the spotlight by the board's radius.</summary>
    public sealed class LevelsCfg : Component
    {
        /// <summary>One over the square root of two: a step along x or z moves half that far along each screen axis.</summary>
        private const float K = 0.70710677f;

        /// <summary>The area of the screen canvas inside which the board must fit.</summary>
        public RectTransform levelRect = null!;
        public AspectDependentFloat minimumOrthoSizeByAspect = new();
        public Correlation spotlightInnerSizeByRadius = new();
        public Correlation spotlightOuterSizeByRadius = new();

        private GameContextCache c;

        public RectTransform LevelRect => levelRect ?? throw new BadConfigException("The level rectangle is not set on " + transform.Hierarchy());

        /// <summary>
        /// Frames the cells for a camera pitched down by <paramref name="cameraAngleX"/> degrees: the orthographic
        /// size that fits them into the level rectangle with a cell of margin all round, and the point to bring to
        /// the origin so that they sit in the middle of that rectangle rather than of the screen.
        /// </summary>
        public LevelDimensionData CalculateLevelDimensionData<T>(IReadOnlyList<T> cells, float cameraAngleX)
            where T : CellPositionProvider
        {
            var positions = LevelPositions.CalculateFor(cells);
            float s = PitchSine(cameraAngleX, name);
            float aspect = Screens.AspectRatio();
            var (level, canvas) = CheckedSizes();

            float vertical = s * ((positions.topUnits + 1f) - (positions.bottomUnits - 1f)) * K * 0.5f / (level.Y / canvas.Y);
            float horizontal = ((positions.rightUnits + 1f) - (positions.leftUnits - 1f)) * K * 0.5f / aspect / (level.X / canvas.X);
            float orthoSize = vertical;
            if (horizontal > orthoSize)
            {
                orthoSize = horizontal;
            }

            float minimum = minimumOrthoSizeByAspect.Get(aspect);
            if (minimum > orthoSize)
            {
                orthoSize = minimum;
            }

            float radius = 0f;
            for (int i = 0; i < cells.Count; i++)
            {
                float dx = cells[i].X - positions.centerX;
                float dz = cells[i].Z - positions.centerZ;
                radius = MathF.Max(radius, MathF.Sqrt(dx * dx + dz * dz));
            }

            var spotlight = new Span(spotlightInnerSizeByRadius.GetOutput(radius), spotlightOuterSizeByRadius.GetOutput(radius));

            // Moving the picture up the screen moves the ground along the board's diagonal, stretched by the pitch.
            float shift = 2f * orthoSize * (LevelRectRaise() / canvas.Y) * K / s;
            var center = new Vector3(positions.centerX - shift, 0f, positions.centerZ - shift);
            return new LevelDimensionData(center, orthoSize, spotlight);
        }

        /// <summary>The sine of a camera pitch; a camera that does not look down cannot frame a board.</summary>
        public static float PitchSine(float cameraAngleX, string owner)
        {
            float s = MathF.Sin(cameraAngleX * 0.017453292f);
            if (!(MathF.Abs(s) >= 1e-3f))
            {
                throw new BadConfigException("The camera pitch of " + owner + " must look down on the board, not " + cameraAngleX.ToString(System.Globalization.CultureInfo.InvariantCulture) + " degrees");
            }

            return s;
        }

        /// <summary>
        /// How far the level rectangle's middle lies above the canvas middle, in canvas units. For a rectangle
        /// anchored and pivoted at its middle this is its anchored y; measuring the middle itself keeps the level
        /// centred for a rectangle stretched between margins as well.
        /// </summary>
        public float LevelRectRaise()
        {
            var rect = LevelRect;
            var canvasRect = c.Get.Canvas.rectTransform;
            var centre = rect.rect.center;
            var inCanvas = canvasRect.InverseTransformPoint(rect.TransformPoint(new Vector3(centre.X, centre.Y, 0f)));
            return inCanvas.Y - canvasRect.rect.center.Y;
        }

        // Refused before the first frame, so a bad layout never yields a NaN framing.
        protected override void Start() => CheckedSizes();

        private (Vector2 Level, Vector2 Canvas) CheckedSizes()
        {
            var level = LevelRect.rect.size;
            if (!(level.X > 0f && level.Y > 0f))
            {
                throw new BadConfigException("The level rectangle " + LevelRect.Hierarchy() + " has no area");
            }

            var canvas = c.Get.Canvas.rectTransform.rect.size;
            if (!(canvas.X > 0f && canvas.Y > 0f))
            {
                throw new BadConfigException("The canvas " + c.Get.Canvas.transform.Hierarchy() + " has no area");
            }

            return (level, canvas);
        }
    }
}
