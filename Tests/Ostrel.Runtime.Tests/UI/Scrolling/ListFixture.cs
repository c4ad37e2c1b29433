/*
 * Builds a horizontally scrolling list in code and gives tests the handles to drive and inspect
 * it. The constructor wires view, content, layout, tile maker, optional snapping and scroll on one
 * inactive host, then switches the host on. It sets no item count; a test gets items by refreshing
 * the scroll. Drag and Tap feed touches to the world's input one frame at a time, tile clicks go
 * back to the scroll, and focus and stop events end up as strings in one list.
 */
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Data.Core.Spans;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.UI.Scrolling;
using Pellgrove.Ostrel.Runtime.UI.Scrolling.Snapping;

namespace Pellgrove.Ostrel.Runtime.Tests.UI.Scrolling
{
    /// <summary>
    /// A horizontal list 1000 units wide at the centre of a 1080×1920 canvas: items 300 apart between margins of
    /// half the view, so item i rests at content position −300·i. It records what its listeners hear.
    /// </summary>
    internal sealed class ListFixture
    {
        /// <summary>
        /// Half of 1080 by 1920. The view sits at offset zero from the canvas, so a touch here
        /// lands in the middle of the list.
        /// </summary>
        public static readonly Vector2 Centre = new(540f, 960f);

        public readonly ScrollRect scrollRect;
        public readonly RectTransform content;
        public readonly ScrollItems items;
        public readonly HorizontalItemLayout layout;
        public readonly DynamicScroll scroll;
        /// <summary>
        /// Null when the fixture was built with snap off, so a test that reads it must leave snap
        /// on.
        /// </summary>
        public readonly ItemSnapping? snapping;
        public readonly Listeners listeners;

        public ListFixture(bool snap = true, ItemClickBehaviour clicks = ItemClickBehaviour.Swap)
        {
            var canvas = new SceneObject("Canvas").AddComponent<RectTransform>();
            canvas.sceneObject.AddComponent<Canvas>();
            var view = Build.Rect(canvas, "List", Vector2.Zero, new Vector2(1000f, 400f));
            var host = view.sceneObject;
            // The host stays inactive while components are added and wired, so that none starts
            // with a reference still unset. The matching SetActive(true) has to remain the last
            // step.
            host.SetActive(false);
            host.AddComponent<Image>().color = new Color(0.2f, 0.2f, 0.2f);
            content = new SceneObject("Content").AddComponent<RectTransform>();
            content.SetParent(view, false);
            // Anchors and pivot all sit at the left middle, so anchoredPosition.X is the offset of
            // the content's left edge from the view's left edge. Negative values bring later items
            // into view.
            content.anchorMin = new Vector2(0f, 0.5f);
            content.anchorMax = new Vector2(0f, 0.5f);
            content.pivot = new Vector2(0f, 0.5f);
            content.sizeDelta = new Vector2(1000f, 400f);
            content.anchoredPosition = Vector2.Zero;

            scrollRect = host.AddComponent<ScrollRect>();
            scrollRect.content = content;
            scrollRect.vertical = false;
            scrollRect.movementType = ScrollRect.MovementType.Elastic;
            items = host.AddComponent<ScrollItems>();
            listeners = host.AddComponent<Listeners>();
            var instantiator = host.AddComponent<TileInstantiator>();
            instantiator.parent = content;
            layout = host.AddComponent<HorizontalItemLayout>();
            layout.items = items;
            layout.content = content;
            layout.instantiator = instantiator;
            layout.spacing = 300f;
            layout.marginType = MarginType.HalfScreenWidth;
            layout.movementThreshold = 50f;
            if (snap)
            {
                snapping = host.AddComponent<ItemSnapping>();
                snapping.items = items;
                snapping.itemLayout = layout;
                snapping.content = content;
                snapping.maxSpeed = 3000f;
                snapping.maxMovement = 1500f;
                snapping.speedSpan = new Span(1000f, 1000f);
                snapping.itemClickBehaviour = clicks;
                snapping.focusedItemChangedListener = listeners;
                snapping.stoppedOnItemListener = listeners;
                snapping.timeScaling = TimeScaling.Unscaled;
            }

            scroll = host.AddComponent<DynamicScroll>();
            scroll.items = items;
            scroll.content = content;
            scroll.itemLayout = layout;
            scroll.itemSnapping = snapping;
            // The scroll is created after the instantiator, so the link back is made here. It must
            // be in place before the first tile is made, because Instantiate hands the current
            // listener to the new tile.
            instantiator.listener = scroll;
            host.SetActive(true);
        }

