using System;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// A ribbon behind a moving object: the positions its transform passed through during the
    /// last <see cref="time"/> seconds (scaled time), oldest first, recorded after LateUpdate.
    /// The host draws them with widths and colours from <see cref="EvaluateWidth"/> and
    /// <see cref="EvaluateColor"/> by age, ending at the transform's current position.
    /// </summary>
    public sealed class TrailRenderer : Renderer
    {
        private Vector3[] points = new Vector3[64];
        private float[] stamps = new float[64];
        private int first;
        private int size;

        /// <summary>Seconds a point lives.</summary>
        public float time { get; set; } = 5f;

        public float startWidth { get; set; } = 1f;

        public float endWidth { get; set; } = 1f;

        public Color startColor { get; set; } = Color.white;

        public Color endColor { get; set; } = Color.white;

        /// <summary>Off: no new points, the old ones still fade out.</summary>
        public bool emitting { get; set; } = true;

        /// <summary>A new point is recorded once the object moved this far from the last one.</summary>
        public float minVertexDistance { get; set; } = 0.1f;

        public int positionCount => size;

        public override Bounds bounds
        {
            get
            {
                var box = new Bounds(transform.position, Vector3.Zero);
                for (int i = 0; i < size; i++)
                {
                    box.Encapsulate(GetPosition(i));
                }

                return box;
            }
        }

        /// <summary>The i-th recorded point, oldest first.</summary>
        public Vector3 GetPosition(int index) => points[Slot(index)];

        /// <summary>The scaled time at which the i-th point was recorded.</summary>
        public float GetPositionTime(int index) => stamps[Slot(index)];

        /// <summary>Width at a point of the trail, 0 its newest end, 1 its oldest.</summary>
        public float EvaluateWidth(float t) => startWidth + (endWidth - startWidth) * Math.Clamp(t, 0f, 1f);

        public Color EvaluateColor(float t) => Color.Lerp(startColor, endColor, t);

        /// <summary>Forgets every point (after a teleport, say).</summary>
        public void Clear()
        {
            first = 0;
            size = 0;
        }

        /// <summary>Trims points older than <see cref="time"/> and records the transform's position when it moved far enough.</summary>
        public void Record(Vector3 position, float now)
        {
            while (size > 0 && now - stamps[first] > time)
            {
                first = (first + 1) % points.Length;
                size--;
            }

            if (!emitting)
            {
                return;
            }

            if (size > 0 && Vector3.Distance(points[Slot(size - 1)], position) < minVertexDistance)
            {
                return;
            }

            if (size == points.Length)
            {
                Grow();
            }

            int slot = (first + size) % points.Length;
            points[slot] = position;
            stamps[slot] = now;
            size++;
        }

        protected override void OnEnable() => RenderRegistry.For(sceneObject.world).trailRenderers.Add(this);

        protected override void OnDisable() => RenderRegistry.For(sceneObject.world).trailRenderers.Remove(this);

        protected override void LateUpdate() => Record(transform.position, sceneObject.world.time.time);

        private int Slot(int index)
        {
            if ((uint)index >= (uint)size)
            {
                throw new ArgumentOutOfRangeException(nameof(index), index, "The trail has " + size + " points");
            }

            return (first + index) % points.Length;
        }

        private void Grow()
        {
            var morePoints = new Vector3[points.Length * 2];
            var moreStamps = new float[points.Length * 2];
            for (int i = 0; i < size; i++)
            {
                morePoints[i] = points[(first + i) % points.Length];
                moreStamps[i] = stamps[(first + i) % points.Length];
            }

            points = morePoints;
            stamps = moreStamps;
            first = 0;
        }
    }
}
