/*
 * Draws lines, shapes, arrows and rotation ranges through DebugDraw, whose one current colour is
 * shared state. Most shapes pass a lambda to DrawGizmoWithColor, which switches the colour, runs
 * the lambda and switches back. The rotation markers are built on top of that: the discrete one
 * draws the interval one and adds cubes, and both place their points with CircleX and CircleY.
 * Those two return values, so they cannot be conditional like the drawing methods and exist in
 * every build.
 */
using System;
using System.Diagnostics;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.Extensions
{
    /// <summary>
    /// Diagnostic drawing in world space for developers. Every drawing call exists only where OSTREL_DEBUG is defined,
    /// so a release build draws nothing and pays nothing. Each call but <see cref="DrawArrowhead"/> sets its colour
    /// and restores the previous one afterwards.
    /// </summary>
    public static class XGizmos
    {
        /// <summary>
        /// The Conditional attribute needs a compile-time constant. The compiler drops a call where
        /// the calling code lacks this symbol, and its arguments are then not evaluated either, so
        /// an argument must not carry a side effect the program relies on.
        /// </summary>
        private const string DebugSymbol = "OSTREL_DEBUG";

        /// <summary>
        /// Edge of a marker cube as a share of the circle's radius: a radius of 2 gives cubes of
        /// 0.3.
        /// </summary>
        public const float RotationMarkerSizeMultiplier = 0.15f;

        /// <summary>
        /// Degrees between the arrow's direction and each head line. Being 15 short of 180, both
        /// lines run back from the tip, close to the shaft.
        /// </summary>
        private const float ArrowheadAngle = 165f;

        /// <summary>
        /// The colour is put back in a finally block, so an action that throws cannot leave its
        /// colour behind for later drawing. Nested calls work too, since each one restores what it
        /// found.
        /// </summary>
        [Conditional(DebugSymbol)]
        public static void DrawGizmoWithColor(Color color, Action action)
        {
            var saved = DebugDraw.color;
            DebugDraw.color = color;
            try
            {
                action();
            }
            finally
            {
                DebugDraw.color = saved;
            }
        }

        [Conditional(DebugSymbol)]
        public static void DrawLine(Color color, Vector3 from, Vector3 to) => DrawGizmoWithColor(color, () => DebugDraw.Line(from, to));

        /// <summary>
        /// Joins neighbouring points only and leaves the path open: four points give three lines,
        /// and an array of one or none draws nothing.
        /// </summary>
        [Conditional(DebugSymbol)]
        public static void DrawPath(Color color, Vector3[] points) => DrawGizmoWithColor(color, () =>
        {
            for (int i = 0; i + 1 < points.Length; i++)
            {
                DebugDraw.Line(points[i], points[i + 1]);
            }
        });

        [Conditional(DebugSymbol)]
        public static void DrawLoop(Color color, Vector3[] points) => DrawGizmoWithColor(color, () =>
        {
            for (int i = 0; i < points.Length; i++)
            {
                // The remainder leads the last point back to the first: with four points, index 3
                // is joined to index 0. An empty array never gets here, so there is no division by
                // zero.
                DebugDraw.Line(points[i], points[(i + 1) % points.Length]);
            }
        });

        [Conditional(DebugSymbol)]
        public static void DrawSphere(Color color, Vector3 center, float radius) => DrawGizmoWithColor(color, () => DebugDraw.Sphere(center, radius));

        [Conditional(DebugSymbol)]
        public static void DrawCube(Color color, Vector3 center, Vector3 size) => DrawGizmoWithColor(color, () => DebugDraw.Box(center, size));

        [Conditional(DebugSymbol)]
        public static void DrawWireCube(Color color, Vector3 center, Vector3 size) => DrawGizmoWithColor(color, () => DebugDraw.WireBox(center, size));

        [Conditional(DebugSymbol)]
        public static void DrawMesh(Color color, Mesh mesh, Vector3 position, Quaternion rotation) =>
            DrawGizmoWithColor(color, () => DebugDraw.Mesh(mesh, position, rotation, Vector3.One));

        [Conditional(DebugSymbol)]
        public static void DrawWireMesh(Color color, Mesh mesh, Vector3 position, Quaternion rotation, Vector3 scale) =>
            DrawGizmoWithColor(color, () => DebugDraw.WireMesh(mesh, position, rotation, scale));

        /// <summary>
        /// The shaft keeps the z of both ends, while the heads are computed from x and y alone.
        /// DrawArrowhead sets no colour, so it has to be called inside this lambda to get the
        /// arrow's own.
        /// </summary>
        [Conditional(DebugSymbol)]
        public static void DrawArrowXy(Color color, Vector3 from, Vector3 to, float maxArrowheadLength, bool doubleSided = false) =>
            DrawGizmoWithColor(color, () =>
            {
                DebugDraw.Line(from, to);
                DrawArrowhead(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y), maxArrowheadLength);
                if (doubleSided)
                {
                    // Swapping the ends turns the direction round, which puts the second head at
                    // the start of the arrow.
                    DrawArrowhead(new Vector2(to.X, to.Y), new Vector2(from.X, from.Y), maxArrowheadLength);
                }
            });

        /// <summary>Two head lines at <paramref name="to"/>, 165° either side of the arrow's direction, in the plane z = 0.</summary>
        [Conditional(DebugSymbol)]
        public static void DrawArrowhead(Vector2 from, Vector2 to, float maxArrowheadLength)
        {
            var direction = to - from;
            // Atan2 copes with a vertical arrow, and for equal points it gives 0, where the length
            // is 0 as well and the head shrinks to a point.
            float angle = MathF.Atan2(direction.Y, direction.X) * Mathf.Rad2Deg;
            // A head line is never longer than the arrow itself, so short arrows get small heads.
            float length = MathF.Min(direction.Length(), maxArrowheadLength);
            var tip = new Vector3(to.X, to.Y, 0f);
            foreach (float side in new[] { ArrowheadAngle, -ArrowheadAngle })
            {
                float radians = (angle + side) * Mathf.Deg2Rad;
                // For an arrow from (0, 0) to (10, 0) with a maximum of 2, the two lines end near
                // (8.07, 0.52) and (8.07, −0.52).
                DebugDraw.Line(tip, new Vector3(to.X + (length * MathF.Cos(radians)), to.Y + (length * MathF.Sin(radians)), 0f));
            }
        }

        /// <summary>
        /// Offset from the circle's centre for an angle in whole degrees, counted from the x axis
        /// towards y. Callers add the centre themselves.
        /// </summary>
        public static float CircleX(float radius, int angle) => radius * MathF.Cos(angle * Mathf.Deg2Rad);

        public static float CircleY(float radius, int angle) => radius * MathF.Sin(angle * Mathf.Deg2Rad);

        /// <summary>
        /// Marks the rotations about z from one angle to another (whole degrees): two spokes and the arc between them.
        /// A narrow interval (under 180°) shows its spokes as full diameters so it stays readable.
        /// </summary>
        [Conditional(DebugSymbol)]
        public static void DrawRotationIntervalZ(Vector3 position, int fromRotation, int toRotation, float radius, Color color)
        {
            int lo = Math.Min(fromRotation, toRotation);
            int hi = Math.Max(fromRotation, toRotation);
            // Whole degrees 0 to 359 name every rotation, yet the arc would stop one step short.
            // Raising the end to 360 adds the closing chord, and both spokes then fall on the same
            // line.
            if (hi == lo + 359)
            {
                hi = lo + 360;
            }

            // Measured on the arguments, not on the adjusted end. A span of 179 counts as narrow
            // and one of 180 does not.
            bool narrow = Math.Abs(fromRotation - toRotation) < 180;
            foreach (int spoke in new[] { lo, hi })
            {
                var end = new Vector3(position.X + CircleX(radius, spoke), position.Y + CircleY(radius, spoke), position.Z);
                var start = narrow
                    ? new Vector3(position.X - CircleX(radius, spoke), position.Y - CircleY(radius, spoke), position.Z)
                    : position;
                DrawLine(color, start, end);
            }

            // One chord per degree, so an interval from 30 to 90 is drawn as 60 short lines. Equal
            // ends give no arc, only the spoke.
            for (int k = lo; k < hi; k++)
            {
                DrawLine(
                    color,
                    new Vector3(position.X + CircleX(radius, k), position.Y + CircleY(radius, k), 0f),
                    new Vector3(position.X + CircleX(radius, k + 1), position.Y + CircleY(radius, k + 1), 0f));
            }
        }

        /// <summary>Marks a set of allowed rotations about z: their whole interval, and a small box at each.</summary>
        [Conditional(DebugSymbol)]
        public static void DrawRotationDiscreteZ(Vector3 position, int[] rotations, float radius, Color color)
        {
            // The search below starts from the first element, which an empty array does not have.
            if (rotations.Length == 0)
            {
                return;
            }

            // The smallest and largest are taken as plain numbers, without wrapping at 360:
            // rotations 10 and 350 mark the arc that runs from 10 up through 180 to 350.
            int min = rotations[0];
            int max = rotations[0];
            foreach (int rotation in rotations)
            {
                min = Math.Min(min, rotation);
                max = Math.Max(max, rotation);
            }

            DrawRotationIntervalZ(position, min, max, radius, color);
            float edge = radius * RotationMarkerSizeMultiplier;
            foreach (int rotation in rotations)
            {
                DrawCube(
                    color,
                    new Vector3(position.X + CircleX(radius, rotation), position.Y + CircleY(radius, rotation), 0f),
                    new Vector3(edge, edge, edge));
            }
        }
    }
}
