/*
 * Measures left and right edges along x and shifts elements by them; CenterChildren and Distancer
 * build on it. GetLeft and GetRight pass multipliers to GetExtreme, which picks the text or the
 * rectangle calculation. Edges are in local coordinates, so comparing elements makes sense only
 * when they share a parent. Active state is not checked, so hidden elements count unless the
 * caller leaves them out.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.UI.Positioning
{
    /// <summary>
    /// Horizontal extents of canvas elements in their parent's space. A text counts by the width it wants,
    /// placed by its alignment; any other element by its rectangle, taken to be centred on its pivot.
    /// </summary>
    public static class UiPositions
    {
        public static float GetLeft(SceneObject obj) => GetExtreme(obj, 0f, -1f, -0.5f);

        public static float GetRight(SceneObject obj) => GetExtreme(obj, 1f, 0f, 0.5f);

        /// <summary>
        /// The multipliers say how many widths the wanted edge lies from the element's x: one for
        /// left-aligned text, one for right-aligned text, one for centred elements.
        /// </summary>
        public static float GetExtreme(SceneObject obj, float textLeftMultiplier, float textRightMultiplier, float centerMultiplier)
        {
            var text = obj.GetComponent<Text>();
            // Text is tested first because its object may also have a RectTransform, whose width
            // can differ from that of the words.
            if (text is not null)
            {
                return GetExtremeForText(text, textLeftMultiplier, textRightMultiplier, centerMultiplier);
            }

            if (obj.transform is RectTransform rect)
            {
                return GetExtremeForRectTransform(rect, centerMultiplier);
            }

            throw new BadConfigException(
                "CenterChildren cannot determine the extremes of an object without a text or a canvas rectangle: " + obj.name);
        }

        public static float GetExtremeForText(Text text, float textLeftMultiplier, float textRightMultiplier, float centerMultiplier)
        {
            float x = text.transform.localPosition.X;
            float width = text.preferredWidth;
            // With x = 10 and a preferred width of 80, left-aligned text spans 10 to 90, centred
            // -30 to 50 and right-aligned -70 to 10.
            if (IsLeftAligned(text.alignment))
            {
                return x + (width * textLeftMultiplier);
            }

            return IsCenterAligned(text.alignment) ? x + (width * centerMultiplier) : x + (width * textRightMultiplier);
        }

        /// <summary>
        /// The width is scaled by the element's own x scale, which the text calculation leaves out.
        /// </summary>
        public static float GetExtremeForRectTransform(RectTransform rect, float centerMultiplier) =>
            rect.localPosition.X + (rect.rect.width * rect.localScale.X * centerMultiplier);

        public static bool IsLeftAligned(TextAnchor alignment) =>
            alignment is TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft;

        public static bool IsCenterAligned(TextAnchor alignment) =>
            alignment is TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter;

        /// <summary>The smallest left and the largest right of a row that is not empty.</summary>
        public static void GetExtremes(SceneObject[] objects, out float left, out float right)
        {
            // Seeding from the first element means an empty array throws here.
            left = GetLeft(objects[0]);
            right = GetRight(objects[0]);
            for (int i = 1; i < objects.Length; i++)
            {
                left = System.MathF.Min(left, GetLeft(objects[i]));
                right = System.MathF.Max(right, GetRight(objects[i]));
            }
        }

        /// <summary>Moves the row sideways so that its extent is centred on x = 0.</summary>
        public static void Center(SceneObject[] objects)
        {
            // GetExtremes needs at least one element, so an empty row stops here.
            if (objects.Length == 0)
            {
                return;
            }

            GetExtremes(objects, out float left, out float right);
            // Half the width is where the right edge should end up: a row from 100 to 300 shifts
            // by 100 - 300 = -200 and then spans -100 to 100.
            float shift = ((right - left) / 2f) - right;
            foreach (var obj in objects)
            {
                // The same shift for each element keeps the gaps between them.
                MoveX(obj, shift);
            }
        }

        public static float GetWidth(SceneObject first, SceneObject second) =>
            System.MathF.Max(GetRight(first), GetRight(second)) - System.MathF.Min(GetLeft(first), GetLeft(second));

        /// <summary>
        /// Spans from the outermost left to the outermost right edge, gaps included; the array must
        /// not be empty.
        /// </summary>
        public static float GetWidth(SceneObject[] objects)
        {
            GetExtremes(objects, out float left, out float right);
            return right - left;
        }

        internal static void MoveX(SceneObject obj, float shift)
        {
            var transform = obj.transform;
            transform.localPosition += new Vector3(shift, 0f, 0f);
        }
    }
}
