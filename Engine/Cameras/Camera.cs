using System;
using System.Collections.Generic;
using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// A view into the world: perspective (vertical field of view) or orthographic (half the view
    /// height), drawn into a normalized rectangle of its target. The picking and projection members
    /// use the camera's transform as it stands when they are called.
    /// </summary>
    public sealed partial class Camera : Component
    {
        public const string MainCameraTag = "MainCamera";

        private Rect normalizedRect = new(0f, 0f, 1f, 1f);

        /// <summary>Vertical field of view in degrees (perspective).</summary>
        public float fieldOfView { get; set; } = 60f;

        public bool orthographic { get; set; }

        /// <summary>Half the view height in world units (orthographic).</summary>
        public float orthographicSize { get; set; } = 5f;

        public float nearClipPlane { get; set; } = 0.3f;

        public float farClipPlane { get; set; } = 1000f;

        /// <summary>Cameras draw in increasing depth; later ones on top.</summary>
        public float depth { get; set; }

        /// <summary>The layers this camera draws (and its pointer events see).</summary>
        public int cullingMask { get; set; } = ~0;

        /// <summary>
        /// Whether the post-processing volumes that reach this camera grade what it draws into its texture. Off for a
        /// picture that must keep its own colours and its clear background, such as a piece's portrait for the screens.
        /// </summary>
        public bool allowPostProcessing { get; set; } = true;

        public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.SolidColor;

        public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f, 1f);

        /// <summary>The part of the target the camera draws into, 0..1 from the bottom left.</summary>
        public Rect rect
        {
            get => normalizedRect;
            set => normalizedRect = value;
        }

        /// <summary>
        /// <see cref="rect"/> in the target's pixels, clipped to the target. Setting it sets
        /// <see cref="rect"/> relative to the current target size.
        /// </summary>
        public Rect pixelRect
        {
            get
            {
                Vector2 target = TargetSize();
                float xMin = Math.Clamp(normalizedRect.xMin, 0f, 1f);
                float yMin = Math.Clamp(normalizedRect.yMin, 0f, 1f);
                float xMax = Math.Clamp(normalizedRect.xMax, 0f, 1f);
                float yMax = Math.Clamp(normalizedRect.yMax, 0f, 1f);
                return Rect.MinMaxRect(xMin * target.X, yMin * target.Y, Math.Max(xMin, xMax) * target.X, Math.Max(yMin, yMax) * target.Y);
            }

            set
            {
                Vector2 target = TargetSize();
                float w = target.X > 0f ? target.X : 1f;
                float h = target.Y > 0f ? target.Y : 1f;
                normalizedRect = new Rect(value.x / w, value.y / h, value.width / w, value.height / h);
            }
        }

        /// <summary>Width over height of <see cref="pixelRect"/>.</summary>
        public float aspect => view.aspect;

        /// <summary>The projection of this camera (see <see cref="CameraMath"/> for its conventions).</summary>
        public Matrix4x4 projectionMatrix => CameraMath.Projection(view);

        /// <summary>World points into this camera's frame (+x right, +y up, +z along the view).</summary>
        public Matrix4x4 worldToCameraMatrix => CameraMath.WorldToCamera(transform.position, transform.rotation);

        /// <summary>The enabled camera on an active object tagged "MainCamera" that was enabled first; null when there is none.</summary>
        public static Camera? main => FindMain(PickingWorld.For(World.Current));

        /// <summary>Every enabled camera on an active object, in the order they were enabled.</summary>
        public static Camera[] allCameras => PickingWorld.For(World.Current).cameras.ToArray();

        /// <summary>Everything the camera math needs, as the camera stands now.</summary>
        public CameraView view
        {
            get
            {
                Rect pixels = pixelRect;
                return new CameraView(
                    transform.position,
                    transform.rotation,
                    orthographic,
                    fieldOfView,
                    orthographicSize,
                    nearClipPlane,
                    farClipPlane,
                    pixels.position,
                    pixels.size);
            }
        }

        /// <summary>The ray from the near plane through a screen point (pixels, origin bottom-left).</summary>
        public Ray ScreenPointToRay(Vector2 screenPoint) => CameraMath.ScreenPointToRay(view, screenPoint);

        /// <summary>The ray from the near plane through a viewport point (0..1 from the bottom left).</summary>
        public Ray ViewportPointToRay(Vector2 viewportPoint) => CameraMath.ViewportPointToRay(view, viewportPoint);

        /// <summary>x and y 0..1 across the view from the bottom left; z the distance along the camera's forward.</summary>
        public Vector3 WorldToViewportPoint(Vector3 worldPoint) => CameraMath.WorldToViewportPoint(view, worldPoint);

        /// <summary>x and y in screen pixels from the bottom left; z the distance along the camera's forward.</summary>
        public Vector3 WorldToScreenPoint(Vector3 worldPoint) => CameraMath.WorldToScreenPoint(view, worldPoint);

        /// <summary>The world point under a viewport point, z units along the camera's forward.</summary>
        public Vector3 ViewportToWorldPoint(Vector3 viewportPoint) => CameraMath.ViewportToWorldPoint(view, viewportPoint);

        /// <summary>The world point under a screen point, z units along the camera's forward.</summary>
        public Vector3 ScreenToWorldPoint(Vector3 screenPoint) => CameraMath.ScreenToWorldPoint(view, screenPoint);

        protected override void OnEnable() => PickingWorld.For(sceneObject.world).cameras.Add(this);

        protected override void OnDisable() => PickingWorld.For(sceneObject.world).cameras.Remove(this);

        internal static Camera? FindMain(PickingWorld picking)
        {
            List<Camera> cameras = picking.cameras;
            for (int i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].CompareTag(MainCameraTag))
                {
                    return cameras[i];
                }
            }

            return null;
        }

        // The pixel size of what the camera draws into: the screen, unless a render target says otherwise.
        private Vector2 TargetSize()
        {
            ScreenState screen = sceneObject.world.screen;
            Vector2 size = new(screen.width, screen.height);
            OverrideTargetSize(ref size);
            return size;
        }

        /// <summary>A render target (declared with the render model) replaces the screen's size here.</summary>
        partial void OverrideTargetSize(ref Vector2 size);
    }
}
