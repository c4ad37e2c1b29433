/*
 * Describes each icon as shapes on an IconCanvas, in coordinates from 0 to 1 with y up, and offers
 * it as a property. Each sprite sits in a Lazy, so it is painted when its property is first read
 * and the same sprite is returned after that. Callers share these sprites, so a change made to one
 * shows wherever it is used.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.UI.Icons
{
    /// <summary>The screens' icons, drawn once from shapes: white, so that each image tints them with its colour.</summary>
    public static class Icons
    {
        private const int Size = 128;
        /// <summary>
        /// A share of the icon's side: 0.1 of 128 pixels is a stroke of 12.8. Some icons below use
        /// their own widths.
        /// </summary>
        private const float Stroke = 0.1f;

        /// <summary>
        /// The half circle around (0.56, 0.44) with radius 0.2 runs from y = 0.24 to y = 0.64, just
        /// where the two lines end. Move one of the three and the others must follow.
        /// </summary>
        private static readonly Lazy<Sprite> UndoIcon = new(() => new IconCanvas()
            .Line(new Vector2(0.32f, 0.64f), new Vector2(0.56f, 0.64f), Stroke)
            .Arc(new Vector2(0.56f, 0.44f), 0.2f, -90f, 90f, Stroke)
            .Line(new Vector2(0.56f, 0.24f), new Vector2(0.38f, 0.24f), Stroke)
            .Triangle(new Vector2(0.14f, 0.64f), new Vector2(0.36f, 0.82f), new Vector2(0.36f, 0.46f))
            .ToSprite("Undo icon", Size));

        private static readonly Lazy<Sprite> RestartIcon = new(() =>
        {
            var centre = new Vector2(0.5f, 0.5f);
            const float radius = 0.27f;
            // The same direction as the arc's 400 degrees, one full turn less, so the two must
            // change together. The arc leaves 40 to 70 degrees open.
            const float end = 40f * MathF.PI / 180f;
            var radial = new Vector2(MathF.Cos(end), MathF.Sin(end));
            // The radial direction turned by a quarter. Both have length 1, so the factors below
            // are plain icon units.
            var clockwise = new Vector2(radial.Y, -radial.X);
            var at = centre + radius * radial;
            return new IconCanvas()
                .Arc(centre, radius, 70f, 400f, Stroke)
                .Triangle(at + 0.15f * clockwise, at + 0.12f * radial - 0.02f * clockwise, at - 0.12f * radial - 0.02f * clockwise)
                .ToSprite("Restart icon", Size);
        });

        /// <summary>
        /// The cuts are wider than the bulb, so they go right across. They cover y = 0.282 to 0.318
        /// and 0.217 to 0.253: the first splits the upper box, the second widens the gap between
        /// the two boxes. Both stay below the disc, which ends at 0.35.
        /// </summary>
        private static readonly Lazy<Sprite> HintIcon = new(() => new IconCanvas()
            .Disc(new Vector2(0.5f, 0.6f), 0.25f)
            .Box(new Vector2(0.5f, 0.34f), new Vector2(0.13f, 0.1f), 0.03f)
            .Box(new Vector2(0.5f, 0.18f), new Vector2(0.075f, 0.045f), 0.04f)
            .CutBox(new Vector2(0.5f, 0.3f), new Vector2(0.3f, 0.018f))
            .CutBox(new Vector2(0.5f, 0.235f), new Vector2(0.3f, 0.018f))
            .ToSprite("Hint icon", Size));

        /// <summary>
        /// Both strokes share the point (0.36, 0.5), where their round ends merge into a smooth
        /// corner.
        /// </summary>
        private static readonly Lazy<Sprite> BackIcon = new(() => new IconCanvas()
            .Line(new Vector2(0.6f, 0.78f), new Vector2(0.36f, 0.5f), 0.12f)
            .Line(new Vector2(0.36f, 0.5f), new Vector2(0.6f, 0.22f), 0.12f)
            .ToSprite("Back icon", Size));

        private static readonly Lazy<Sprite> CloseIcon = new(() => new IconCanvas()
            .Line(new Vector2(0.3f, 0.3f), new Vector2(0.7f, 0.7f), 0.11f)
            .Line(new Vector2(0.3f, 0.7f), new Vector2(0.7f, 0.3f), 0.11f)
            .ToSprite("Close icon", Size));

        /// <summary>
        /// The bar's end points lie about 0.34 from the middle, within the ring's band, and its
        /// round caps stay inside the outer edge at 0.415.
        /// </summary>
        private static readonly Lazy<Sprite> ProhibitedIcon = new(() => new IconCanvas()
            .Ring(new Vector2(0.5f, 0.5f), 0.36f, 0.11f)
            .Line(new Vector2(0.26f, 0.74f), new Vector2(0.74f, 0.26f), 0.11f)
            .ToSprite("Prohibited icon", Size));

        /// <summary>
        /// The shaft ends at 0.4, below the head's base at 0.46, so its round end is hidden in the
        /// head.
        /// </summary>
        private static readonly Lazy<Sprite> ArrowDownIcon = new(() => new IconCanvas()
            .Line(new Vector2(0.5f, 0.88f), new Vector2(0.5f, 0.4f), 0.14f)
            .Triangle(new Vector2(0.2f, 0.46f), new Vector2(0.8f, 0.46f), new Vector2(0.5f, 0.1f))
            .ToSprite("Arrow icon", Size));

        private static readonly Lazy<Sprite> StarIcon = new(() =>
        {
            var canvas = new IconCanvas();
            var centre = new Vector2(0.5f, 0.47f);
            // Each of the five points is two triangles that share the line from the middle to the
            // tip. For k = 0 the tip is at 90 degrees, straight up, and the notches beside it at
            // 126 and 54; the next tip, at 162, shares the notch at 126.
            for (int k = 0; k < 5; k++)
            {
                var outer = Point(centre, 0.47f, 90f + 72f * k);
                canvas.Triangle(centre, outer, Point(centre, 0.2f, 90f + 72f * k + 36f));
                canvas.Triangle(centre, outer, Point(centre, 0.2f, 90f + 72f * k - 36f));
            }

            return canvas.ToSprite("Star icon", Size);
        });

        /// <summary>Takes back the last move.</summary>
        public static Sprite Undo => UndoIcon.Value;

        /// <summary>Starts the level over.</summary>
        public static Sprite Restart => RestartIcon.Value;

        /// <summary>A light bulb: a hint.</summary>
        public static Sprite Hint => HintIcon.Value;

        /// <summary>Leaves the level.</summary>
        public static Sprite Back => BackIcon.Value;

        public static Sprite Close => CloseIcon.Value;

        /// <summary>Shown over an enemy the player touched.</summary>
        public static Sprite Prohibited => ProhibitedIcon.Value;

        /// <summary>Points down at what a dialog shows.</summary>
        public static Sprite ArrowDown => ArrowDownIcon.Value;

        /// <summary>A five-pointed star: the medal of a solved level.</summary>
        public static Sprite Star => StarIcon.Value;

        /// <summary>
        /// Converts an angle, counter-clockwise from +x, to a position: 90 degrees at radius 0.47
        /// around (0.5, 0.47) gives (0.5, 0.94), the star's top.
        /// </summary>
        private static Vector2 Point(Vector2 centre, float radius, float degrees)
        {
            float angle = degrees * MathF.PI / 180f;
            return centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
    }
}
