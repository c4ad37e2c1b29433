using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Everything the camera math needs of one camera: its pose in the world, its lens and the pixel
    /// rectangle it draws into (screen pixels, origin bottom-left).
    /// </summary>
    /// <param name="position">World position of the camera.</param>
    /// <param name="rotation">World rotation; the camera looks along its rotated +z, with its rotated +y up.</param>
    /// <param name="orthographic">Orthographic instead of perspective.</param>
    /// <param name="fieldOfView">Vertical field of view in degrees (perspective).</param>
    /// <param name="orthographicSize">Half the view height in world units (orthographic).</param>
    /// <param name="nearClipPlane">Distance of the near plane along the view direction.</param>
    /// <param name="farClipPlane">Distance of the far plane along the view direction.</param>
    /// <param name="pixelPosition">Bottom-left corner of the pixel rectangle.</param>
    /// <param name="pixelSize">Width and height of the pixel rectangle.</param>
    public readonly record struct CameraView(
        Vector3 position,
        Quaternion rotation,
        bool orthographic,
        float fieldOfView,
        float orthographicSize,
        float nearClipPlane,
        float farClipPlane,
        Vector2 pixelPosition,
        Vector2 pixelSize)
    {
        /// <summary>Width over height of the pixel rectangle; 1 for an empty rectangle.</summary>
        public float aspect => pixelSize.Y > 0f && pixelSize.X > 0f ? pixelSize.X / pixelSize.Y : 1f;
    }
}
