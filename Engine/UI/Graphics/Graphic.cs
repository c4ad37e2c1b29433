using System.Numerics;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Something a canvas draws in its rectangle: a colour, whether pointers can hit it, and the quads it
    /// adds to the canvas's draw list. Drawn in hierarchy order, so later siblings cover earlier ones.
    /// </summary>
    public abstract class Graphic : Component
    {
        private Color colorValue = Color.white;

        public Color color
        {
            get => colorValue;
            set => colorValue = value;
        }

        /// <summary>Whether pointer events can land on this graphic; a target covers what lies under it.</summary>
        public bool raycastTarget { get; set; } = true;

        /// <summary>The object's rectangle; a graphic's object gets one when it has a plain transform.</summary>
        public RectTransform rectTransform => transform as RectTransform ?? sceneObject.AddComponent<RectTransform>();

        /// <summary>The nearest canvas up the hierarchy.</summary>
        public Canvas? canvas => GetComponentInParent<Canvas>();

        /// <summary>A multiplier a control applies to show its state (pressed, disabled) without touching <see cref="color"/>.</summary>
        internal Color stateTint { get; set; } = Color.white;

        /// <summary>Whether a screen point lies on this graphic; the rectangle by default.</summary>
        public virtual bool IsRaycastHit(Vector2 screenPoint) =>
            RectTransformUtility.RectangleContainsScreenPoint(rectTransform, screenPoint);

        /// <summary>Adds the quads of this graphic; <paramref name="tint"/> is the colour with state and group alpha multiplied in.</summary>
        internal abstract void Populate(CanvasDrawList list, in Matrix4x4 toScreen, Color tint, float canvasScale, bool clipped, Rect clip);

        protected override void Awake()
        {
            _ = rectTransform;
        }

        internal static Color Multiply(Color a, Color b) => new(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a);
    }
}
