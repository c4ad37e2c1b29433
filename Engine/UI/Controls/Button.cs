namespace Pellgrove.Engine
{
    /// <summary>
    /// A control that runs its click listeners when clicked (down and up on it without a drag) while it is
    /// interactable, and shows its state on its target graphic: normal, pressed, or disabled (greyed and
    /// faded) when not interactable or under a non-interactable group. <see cref="onClick"/> can also be
    /// invoked from code (a back key pressing the back button).
    /// </summary>
    public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        private bool interactableValue = true;
        private bool pressed;

        public UiEvent onClick { get; } = new();

        public bool interactable
        {
            get => interactableValue;
            set
            {
                interactableValue = value;
                if (!value)
                {
                    pressed = false;
                }

                RefreshLook();
            }
        }

        /// <summary>The graphic that shows the state; by default the graphic on the button's own object.</summary>
        public Graphic? targetGraphic { get; set; }

        public Color normalColor { get; set; } = Color.white;

        public Color pressedColor { get; set; } = new(0.78f, 0.78f, 0.78f, 1f);

        public Color disabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

        /// <summary>Interactable, enabled on an active object, and allowed by every group above.</summary>
        public bool IsInteractable() =>
            interactableValue && isActiveAndEnabled && CanvasGroup.AllowsInteraction(sceneObject);

        public void OnPointerDown(PointerEventData eventData)
        {
            if (IsInteractable())
            {
                pressed = true;
                RefreshLook();
            }
        }

        public void OnPointerUp(PointerEventData eventData)
        {
            pressed = false;
            RefreshLook();
        }

        public void OnPointerClick(PointerEventData eventData)
        {
            if (IsInteractable())
            {
                onClick.Invoke();
            }
        }

        protected override void Awake()
        {
            targetGraphic ??= GetComponent<Graphic>();
            RefreshLook();
        }

        protected override void OnDisable()
        {
            pressed = false;
            RefreshLook();
        }

        // Groups above can change at any time; the look follows them within the frame.
        protected override void LateUpdate() => RefreshLook();

        private void RefreshLook()
        {
            var graphic = targetGraphic;
            if (graphic is null || !Alive(graphic))
            {
                return;
            }

            graphic.stateTint = !IsInteractable() ? disabledColor : pressed ? pressedColor : normalColor;
        }
    }
}
