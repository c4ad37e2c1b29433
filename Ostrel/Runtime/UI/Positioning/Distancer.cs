using System;
using System.Collections.Generic;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.UI.Positioning
{
    /// <summary>
    /// Spaces a row left to right so that hidden elements leave no gaps: each shown element keeps the larger
    /// of its own authored gap and its shown neighbour's, measured once from the authored layout.
    /// </summary>
    public class Distancer : Component
    {
        public SceneObject[] objects = Array.Empty<SceneObject>();
        public MarginObject[]? marginObjects;

        private readonly List<MarginObject> active = new();
        private SceneObject[] activeObjects = Array.Empty<SceneObject>();

        public void EnsureMarginsMeasured()
        {
            if (marginObjects is not null)
            {
                return;
            }

            var measured = new MarginObject[objects.Length];
            for (int i = 0; i < objects.Length; i++)
            {
                float left = i == 0 ? 0f : UiPositions.GetLeft(objects[i]) - UiPositions.GetRight(objects[i - 1]);
                float right = i == objects.Length - 1 ? 0f : UiPositions.GetLeft(objects[i + 1]) - UiPositions.GetRight(objects[i]);
                measured[i] = new MarginObject(objects[i], left, right);
            }

            marginObjects = measured;
        }

        /// <summary>The elements shown now, in row order. The list is reused by the next call.</summary>
        public List<MarginObject> GetActiveObjects()
        {
            EnsureMarginsMeasured();
            active.Clear();
            foreach (var margin in marginObjects!)
            {
                if (margin.gameObject.activeInHierarchy)
                {
                    active.Add(margin);
                }
            }

            return active;
        }

        public void Distance()
        {
            var shown = GetActiveObjects();
            for (int i = 1; i < shown.Count; i++)
            {
                var previous = shown[i - 1];
                var current = shown[i];
                float wanted = MathF.Max(current.marginLeft, previous.marginRight);
                float gap = UiPositions.GetLeft(current.gameObject) - UiPositions.GetRight(previous.gameObject);
                UiPositions.MoveX(current.gameObject, wanted - gap);
            }
        }

        public void DistanceAndCenter()
        {
            Distance();
            var shown = GetActiveObjects();
            if (activeObjects.Length != shown.Count)
            {
                activeObjects = new SceneObject[shown.Count];
            }

            for (int i = 0; i < shown.Count; i++)
            {
                activeObjects[i] = shown[i].gameObject;
            }

            UiPositions.Center(activeObjects);
        }

        public float GetTotalWidth()
        {
            var shown = GetActiveObjects();
            if (shown.Count == 0)
            {
                return 0f;
            }

            float left = float.MaxValue;
            float right = float.MinValue;
            foreach (var margin in shown)
            {
                left = MathF.Min(left, UiPositions.GetLeft(margin.gameObject));
                right = MathF.Max(right, UiPositions.GetRight(margin.gameObject));
            }

            return right - left;
        }

        // Start, not Awake: a builder sets the row after adding the component.
        protected override void Start() => EnsureMarginsMeasured();
    }
}
