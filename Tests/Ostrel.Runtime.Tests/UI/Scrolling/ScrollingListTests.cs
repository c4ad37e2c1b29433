/*
 * Checks the arithmetic and the filling of scrolling lists: where items and content rest, which
 * slots get tiles, and how a content position becomes a progress. The list tests build a
 * ListFixture in a fresh world, fill it, and read back the layout and the slots; a world step
 * stands for a frame and lets the scroll react to moved content. The group layout, inertia toggle
 * and scroll engine are tested apart from the fixture, on small objects built in the test.
 */
using System.Linq;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Pellgrove.Ostrel.Runtime.UI.Scrolling;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.UI.Scrolling
{
    public class ScrollingListTests
    {
        /// <summary>
        /// Items stand at margin + 300·i, and the width is two margins plus 300 per gap: 200 + 1200
        /// = 1400 for five items with margin 100. Item i is centred at 500 − margin − 300·i, held
        /// between view width minus content width and 0. With margin 100, item 1 wants 100 and gets
        /// 0, and item 4 wants −800 and gets −400. Content 600 wide is narrower than the view and
        /// stays at 0.
        /// </summary>
        [Theory]
        [InlineData(5, MarginType.HalfScreenWidth, 0f, 2200f, new[] { 0f, -300f, -600f, -900f, -1200f })]
        // Clamped at the ends: the content never leaves the view.
        [InlineData(5, MarginType.FixedValue, 100f, 1400f, new[] { 0f, 0f, -200f, -400f, -400f })]
        [InlineData(3, MarginType.FixedValue, 0f, 600f, new[] { 0f, 0f, 0f })]
        public void AHorizontalLayoutPlacesItemsAndCentresThemWithinItsEnds(int count, MarginType marginType, float marginValue, float contentWidth, float[] positions)
        {
            using var world = new TestWorld();
            var list = new ListFixture(snap: false);
            // Changed before the refresh, so that the first fill already uses these margins.
            list.layout.marginType = marginType;
            list.layout.marginValue = marginValue;
            list.scroll.RefreshForIndex(0, count);
            Assert.Equal(contentWidth, list.content.rect.width, 3);
            Assert.Equal(positions, Enumerable.Range(0, count).Select(list.layout.GetContentPositionForIndex).ToArray());
            // Half of the 1000 wide view; the fixed value plays no part in that mode.
            float margin = marginType == MarginType.HalfScreenWidth ? 500f : marginValue;
            Assert.Equal(new Vector2(margin + 600f, 0f), list.layout.GetItemPosition(2));
        }

        /// <summary>
        /// Resting places run from 0 to −1200 in steps of 300. −760 is 140 from item 3 and 160 from
        /// item 2; −750 is 150 from both, and the lower index wins. Positions past either end give
        /// the first or last item.
        /// </summary>
        [Theory]
        [InlineData(-760f, 3)]
        [InlineData(-750f, 2)]
        [InlineData(100f, 0)]
        [InlineData(-5000f, 4)]
        public void TheNearestIndexIsTheClosestRestingPlaceAndTheLowerOnATie(float position, int expected)
        {
            using var world = new TestWorld();
            var list = new ListFixture();
            list.scroll.RefreshForIndex(0, 5);
            Assert.Equal(expected, list.layout.GetNearestIndexForPosition(position));
            // An emptied list has no nearest item and answers −1, so the result must be checked
            // before it is used as an index.
            list.scroll.RefreshForIndex(0, 0);
            Assert.Equal(-1, list.layout.GetNearestIndexForPosition(position));
        }

        /// <summary>
        /// Centred on item 4 at x 1700, the list makes tiles for items up to 600 away, at 1100 to
        /// 2300. Items 1 and 7 are 900 away and stay null.
        /// </summary>
        [Fact]
        public void AFillCentredOnAnItemCreatesOnlyTheItemsAroundItAndScrollingOnlyDeactivates()
        {
            using var world = new TestWorld();
            var list = new ListFixture(snap: false);
            list.scroll.RefreshForIndex(4, 10);
            Assert.Equal(-1200f, list.ContentX);
            var slots = list.items.items!;
            Assert.Equal(new[] { 2, 3, 4, 5, 6 }, Enumerable.Range(0, 10).Where(i => slots[i] is not null).ToArray());
            Assert.Equal(new Vector2(1700f, 0f), ((RectTransform)slots[4]!.transform).anchoredPosition);

            // Moving less than the threshold changes nothing; farther brings the next ones and puts away the passed.
            list.MoveContentTo(-1240f);
            world.Step();
            Assert.Null(slots[7]);
            // Now 600 from the filled position and centred on item 6: item 8 comes into range and
            // item 2 is left 1200 behind. Item 2 is switched off but keeps its slot and stays
            // alive.
            list.MoveContentTo(-1800f);
            world.Step();
            Assert.NotNull(slots[8]);
            Assert.False(slots[2]!.activeSelf);
            Assert.True(EngineObject.Alive(slots[2]));
            Assert.True(slots[5]!.activeSelf);

            // A refresh in place makes every item anew where the content stands.
            var old = slots[6]!;
            list.scroll.RefreshInline();
            world.Step();
            Assert.False(EngineObject.Alive(old));
            Assert.Equal(-1800f, list.ContentX);
            // Items 4 to 8 around the present centre. The tiles put away earlier are gone from the
            // slots too, or the count would be higher.
            Assert.Equal(5, list.Created());
        }

        [Fact]
        public void PlaceholdersFillTheListAtStartInOpaqueColours()
        {
            using var world = new TestWorld();
            var list = new ListFixture(snap: false);
            var template = new Template("placeholder", () =>
            {
                var tile = new SceneObject("placeholder");
                tile.AddComponent<RectTransform>().sizeDelta = new Vector2(200f, 200f);
                // Fully transparent, so the alpha of 1 checked below can come from the
                // instantiator alone.
                tile.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0f);
                return tile;
            });
            var placeholders = Build.Add<PlaceholderItemInstantiator>(list.scroll.sceneObject, p =>
            {
                p.parent = list.content;
                p.placeholderTemplate = template;
                p.itemCount = 8;
            });
            // Must replace the fixture's tile maker before the first step, because the
            // placeholders fill the list at start and no refresh is called here.
            list.layout.instantiator = placeholders;
            world.Step();
            Assert.Equal(8, list.items.Count);
            Assert.Equal(0f, list.ContentX);
            // With item 0 in the centre nothing lies to its left, so items 0, 1 and 2 are the ones
            // within 600.
            Assert.Equal(3, list.Created());
            Assert.All(list.items.items!, item => Assert.True(item is null || item.GetComponent<Image>()!.color.a == 1f));
        }

        [Fact]
        public void AGroupLayoutFillsPagesRowByRowAroundTheirCentres()
        {
            using var world = new TestWorld();
            var layout = Build.Add<HorizontalGroupItemLayout>(Build.Rect(Build.CanvasRect(new Vector2(2000f, 1000f)), "Grid", Vector2.Zero, new Vector2(1000f, 600f)).sceneObject, g =>
            {
                g.groupRows = 2;
                g.groupCols = 3;
                g.itemSpacingX = 250f;
                g.itemSpacingY = 200f;
                g.groupSpacingX = 1000f;
            });
            // A group holds 2 × 3 items, so seven items need a second group, which item 6 opens.
            // Within a group the row is index / 3 and the column index % 3: item 5 is in row 1,
            // column 2.
            Assert.Equal(6, layout.GroupSize());
            Assert.Equal(2, layout.GroupCount(7));
            Assert.Equal((1, 0, 0, 0), (layout.GroupIndexForItem(6), layout.IndexWithinGroup(6), layout.RowIndexWithinGroup(6), layout.ColIndexWithinGroup(6)));
            Assert.Equal((0, 1, 2), (layout.RowIndexWithinGroup(2), layout.RowIndexWithinGroup(5), layout.ColIndexWithinGroup(5)));

            // Group centres now stand at 500 and 1500, with columns 250 and rows 200 apart around
            // them and row 0 on top. Item 0 is at 500 − 250 and +100, item 6 at 1500 − 250.
            layout.margin = 500f;
            Assert.Equal(new Vector2(250f, 100f), layout.GetItemPosition(0));
            Assert.Equal(new Vector2(750f, -100f), layout.GetItemPosition(5));
            Assert.Equal(new Vector2(1250f, 100f), layout.GetItemPosition(6));
            // The content centres the group, 500 − 1500, and not the item itself, which would give
            // 500 − 1250.
            Assert.Equal(-1000f, layout.GetContentPositionForIndex(6));
        }

        [Theory]
        [InlineData(ScrollRect.MovementType.Elastic, true)]
        [InlineData(ScrollRect.MovementType.Clamped, false)]
        public void SwitchingInertiaOffAndOnRestoresTheAuthoredBehaviour(ScrollRect.MovementType movement, bool inertia)
        {
            using var world = new TestWorld();
            var scrollRect = new SceneObject("view").AddComponent<ScrollRect>();
            scrollRect.movementType = movement;
            scrollRect.inertia = inertia;
            var toggle = new InertiaToggle { scrollRect = scrollRect };
            toggle.SetInertia(false);
            Assert.Equal((ScrollRect.MovementType.Unrestricted, false), (scrollRect.movementType, scrollRect.inertia));
            // A second switch-off must not memorise the unrestricted state over the authored one,
            // or the switch-on would restore the wrong values.
            toggle.SetInertia(false);
            toggle.SetInertia(true);
            // On means as authored, not true: a view authored without inertia gets false back.
            Assert.Equal((movement, inertia), (scrollRect.movementType, scrollRect.inertia));
        }

        /// <summary>
        /// Progress is −x / 800. Outside 0 to 1 the overshoot is halved and then capped at 0.1: 80
        /// gives −0.1, halved to −0.05; 400 gives −0.5, halved to −0.25 and capped at −0.1; −880
        /// gives 1.1, so 1.05.
        /// </summary>
        [Theory]
        [InlineData(null, 0.25f)]
        [InlineData(80f, -0.05f)]
        [InlineData(400f, -0.1f)]
        [InlineData(-1000f, 1.1f)]
        [InlineData(-880f, 1.05f)]
        public void AScrollEngineTurnsTheContentPositionIntoAProgress(float? contentX, float expected)
        {
            using var world = new TestWorld();
            var view = Build.Rect(Build.CanvasRect(new Vector2(2000f, 1000f)), "View", Vector2.Zero, new Vector2(500f, 100f));
            var content = Build.Rect(view, "Content", Vector2.Zero, new Vector2(10f, 100f));
            var engine = Build.Add<ScrollEngine>(view.sceneObject, e =>
            {
                e.content = content;
                e.scrollDistancePixels = 800f;
                e.defaultProgress = 0.25f;
                e.elasticityMultiplier = 0.5f;
                e.maximumOverflow = 0.1f;
            });
            Assert.Equal(0.25f, engine.GetOutput(), 4);
            // Start-up puts the content at −0.25 · 800 and widens it from 10 to the view's 500
            // plus 800 of travel.
            Assert.Equal(-200f, content.anchoredPosition.X);
            Assert.Equal(1300f, content.rect.width);
            // Null keeps the position set at start, so that case expects the default progress.
            if (contentX.HasValue)
            {
                content.anchoredPosition = new Vector2(contentX.Value, 0f);
            }

            Assert.Equal(expected, engine.GetOutput(), 4);
        }
    }
}
