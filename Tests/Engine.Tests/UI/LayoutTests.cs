/*
 * Checks the layout groups and the size fitter by building a small tree, stepping the world once
 * so that layout runs, and comparing the rectangles that come out. Child makes the elements to be
 * arranged, and FromTopLeft turns their placement into the top-left, y-down form in which the
 * expected numbers are easiest to read. Preferred sizes come from LayoutElement, from the grid's
 * cells or from a text. A later change to the content needs another step before the sizes follow.
 */
using System;
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.UI
{
    public class LayoutTests
    {
        /// <summary>
        /// Compares by distance, so float rounding in a layout pass does not fail a test.
        /// </summary>
        private static void Near(Vector2 expected, Vector2 actual) =>
            Assert.True(Vector2.Distance(expected, actual) < 0.01f, "expected " + expected + " but got " + actual);

        /// <summary>The child's rectangle in its parent's space, relative to the parent's top-left corner (y down).</summary>
        private static Rect FromTopLeft(RectTransform child)
        {
            // The child must have a rectangle as its parent, or the cast or the next line throws.
            var parent = (RectTransform)child.parent!;
            var pr = parent.rect;
            var r = child.rect;
            var p = child.localPosition;
            // Worked for the 270 by 100 child of a 300 by 600 column: its left edge is at -140 and
            // the column's at -150, which gives x = 10. Its top is at 270 and the column's at 300,
            // so y = 30. Only position and size count; rotation and scale are ignored.
            return new Rect(p.X + r.xMin - pr.xMin, pr.yMax - (p.Y + r.yMax), r.width, r.height);
        }

        private static RectTransform Child(RectTransform parent, string name, float width, float height)
        {
            // The same centred anchors and pivot for all children, so a place other than the
            // middle is the work of the layout group.
            var rect = UiFixture.Rect(parent, name, new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(width, height));
            UiFixture.Image(rect);
            return rect;
        }

        [Fact]
        public void AVerticalGroupStacksChildrenWithSpacingAndStretchesThemAcross()
        {
            using var world = new TestWorld();
            var canvas = UiFixture.Canvas();
            var column = UiFixture.Rect(canvas.transform, "Column", new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(300, 600));
            var group = column.sceneObject.AddComponent<VerticalLayoutGroup>();
            // The order is left, right, top, bottom. Left and right take 30 of the 300 width,
            // which leaves 270 for the children.
            group.padding = new RectOffset(10, 20, 30, 0);
            group.spacing = 5;
            // Keeps the children at their preferred heights, although most of the 600 units are
            // left over.
            group.childForceExpandHeight = false;
            var a = Child(column, "A", 0, 0);
            a.sceneObject.AddComponent<LayoutElement>().preferredHeight = 100;
            var b = Child(column, "B", 0, 0);
            b.sceneObject.AddComponent<LayoutElement>().preferredHeight = 50;
            var skipped = Child(column, "Skipped", 40, 40);
            skipped.sceneObject.AddComponent<LayoutElement>().ignoreLayout = true;
            var hidden = Child(column, "Hidden", 0, 0);
            hidden.sceneObject.SetActive(false);
            world.Step();

            Assert.Equal(new Rect(10, 30, 270, 100), FromTopLeft(a));
            // B starts below the top padding, A and one gap: 30 + 100 + 5 = 135.
            Assert.Equal(new Rect(10, 135, 270, 50), FromTopLeft(b));
            // An ignored child keeps the size it was created with.
            Near(new Vector2(40, 40), skipped.rect.size);
            // Counts A and B only; neither the ignored nor the inactive child adds height or a
            // gap.
            Assert.Equal(30 + 100 + 5 + 50, group.preferredHeight, 3);
        }

        [Fact]
        public void AHorizontalGroupSharesSpareWidthByFlexibleSizes()
        {
            using var world = new TestWorld();
            var canvas = UiFixture.Canvas();
            var row = UiFixture.Rect(canvas.transform, "Row", new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(500, 100));
            var group = row.sceneObject.AddComponent<HorizontalLayoutGroup>();
            group.childForceExpandWidth = false;
            group.spacing = 10;
            var a = Child(row, "A", 0, 0);
            var ae = a.sceneObject.AddComponent<LayoutElement>();
            ae.preferredWidth = 100;
            ae.flexibleWidth = 1;
            var b = Child(row, "B", 0, 0);
            var be = b.sceneObject.AddComponent<LayoutElement>();
            be.preferredWidth = 100;
            be.flexibleWidth = 3;
            world.Step();

            // Of 500 units, 10 go to the gap and 200 to the preferred widths. The spare 290 is
            // split 1 to 3, so A gets 100 + 72.5 and B gets 100 + 217.5, starting after A and the
            // gap at 182.5. Across the row both fill the height of 100.
            Assert.Equal(new Rect(0, 0, 172.5f, 100), FromTopLeft(a));
            Assert.Equal(new Rect(182.5f, 0, 317.5f, 100), FromTopLeft(b));
        }

        [Fact]
        public void AGridFillsRowsFromTheTopLeftAndAFitterSizesItsContent()
        {
            using var world = new TestWorld();
            var canvas = UiFixture.Canvas();
            // Created with no height and pinned by its top-left corner, so the fitter decides the
            // height and the grid grows downwards.
            var grid = UiFixture.Rect(canvas.transform, "Grid", new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), Vector2.Zero, new Vector2(330, 0));
            var layout = grid.sceneObject.AddComponent<GridLayoutGroup>();
            layout.cellSize = new Vector2(100, 50);
            layout.spacing = new Vector2(10, 10);
            layout.constraint = GridConstraint.FixedColumnCount;
            layout.constraintCount = 3;
            grid.sceneObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
            var cells = new RectTransform[7];
            for (int i = 0; i < cells.Length; i++)
            {
                cells[i] = Child(grid, "Cell" + i, 0, 0);
            }

            world.Step();

            // Seven cells in three columns need three rows, with two gaps between them: 170.
            Assert.Equal(50 * 3 + 10 * 2, grid.rect.height, 3);
            Assert.Equal(new Rect(0, 0, 100, 50), FromTopLeft(cells[0]));
            // Index 4 is the second column of the second row: x = 100 + 10 and y = 50 + 10. Index
            // 6 starts the third row, at y = 2 * 60.
            Assert.Equal(new Rect(110, 60, 100, 50), FromTopLeft(cells[4]));
            Assert.Equal(new Rect(0, 120, 100, 50), FromTopLeft(cells[6]));
        }

        [Fact]
        public void AFitterSizesATextToItsPreferredSize()
        {
            using var world = new TestWorld();
            var canvas = UiFixture.Canvas();
            var label = UiFixture.Rect(canvas.transform, "Label", new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(10, 10));
            var text = label.sceneObject.AddComponent<Text>();
            text.fontSize = 20;
            text.text = "hello";
            var fitter = label.sceneObject.AddComponent<ContentSizeFitter>();
            fitter.horizontalFit = FitMode.PreferredSize;
            fitter.verticalFit = FitMode.PreferredSize;
            world.Step();

            // Both expected widths work out at half the font size per character, the space
            // included: 5 * 10 = 50, and later 11 * 10 = 110. One line is as tall as the font
            // size.
            Near(new Vector2(50, 20), label.rect.size);
            text.text = "hello there";
            // The fitter takes up the new text during the step.
            world.Step();
            Near(new Vector2(110, 20), label.rect.size);
        }
    }
}
