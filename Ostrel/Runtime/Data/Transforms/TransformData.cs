using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Data.Utilities;

namespace Pellgrove.Ostrel.Runtime.Data.Transforms
{
    /// <summary>
    /// A snapshot of a transform's local placement, restorable later. <see cref="anchoredPosition"/>
    /// is for UI rectangles, which the engine does not have yet; until then it stays absent.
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
        }

        /// <summary>Writes the placement back; the stored quaternion is the rotation, not the Euler angles.</summary>
        public void ApplyTo(Transform transform)
        {
            transform.localPosition = localPosition;
            transform.localRotation = localRotation;
            transform.localScale = localScale;
        }

        public Vector3 InspectorPosition() => anchoredPosition.Present ? anchoredPosition.Get : localPosition;
    }
}
