using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Destruction;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.UI.Scrolling.Snapping;

namespace Pellgrove.Ostrel.Runtime.UI.Scrolling
{
    /// <summary>
    /// The controller of a horizontally scrolling list of many items, of which only those near the view exist
    /// and are active. It owns the slots, asks the layout what is near, and hands the scroll view's drags and
    /// presses to an optional snapping that brings the list to rest on one item.
    /// </summary>
    public class DynamicScroll : Component, ItemClickListener, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerDownHandler, IPointerUpHandler
    {
        public ScrollItems items = null!;
        public RectTransform content = null!;
        public ItemLayout itemLayout = null!;
        public ItemSnapping? itemSnapping;
        public InertiaToggle inertiaToggle = new();

        protected override void Awake()
        {
            if (inertiaToggle.scrollRect is null)
            {
                inertiaToggle.scrollRect = GetComponent<ScrollRect>()
                    ?? throw new BadConfigException("DynamicScroll needs a ScrollRect on: " + this.Hierarchy());
            }
        }

        /// <summary>Fills the list afresh with <paramref name="itemCount"/> empty slots, centred on <paramref name="index"/>.</summary>
        public void RefreshForIndex(int index, int itemCount)
        {
            inertiaToggle.SetInertia(false);
            ClearItems(itemCount);
            itemLayout.ItemCountChanged();
            FocusOnIndex(index);
            itemLayout.InstantiateAndActivate();
        }

        /// <summary>Creates the items again where the content stands, as after a change of what they show.</summary>
        public void RefreshInline()
        {
            if (!items.Populated)
            {
                return;
            }

            ClearItems(items.Count);
            itemLayout.InstantiateAndActivate();
        }

        public void TransitionStarting() => inertiaToggle.SetInertia(false);

        public void PrepareForReset() => inertiaToggle.SetInertia(false);

        public SceneObject?[]? GetItems() => items.items;

        private void ClearItems(int count)
        {
            content.ClearChildren(DestroyStrategy.Safe);
            items.items = new SceneObject?[count];
        }

        private void FocusOnIndex(int index)
        {
            itemLayout.FocusOnIndex(index);
            itemSnapping?.FocusOnIndex(index);
        }

        protected override void Update()
        {
            if (items.Populated)
            {
                itemLayout.ConsiderInstantiatingAndActivating();
            }
        }

        protected override void LateUpdate()
        {
            if (items.Populated && itemSnapping is not null)
            {
                itemSnapping.LateStep();
            }
        }

        public void OnPointerDown(PointerEventData eventData) => itemSnapping?.OnPointerDown();

        public void OnBeginDrag(PointerEventData eventData)
        {
            inertiaToggle.SetInertia(true);
            itemSnapping?.OnBeginDrag();
        }

        public void OnDrag(PointerEventData eventData)
        {
        }

        public void OnEndDrag(PointerEventData eventData) => itemSnapping?.OnEndDrag();

        public void OnPointerUp(PointerEventData eventData)
        {
            if (itemSnapping is not null && itemSnapping.State == SnapState.DragMotionInterrupted)
            {
                itemSnapping.OnEndDrag();
            }
        }

        public void ItemClicked(int index) => itemSnapping?.ItemClicked(index);
    }
}
