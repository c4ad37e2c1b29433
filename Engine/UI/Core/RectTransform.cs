using System;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// The placement of a canvas element: a rectangle tied to its parent's rectangle by anchors (fractions
    /// of the parent's size), a pivot (fraction of its own size) and an anchored position (the pivot's
    /// offset from the anchor point), with a size delta added to the anchored span. Canvas units, y up.
    /// </summary>
    /// <remarks>
    /// The local position stays the truth the transform math works with; the anchored values are derived
    /// from it against the parent's rectangle. When a parent's rectangle changes, its children keep their
    /// anchored positions, and a re-parented element without world-position-stays keeps its anchored
    /// position in the new parent, as a designer expects of a layout.
    /// </remarks>
    public sealed class RectTransform : Transform
    {
        private Vector2 anchorMinValue = new(0.5f, 0.5f);
        private Vector2 anchorMaxValue = new(0.5f, 0.5f);
        private Vector2 pivotValue = new(0.5f, 0.5f);
        private Vector2 sizeDeltaValue = new(100f, 100f);

        public RectTransform()
        {
        }

        public Vector2 anchorMin
        {
            get => anchorMinValue;
            set => Change(value, anchorMaxValue, pivotValue, sizeDeltaValue);
        }

        public Vector2 anchorMax
        {
            get => anchorMaxValue;
            set => Change(anchorMinValue, value, pivotValue, sizeDeltaValue);
        }

        public Vector2 pivot
        {
            get => pivotValue;
            set => Change(anchorMinValue, anchorMaxValue, value, sizeDeltaValue);
        }

        /// <summary>The rectangle's size minus the span between its anchors.</summary>
        public Vector2 sizeDelta
        {
            get => sizeDeltaValue;
            set => Change(anchorMinValue, anchorMaxValue, pivotValue, value);
        }

        /// <summary>The pivot's position relative to the anchor reference point.</summary>
        public Vector2 anchoredPosition
        {
            get
            {
                var local = localPosition;
                return new Vector2(local.X, local.Y) - AnchorReference(ParentRect());
            }

            set
            {
                // Layouts set the same values every frame; an unchanged position must not dirty the subtree.
                var point = AnchorReference(ParentRect()) + value;
                var local = localPosition;
                if (point.X != local.X || point.Y != local.Y)
                {
                    localPosition = new Vector3(point.X, point.Y, local.Z);
                }
            }
        }

        public Vector3 anchoredPosition3D
        {
            get
            {
                var anchored = anchoredPosition;
                return new Vector3(anchored.X, anchored.Y, localPosition.Z);
            }

            set
            {
                var point = AnchorReference(ParentRect()) + new Vector2(value.X, value.Y);
                localPosition = new Vector3(point.X, point.Y, value.Z);
            }
        }

        /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
        public Vector2 offsetMin
        {
            get => anchoredPosition - sizeDeltaValue * pivotValue;
            set
            {
                var shift = value - offsetMin;
                var anchored = anchoredPosition;
                Change(anchorMinValue, anchorMaxValue, pivotValue, sizeDeltaValue - shift);
                anchoredPosition = anchored + shift * (Vector2.One - pivotValue);
            }
        }

        /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
        public Vector2 offsetMax
        {
            get => anchoredPosition + sizeDeltaValue * (Vector2.One - pivotValue);
            set
            {
                var shift = value - offsetMax;
                var anchored = anchoredPosition;
                Change(anchorMinValue, anchorMaxValue, pivotValue, sizeDeltaValue + shift);
                anchoredPosition = anchored + shift * pivotValue;
            }
        }

        /// <summary>The rectangle in its own local space: the pivot is the origin.</summary>
        public Rect rect => RectFor(ParentRect().size);

        /// <summary>The canvas this element is drawn on: the nearest enabled canvas up the hierarchy.</summary>
        public Canvas? canvas => GetComponentInParent<Canvas>();

        /// <summary>Sets the size along one axis, keeping the anchors (the size delta absorbs the change).</summary>
        public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
        {
            var parentSize = ParentRect().size;
            var delta = sizeDeltaValue;
            int i = (int)axis;
            float span = i == 0 ? parentSize.X * (anchorMaxValue.X - anchorMinValue.X) : parentSize.Y * (anchorMaxValue.Y - anchorMinValue.Y);
            if (i == 0)
            {
                delta.X = size - span;
            }
            else
            {
                delta.Y = size - span;
            }

            sizeDelta = delta;
        }

        /// <summary>Corners in local space: bottom-left, top-left, top-right, bottom-right.</summary>
        public void GetLocalCorners(Span<Vector3> corners)
        {
            if (corners.Length < 4)
            {
                throw new ArgumentException("Four corners are needed", nameof(corners));
            }

            var r = rect;
            corners[0] = new Vector3(r.xMin, r.yMin, 0f);
            corners[1] = new Vector3(r.xMin, r.yMax, 0f);
            corners[2] = new Vector3(r.xMax, r.yMax, 0f);
            corners[3] = new Vector3(r.xMax, r.yMin, 0f);
        }

        /// <summary>Corners in world space (screen pixels on a screen-space canvas): bottom-left, top-left, top-right, bottom-right.</summary>
        public void GetWorldCorners(Span<Vector3> corners)
        {
            GetLocalCorners(corners);
            var matrix = localToWorldMatrix;
            for (int i = 0; i < 4; i++)
            {
                corners[i] = Vector3.Transform(corners[i], matrix);
            }
        }

        public void GetWorldCorners(Vector3[] corners) => GetWorldCorners(corners.AsSpan());

        /// <summary>
        /// The rectangle this one is laid out in: the parent's, or, through plain transforms in between
        /// (a group an animation moves, say), the nearest rectangle above; an empty one at the origin
        /// when there is none.
        /// </summary>
        internal Rect ParentRect() => RectAbove(parent);

        private static Rect RectAbove(Transform? node)
        {
            for (; node is not null; node = node.parent)
            {
                if (node is RectTransform rectangle)
                {
                    return rectangle.rect;
                }
            }

            return default;
        }

        /// <summary>A plain transform moved to another parent: the rectangles below it now lie in another rectangle.</summary>
        internal static void PlainTransformMoved(Transform moved, Transform? previousParent)
        {
            var oldRect = RectAbove(previousParent);
            var newRect = RectAbove(moved.parent);
            if (oldRect != newRect)
            {
                FollowBelow(moved, oldRect, newRect);
            }
        }

        internal Rect RectFor(Vector2 parentSize)
        {
            var size = parentSize * (anchorMaxValue - anchorMinValue) + sizeDeltaValue;
            return new Rect(-pivotValue * size, size);
        }

        /// <summary>Written by a canvas that drives its root rectangle: size, and a pivot at the centre.</summary>
        internal void Drive(Vector2 size)
        {
            Change(Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), size);
        }

        internal override void OnParentChanged(Transform? previousParent, bool worldPositionStays)
        {
            var oldParentRect = RectAbove(previousParent);
            if (!worldPositionStays)
            {
                // The local position came along unchanged; the anchored position it had in the old parent is what is kept.
                ParentRectChanged(oldParentRect, ParentRect());
                return;
            }

            var oldRect = RectFor(oldParentRect.size);
            var newRect = rect;
            if (oldRect != newRect)
            {
                ChildrenFollow(oldRect, newRect);
            }
        }

        private Vector2 AnchorReference(Rect parentRect)
        {
            var anchor = anchorMinValue + (anchorMaxValue - anchorMinValue) * pivotValue;
            return parentRect.position + parentRect.size * anchor;
        }

        private void Change(Vector2 newAnchorMin, Vector2 newAnchorMax, Vector2 newPivot, Vector2 newSizeDelta)
        {
            if (newAnchorMin == anchorMinValue && newAnchorMax == anchorMaxValue && newPivot == pivotValue && newSizeDelta == sizeDeltaValue)
            {
                return;
            }

            var parentRect = ParentRect();
            var anchored = anchoredPosition;
            var oldRect = RectFor(parentRect.size);
            anchorMinValue = newAnchorMin;
            anchorMaxValue = newAnchorMax;
            pivotValue = newPivot;
            sizeDeltaValue = newSizeDelta;
            var point = AnchorReference(parentRect) + anchored;
            var local = localPosition;
            if (point.X != local.X || point.Y != local.Y)
            {
                localPosition = new Vector3(point.X, point.Y, local.Z);
            }

            var newRect = RectFor(parentRect.size);
            if (newRect != oldRect)
            {
                ChildrenFollow(oldRect, newRect);
            }
        }

        /// <summary>This rectangle changed from <paramref name="oldRect"/>: every child rectangle keeps its anchored position.</summary>
        private void ChildrenFollow(Rect oldRect, Rect newRect) => FollowBelow(this, oldRect, newRect);

        // Children under plain transforms are laid out in this rectangle too.
        private static void FollowBelow(Transform node, Rect oldRect, Rect newRect)
        {
            for (int i = 0; i < node.childCount; i++)
            {
                var child = node.GetChild(i);
                if (child is RectTransform rectangle)
                {
                    rectangle.ParentRectChanged(oldRect, newRect);
                }
                else
                {
                    FollowBelow(child, oldRect, newRect);
                }
            }
        }

        private void ParentRectChanged(Rect oldParentRect, Rect newParentRect)
        {
            var local = localPosition;
            var anchored = new Vector2(local.X, local.Y) - AnchorReference(oldParentRect);
            var point = AnchorReference(newParentRect) + anchored;
            if (point.X != local.X || point.Y != local.Y)
            {
                localPosition = new Vector3(point.X, point.Y, local.Z);
            }

            var oldRect = RectFor(oldParentRect.size);
            var newRect = RectFor(newParentRect.size);
            if (oldRect != newRect)
            {
                ChildrenFollow(oldRect, newRect);
            }
        }
    }
}
