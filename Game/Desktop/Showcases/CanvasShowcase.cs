/*
 * Builds a canvas of fixed panels in code, measured in units of a 1080 × 1920 page. Build makes
 * the root and its scaler, then calls one method per panel, each of which hangs its own rectangle
 * from the root. Place and Stretch create the rectangles, Image and Label add what is drawn on
 * them, and layout groups take over the positions of repeated children. Panel positions are
 * written by hand, so resizing one means moving its neighbours. The only state that changes after
 * building is the press count, kept by the button handlers.
 */
using System.Globalization;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Desktop.Showcases
{
    /// <summary>
    /// The canvas alone: a panel of buttons that count their presses, the twelve language names, a
    /// scrolling list of fifty items, and a wrapped paragraph in each script the game is written in,
    /// laid out for a 1080×1920 reference and scaled to the window.
    /// </summary>
    public static class CanvasShowcase
    {
        public const string Name = "canvas";

        private static readonly Color Background = new(0.09f, 0.11f, 0.16f);
        private static readonly Color PanelColor = new(0.16f, 0.19f, 0.27f);
        private static readonly Color ItemColor = new(0.21f, 0.25f, 0.35f);
        private static readonly Color Accent = new(0.36f, 0.58f, 0.98f);
        /// <summary>
        /// Marks what should stand out: the counter after a press, and the bar of each fifth list
        /// item.
        /// </summary>
        private static readonly Color Warm = new(0.98f, 0.66f, 0.32f);
        private static readonly Color Ink = new(0.95f, 0.96f, 0.98f);
        private static readonly Color Muted = new(0.66f, 0.71f, 0.80f);

        /// <summary>
        /// Twelve names fill the grid's four rows of three; a thirteenth would need a taller panel.
        /// </summary>
        private static readonly string[] Languages =
        {
            "English", "Deutsch", "Français", "Español", "Português", "Italiano",
            "Русский", "ไทย", "Indonesia", "简体中文", "日本語", "한국어",
        };

        private static readonly string[] Paragraphs =
        {
            "Guide the bugs across the floating platforms. Every move counts: plan ahead, undo a step, and find the shortest way home.",
            "Проведите жуков по парящим платформам. Каждый ход на счету: думайте наперёд и ищите кратчайший путь домой.",
            "พา\u200Bแมลง\u200Bข้าม\u200Bแท่น\u200Bลอย\u200Bฟ้า ทุก\u200Bการ\u200Bเดิน\u200Bมี\u200Bความ\u200Bหมาย วาง\u200Bแผน\u200Bล่วง\u200Bหน้า\u200Bแล้ว\u200Bหา\u200Bทาง\u200Bกลับ\u200Bบ้าน\u200Bที่\u200Bสั้น\u200Bที่สุด",
            "引导小虫穿过漂浮的平台。每一步都很重要：提前计划，撤销一步，找到最短的回家之路。",
            "浮かぶ足場の上で虫たちを導こう。一手一手が大切です。先を読み、最短の帰り道を見つけよう。",
            "떠 있는 발판 위로 벌레들을 이끌어 보세요. 모든 한 수가 중요합니다. 미리 계획하고 가장 짧은 길을 찾으세요.",
        };

        public static void Build()
        {
            var canvasObject = new SceneObject("Canvas");
            var root = canvasObject.AddComponent<RectTransform>();
            var scaler = canvasObject.AddComponent<CanvasScaler>();
            scaler.referenceResolution = new Vector2(1080f, 1920f);
            // Zero takes the scale from the width alone, so a window 540 wide draws at half size
            // whatever its height.
            scaler.matchWidthOrHeight = 0f;
            canvasObject.AddComponent<Canvas>();

            // Added first so that it lies behind all the panels.
            var backdrop = Image(Stretch(root, "Backdrop", 0f, 0f, 0f, 0f), Background);
            backdrop.raycastTarget = false;

            Label(Place(root, "Title", new Vector2(60f, -50f), new Vector2(960f, 90f)), "Canvas", 64f, FontStyle.Bold, Ink, TextAnchor.MiddleLeft);
            Label(Place(root, "Subtitle", new Vector2(60f, -140f), new Vector2(960f, 50f)),
                "Layout, text in twelve languages, buttons and a scrolling list", 30f, FontStyle.Normal, Muted, TextAnchor.MiddleLeft);

            // The panels stack down the page: buttons from 215 to 465, languages from 490 to 820,
            // then the list and the paragraphs side by side from 850 to 1880, which leaves a
            // margin of 40 at the bottom.
            BuildButtonPanel(root);
            BuildLanguageGrid(root);
            BuildList(root);
            BuildParagraphs(root);
        }

        private static void BuildButtonPanel(RectTransform root)
        {
            var panel = Place(root, "Buttons", new Vector2(40f, -215f), new Vector2(1000f, 250f));
            Image(panel, PanelColor).cornerRadius = 28f;
            // Made before the buttons because their handlers write to it. It starts 160 down, just
            // under the row, which ends at 30 + 110 = 140.
            var counter = Label(Place(panel, "Counter", new Vector2(40f, -160f), new Vector2(920f, 60f)),
                "No button pressed yet", 32f, FontStyle.Normal, Muted, TextAnchor.MiddleCenter);

            var row = Place(panel, "Row", new Vector2(40f, -30f), new Vector2(920f, 110f));
            var layout = row.sceneObject.AddComponent<HorizontalLayoutGroup>();
            // Three buttons of 280 and two gaps of 30 take 900 of the row's 920.
            layout.spacing = 30f;
            // One variable captured by all the handlers, so it counts presses over the whole row
            // and starts again from 0 with each Build.
            int presses = 0;
            string[] names = { "Play", "Settings", "Locked" };
            for (int i = 0; i < names.Length; i++)
            {
                // Declared inside the loop so that each handler keeps its own button's name.
                string label = names[i];
                var item = Place(row, label, Vector2.Zero, new Vector2(280f, 110f));
                Image(item, i == 0 ? Accent : new Color(0.30f, 0.35f, 0.48f)).cornerRadius = 55f;
                var button = item.sceneObject.AddComponent<Button>();
                // The label covers the whole button, so it must let the pointer through to the
                // button's image.
                Label(Stretch(item, "Label", 0f, 0f, 0f, 0f), label, 40f, FontStyle.Bold, Ink, TextAnchor.MiddleCenter).raycastTarget = false;
                // The third button, Locked, gets the same handler but does not take presses.
                button.interactable = i != 2;
                button.onClick.AddListener(() =>
                {
                    presses++;
                    counter.text = label + " pressed, " + presses.ToString(CultureInfo.InvariantCulture) + (presses == 1 ? " press so far" : " presses so far");
                    counter.color = Warm;
                    Log.Info("Showcase button " + label + " clicked (" + presses.ToString(CultureInfo.InvariantCulture) + ")");
                });
            }
        }

        private static void BuildLanguageGrid(RectTransform root)
        {
            var panel = Place(root, "Languages", new Vector2(40f, -490f), new Vector2(1000f, 330f));
            Image(panel, PanelColor).cornerRadius = 28f;
            var grid = panel.sceneObject.AddComponent<GridLayoutGroup>();
            grid.padding = new RectOffset(25f, 25f, 25f, 25f);
            // Three cells of 303, two gaps of 20 and the padding of 25 on each side make 999 of
            // the panel's 1000. In height, four rows of 60 with three gaps of 10 and the padding
            // make 320 of 330.
            grid.cellSize = new Vector2(303f, 60f);
            grid.spacing = new Vector2(20f, 10f);
            grid.constraint = GridConstraint.FixedColumnCount;
            grid.constraintCount = 3;
            foreach (string language in Languages)
            {
                // The grid sets the position, so zero is only a starting value.
                var cell = Place(panel, language, Vector2.Zero, new Vector2(303f, 60f));
                Image(cell, ItemColor).cornerRadius = 30f;
                Label(Stretch(cell, "Name", 0f, 0f, 0f, 0f), language, 34f, FontStyle.Normal, Ink, TextAnchor.MiddleCenter).raycastTarget = false;
            }
        }

        private static void BuildList(RectTransform root)
        {
            var view = Place(root, "List", new Vector2(40f, -850f), new Vector2(400f, 1030f));
            Image(view, PanelColor).cornerRadius = 28f;
            // The margin of 12 leaves a window of 376 × 1006, and the mask below cuts the items
            // off at its edges.
            var viewport = Stretch(view, "Viewport", 12f, 12f, 12f, 12f);
            Image(viewport, new Color(1f, 1f, 1f, 0f));
            viewport.sceneObject.AddComponent<RectMask>();

            var content = Place(viewport, "Content", Vector2.Zero, new Vector2(376f, 0f));
            // Replaces the fixed corner anchor from Place with one that spans the viewport's top
            // edge. The size then counts as an addition to that span, so it must go back to 0, or
            // the 376 given above would be added to the viewport's width.
            content.anchorMin = new Vector2(0f, 1f);
            content.anchorMax = new Vector2(1f, 1f);
            content.sizeDelta = new Vector2(0f, 0f);
            var column = content.sceneObject.AddComponent<VerticalLayoutGroup>();
            column.spacing = 10f;
            column.childForceExpandHeight = false;
            column.padding = new RectOffset(0f, 0f, 0f, 0f);
            // Takes the height from the items: 50 × 84 plus 49 gaps of 10 is 4690, far more than
            // the viewport's 1006, which is what makes the list scroll.
            content.sceneObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;

            for (int i = 1; i <= 50; i++)
            {
                var item = Place(content, "Item " + i.ToString(CultureInfo.InvariantCulture), Vector2.Zero, new Vector2(376f, 84f));
                // Tells the column how tall the item wants to be, and through it the fitter; keep
                // it equal to the height passed to Place.
                item.sceneObject.AddComponent<LayoutElement>().preferredHeight = 84f;
                Image(item, ItemColor).cornerRadius = 18f;
                Label(Place(item, "Name", new Vector2(24f, -6f), new Vector2(330f, 46f)),
                    "Item " + i.ToString(CultureInfo.InvariantCulture), 30f, FontStyle.Bold, Ink, TextAnchor.MiddleLeft).raycastTarget = false;
                var track = Place(item, "Track", new Vector2(24f, -58f), new Vector2(328f, 12f));
                Image(track, new Color(0.12f, 0.14f, 0.20f)).cornerRadius = 6f;
                // The bar spans the whole track, and the fill amount below decides how much of it
                // shows.
                var fill = Image(Stretch(track, "Fill", 0f, 0f, 0f, 0f), i % 5 == 0 ? Warm : Accent);
                fill.type = ImageType.Filled;
                // Spreads the bars unevenly but the same on each run: item 1 gives 0.37, and item
                // 3 gives 111 % 100 = 11, so 0.11. As 37 and 100 share no factor, no two of the
                // fifty are alike. The float divisor matters, since whole-number division would
                // give 0.
                fill.fillAmount = (i * 37 % 100) / 100f;
                fill.raycastTarget = false;
            }

            // The scroller sits on the outer panel and moves the content behind the viewport; only
            // vertical movement is left on.
            var scroll = view.sceneObject.AddComponent<ScrollRect>();
            scroll.content = content;
            scroll.viewport = viewport;
            scroll.horizontal = false;
        }

        private static void BuildParagraphs(RectTransform root)
        {
            // Begins 20 to the right of the list, which ends at 40 + 400 = 440, and ends at 1040
            // like the panels above.
            var panel = Place(root, "Paragraphs", new Vector2(460f, -850f), new Vector2(580f, 1030f));
            Image(panel, PanelColor).cornerRadius = 28f;
            var column = panel.sceneObject.AddComponent<VerticalLayoutGroup>();
            column.padding = new RectOffset(28f, 28f, 26f, 26f);
            column.spacing = 22f;
            column.childForceExpandHeight = false;
            for (int i = 0; i < Paragraphs.Length; i++)
            {
                // The width is the panel's 580 less the padding of 28 on each side, the width the
                // text wraps to.
                var rect = Place(panel, "Paragraph " + i.ToString(CultureInfo.InvariantCulture), Vector2.Zero, new Vector2(524f, 100f));
                var text = Label(rect, Paragraphs[i], 28f, FontStyle.Normal, Ink, TextAnchor.UpperLeft);
                text.lineSpacing = 1.05f;
                text.raycastTarget = false;
            }
        }

        /// <summary>A rectangle hung from its parent's top-left corner: position of its top-left corner (y down is negative) and size.</summary>
        private static RectTransform Place(RectTransform parent, string name, Vector2 topLeft, Vector2 size)
        {
            var node = new SceneObject(name);
            var rect = node.AddComponent<RectTransform>();
            rect.SetParent(parent, false);
            rect.anchorMin = new Vector2(0f, 1f);
            rect.anchorMax = new Vector2(0f, 1f);
            // With pivot and anchor both at the top left, the anchored position is the offset
            // between the two corners.
            rect.pivot = new Vector2(0f, 1f);
            rect.sizeDelta = size;
            rect.anchoredPosition = topLeft;
            return rect;
        }

        /// <summary>A rectangle filling its parent, inset by the given margins.</summary>
        private static RectTransform Stretch(RectTransform parent, string name, float left, float top, float right, float bottom)
        {
            var node = new SceneObject(name);
            var rect = node.AddComponent<RectTransform>();
            rect.SetParent(parent, false);
            rect.anchorMin = Vector2.Zero;
            rect.anchorMax = Vector2.One;
            rect.offsetMin = new Vector2(left, bottom);
            // Measured from the parent's top-right corner, so an inset is negative here, while
            // offsetMin counts up from the bottom left.
            rect.offsetMax = new Vector2(-right, -top);
            return rect;
        }

        /// <summary>
        /// Shares its name with the component type: a call means this method, and a type argument
        /// means the type. It returns the image so that callers can set more on it in the same
        /// line.
        /// </summary>
        private static Image Image(RectTransform rect, Color color)
        {
            var image = rect.sceneObject.AddComponent<Image>();
            image.color = color;
            return image;
        }

        /// <summary>
        /// Leaves raycastTarget at its default, so callers that lay text over something clickable
        /// must turn it off themselves.
        /// </summary>
        private static Text Label(RectTransform rect, string content, float size, FontStyle style, Color color, TextAnchor alignment)
        {
            var text = rect.sceneObject.AddComponent<Text>();
            text.text = content;
            text.fontSize = size;
            text.fontStyle = style;
            text.color = color;
            text.alignment = alignment;
            return text;
        }
    }
}
