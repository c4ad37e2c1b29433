using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Utilities;

namespace Pellgrove.Ostrel.Runtime.Data.Transforms
{
    /// <summary>
    /// A snapshot of a transform's local placement, restorable later. A UI rectangle is placed by its
    /// anchored position, so that is what its snapshot keeps and restores.
    /// </summary>
    [Serializable]
    public class TransformData
    {
        public Vector3 localPosition = Vector3.Zero;
        public Quaternion localRotation = Quaternion.Identity;
        public Vector3 localEulerAngles = Vector3.Zero;
        public Vector3 localScale = Vector3.One;
        public Optional<Vector3> anchoredPosition;

        public TransformData()
        {
        }

        public TransformData(Transform transform)
        {
            localPosition = transform.localPosition;
            localRotation = transform.localRotation;
            localEulerAngles = transform.localEulerAngles;
            localScale = transform.localScale;
            if (transform is RectTransform rect)
            {
                anchoredPosition = new Vector3(rect.anchoredPosition, 0f);
            }
        }

        /// <summary>Writes the placement back; the stored quaternion is the rotation, not the Euler angles.</summary>
        public void ApplyTo(Transform transform)
        {
            if (transform is RectTransform rect && anchoredPosition.Present)
            {
                var anchored = anchoredPosition.Get;
                rect.anchoredPosition = new Vector2(anchored.X, anchored.Y);
            }
            else
            {
                transform.localPosition = localPosition;
            }

            transform.localRotation = localRotation;
            transform.localScale = localScale;
        }

        public Vector3 InspectorPosition() => anchoredPosition.Present ? anchoredPosition.Get : localPosition;
    }
}