        public float ContentX => content.anchoredPosition.X;

        /// <summary>
        /// Counts filled slots, not visible tiles: a tile that was deactivated but kept still
        /// counts. Refresh the list first, as a null slot array makes the loop throw.
        /// </summary>
        public int Created()
        {
            int count = 0;
            foreach (var item in items.items!)
            {
                count += item is null ? 0 : 1;
            }

            return count;
        }

        /// <summary>
        /// Sets the position directly, without a touch, and keeps Y. Step the world afterwards to
        /// let the scroll react.
        /// </summary>
        public void MoveContentTo(float x) => content.anchoredPosition = new Vector2(x, content.anchoredPosition.Y);

        /// <summary>Presses at the centre, moves by <paramref name="step"/> per frame and lets go where it ended.</summary>
        public void Drag(TestWorld world, float step, int frames, bool release = true)
        {
            // A copy, so adding to it leaves the shared Centre alone. With step −20 and 10 frames
            // the finger goes from x 540 to 340 and the world steps 12 times, press and release
            // included.
            var at = Centre;
            world.input.InjectTouch(0, TouchPhase.Began, at);
            world.Step();
            for (int i = 0; i < frames; i++)
            {
                at.X += step;
                world.input.InjectTouch(0, TouchPhase.Moved, at);
                world.Step();
            }

            // With release false the finger stays down, and the test has to end touch 0 itself.
            if (release)
            {
                world.input.InjectTouch(0, TouchPhase.Ended, at);
                world.Step();
            }
        }

        /// <summary>
        /// Press and release fall in separate frames at the same point, so no movement comes
        /// between them that could count as a drag.
        /// </summary>
        public void Tap(TestWorld world, Vector2 at)
        {
            world.input.InjectTouch(0, TouchPhase.Began, at);
            world.Step();
            world.input.InjectTouch(0, TouchPhase.Ended, at);
            world.Step();
        }

        /// <summary>Tiles of 200×200 with a button that reports their index to the list.</summary>
        internal sealed class TileInstantiator : ItemInstantiator
        {
            public ItemClickListener listener = null!;

            /// <summary>
            /// Anchors the tile at the content's left middle, so its x counts from the content's
            /// left edge, but leaves the position itself to the caller. The index is fixed at
            /// creation, in the name and in the click listener.
            /// </summary>
            public override SceneObject Instantiate(int index)
            {
                var tile = new SceneObject("Tile " + index);
                var rect = tile.AddComponent<RectTransform>();
                rect.SetParent(parent, false);
                rect.anchorMin = new Vector2(0f, 0.5f);
                rect.anchorMax = new Vector2(0f, 0.5f);
                rect.sizeDelta = new Vector2(200f, 200f);
                tile.AddComponent<Image>();
                var item = tile.AddComponent<ProximityItem>();
                item.SetClickListener(listener, index);
                tile.AddComponent<Button>().onClick.AddListener(item.OnClick);
                return tile;
            }
        }

        internal sealed class ProximityItem : ScrollItem
        {
            /// <summary>
            /// Starts at −1 so that a tile never told its proximity differs from one told 0.
            /// </summary>
            public float proximity = -1f;

            public override void SetProximity(float proximityNormalized) => proximity = proximityNormalized;
        }

        internal sealed class Listeners : Component, FocusedItemChangedListener, StoppedOnItemListener
        {
            /// <summary>
            /// Kept in the order of the calls and not cleared here, so a test that wants later
            /// events alone must clear it first.
            /// </summary>
            public readonly List<string> heard = new();

            /// <summary>
            /// Gives for example "focus Tile 2 moving". A null item adds nothing for the name,
            /// which leaves two spaces in a row.
            /// </summary>
            public void FocusedItemChanged(SceneObject? selectedItem, bool inMotion) =>
                heard.Add("focus " + selectedItem?.name + (inMotion ? " moving" : " still"));

            public void StoppedOnItem(SceneObject? item, bool instantJump) =>
                heard.Add("stop " + item?.name + (instantJump ? " jump" : " glide"));
        }
    }
}
