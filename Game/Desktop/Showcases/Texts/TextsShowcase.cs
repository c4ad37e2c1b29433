/*
 * Builds the whole texts scene in code: a header, one hidden panel per page, and two switches at
 * the bottom. Pages() pairs each page title with an action that fills its grid, so the same list
 * serves to count pages for Register and to draw them in Build. Build hands the panels, header
 * texts and switch texts to a TextsShowcasePages component, which shows one page at a time and
 * reacts to the buttons once the scene runs. The small helpers at the end place boxes (Hang,
 * Stretch) and put images and texts on them (Fill, Plain, Localized).
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.Texts.Components;
using Pellgrove.Ostrel.Runtime.Texts.Languages;
using Pellgrove.Ostrel.Runtime.Texts.Numbers;

namespace Pellgrove.Game.Desktop.Showcases.Texts
{
    /// <summary>
    /// Every common text of the game in the language chosen, at the size and in the box the screens give it, switched
    /// live by the language button; the arrows turn the pages. "texts" opens the first page, "texts-N" page N.
    /// Music plays, and the two switches below turn music and sound effects on and off.
    /// </summary>
    public static class TextsShowcase
    {
        public const string Name = "texts";

        private static readonly Color Backdrop = new(0.11f, 0.19f, 0.21f);
        private static readonly Color Card = new(0.96f, 0.93f, 0.86f);
        private static readonly Color Well = new(0.89f, 0.85f, 0.76f);
        private static readonly Color Ink = new(0.17f, 0.20f, 0.22f);
        private static readonly Color Muted = new(0.45f, 0.47f, 0.46f);
        private static readonly Color Light = new(0.97f, 0.96f, 0.92f);
        private static readonly Color Leaf = new(0.33f, 0.60f, 0.40f);
        private static readonly Color Sun = new(0.98f, 0.76f, 0.34f);

        /// <summary>
        /// The header's buttons end at 250 + 100 = 350, which leaves 20 units above the page.
        /// </summary>
        private const float PageTop = 370f;

        /// <summary>Room kept free at both ends of a text's box, as the rounded ends of buttons and wells need.</summary>
        private const float TextInset = 18f;
        /// <summary>
        /// On a canvas 1920 high the page ends at 370 + 1400 = 1770, just above the switches, whose
        /// top edge is at 1920 - 140 = 1780.
        /// </summary>
        private const float PageHeight = 1400f;
        /// <summary>
        /// Three bugs take 3 * (92 + 240) plus five gaps of 18, 1086 in all, and fit the 1306 of
        /// SamplesHeight; four would need 1454.
        /// </summary>
        private const int BugsPerPage = 3;
        private const float SamplesTop = 74f;
        private const float SamplesHeight = PageHeight - SamplesTop - 20f;
        private const float RowSpacing = 12f;

        /// <summary>The strip at the left of a counter sample that shows the number it was filled with.</summary>
        private const float NumberColumn = 56f;

        // One of each Russian form: one, few, many.
        private static readonly int[] PluralSamples = { 1, 2, 5 };

        public static void Register()
        {
            SceneManager.Register(Name, () => Build(0));
            // Names count from 1 and indexes from 0, so "texts-1" opens the same page as "texts".
            for (int page = 1; page <= PageCount; page++)
            {
                // A fresh variable for each turn of the loop: the lambda runs later, and had it
                // captured the loop's own counter, every name would open with the counter's final
                // value.
                int index = page - 1;
                SceneManager.Register(Name + "-" + page.ToString(CultureInfo.InvariantCulture), () => Build(index));
            }
        }

        /// <summary>
        /// Makes the list of pages anew on each call, but runs none of the fill actions, so no
        /// scene objects come of it.
        /// </summary>
        public static int PageCount => Pages().Count;

        /// <summary>
        /// The index counts from 0 and is not checked here; ShowPage wraps it into range when the
        /// component starts.
        /// </summary>
        public static void Build(int firstPage)
        {
            var canvas = new SceneObject("Canvas");
            var root = canvas.AddComponent<RectTransform>();
            var scaler = canvas.AddComponent<CanvasScaler>();
            scaler.referenceResolution = new Vector2(1080f, 1920f);
            // With 0 the width alone sets the scale, so the layout can count on 1080 units across
            // while the height follows the window.
            scaler.matchWidthOrHeight = 0f;
            canvas.AddComponent<Canvas>();
            Fill(Stretch(root, "Backdrop"), Backdrop, 0f);

            var audio = AudioSetup.Build(canvas.transform);
            var menuSounds = AudioSetup.MenuEffects(audio);
            // Made before the buttons because their handlers refer to it. Its fields are filled in
            // step by step below, and all of them must be set by the time its Start runs.
            var pages = canvas.AddComponent<TextsShowcasePages>();
            pages.audioManager = audio;
            pages.on = GameTexts.Get(TextIds.Settings.On);
            pages.off = GameTexts.Get(TextIds.Settings.Off);
            pages.firstPage = firstPage;

            Localized(Hang(root, "Language caption", 60f, 36f, 640f, 52f), TextIds.Title.Language, new TextBox(640f, 52f, 34f, FontStyle.Normal, TextAnchor.MiddleLeft), Sun);
            pages.languageName = Plain(Hang(root, "Language name", 60f, 86f, 700f, 110f), 84f, FontStyle.Bold, Light, TextAnchor.MiddleLeft);
            pages.pageNumber = Plain(Hang(root, "Page", 60f, 196f, 400f, 44f), 32f, FontStyle.Normal, Sun, TextAnchor.MiddleLeft);
            LevelBadge(root);

            // The three buttons span 40 to 340, 360 to 720 and 740 to 1040. Going back from the
            // first page asks for -1, which ShowPage turns into the last page.
            var back = Pill(root, "Previous page", 40f, 250f, 300f, Leaf, menuSounds, () => pages.ShowPage(pages.CurrentPage - 1));
            Localized(Stretch(back, "Label"), TextIds.Button.Back, TextBox.Button with { width = 300f }, Light);
            var language = Pill(root, "Next language", 360f, 250f, 360f, Sun, menuSounds, pages.NextLanguage);
            pages.nextLanguage = Plain(Stretch(language, "Label"), 44f, FontStyle.Bold, Ink, TextAnchor.MiddleCenter);
            var next = Pill(root, "Next page", 740f, 250f, 300f, Leaf, menuSounds, () => pages.ShowPage(pages.CurrentPage + 1));
            Localized(Stretch(next, "Label"), TextIds.Button.Next, TextBox.Button with { width = 300f }, Light);

            var built = new List<SceneObject>();
            // Panels are collected in the order of Pages(), which is what makes the index given to
            // Build and the number in a scene's name point to the same page.
            foreach (var (title, fill) in Pages())
            {
                var page = Hang(root, title, 40f, PageTop, 1000f, PageHeight);
                Fill(page, Card, 36f);
                Plain(Hang(page, "Heading", 20f, 14f, 960f, 50f), 30f, FontStyle.Bold, Muted, TextAnchor.MiddleCenter).text = title;
                var grid = Hang(page, "Samples", 20f, SamplesTop, 960f, SamplesHeight);
                fill(grid);
                // Hidden once filled, so that the pages do not lie on top of one another; ShowPage
                // later turns on the one wanted.
                page.sceneObject.SetActive(false);
                built.Add(page.sceneObject);
            }

            pages.pages = built.ToArray();
            pages.musicState = Switch(root, "Music switch", 40f, TextIds.Settings.Music, menuSounds, pages.ToggleMusic);
            pages.soundState = Switch(root, "Sound switch", 560f, TextIds.Settings.Sound, menuSounds, pages.ToggleSound);
        }

        private static List<(string Title, Action<RectTransform> Fill)> Pages()
        {
            // Copied into a list so that each language's own name can follow the settings texts on
            // the same pages.
            var settings = new List<string>(Ids(typeof(TextIds.Settings)));
            foreach (var language in Language.All)
            {
                settings.Add(TextIds.LanguageName(language.enumValue));
            }

            var pages = new List<(string, Action<RectTransform>)>();
            AddSamplePages(pages, "Buttons", TextBox.Button, Ids(typeof(TextIds.Button)));
            AddSamplePages(pages, "Titles", TextBox.Title, Ids(typeof(TextIds.Title)));
            AddSamplePages(pages, "Settings and languages", TextBox.Label, settings);
            AddSamplePages(pages, "Toasts", TextBox.Toast, Ids(typeof(TextIds.Toast)));
            pages.Add(("Counters", Counters));

            var bugs = Enum.GetValues<BugCode>();
            for (int first = 0; first < bugs.Length; first += BugsPerPage)
            {
                // The end is clamped for the last group: seven bugs would give groups of 3, 3 and
                // 1. The slice is a new array, held by this page's action alone.
                var group = bugs[first..Math.Min(bugs.Length, first + BugsPerPage)];
                pages.Add(("Bugs", grid => Bugs(grid, group)));
            }

            return pages;
        }

        /// <summary>As many pages of samples as the boxes need, each holding as many rows as fit.</summary>
        private static void AddSamplePages(List<(string, Action<RectTransform>)> pages, string title, TextBox box, IEnumerable<string> ids)
        {
            var all = new List<string>(ids);
            int columns = Columns(box);
            // n rows need n heights and n - 1 gaps, so one gap is added to both sides of the
            // division. Buttons get (1306 + 12) / (100 + 12) = 11.7, cut to 11 rows, and titles
            // 1318 / 162 = 8. A box must be no higher than 1306, since with 0 rows the loop below
            // would not move on.
            int rows = (int)((SamplesHeight + RowSpacing) / (box.height + RowSpacing));
            int perPage = rows * columns;
            // An empty list of ids adds no page at all.
            for (int first = 0; first < all.Count; first += perPage)
            {
                var part = all.GetRange(first, Math.Min(perPage, all.Count - first));
                pages.Add((title, grid => Samples(grid, box, part)));
            }
        }

        private static void Samples(RectTransform grid, TextBox box, IEnumerable<string> ids)
        {
            Grid(grid, box);
            foreach (string id in ids)
            {
                // The id serves both as the name of the sample's object and as the key of its
                // text.
                Localized(Sample(grid, id, box), id, box, Ink);
            }
        }

        private static void Counters(RectTransform grid)
        {
            // This page is not split by AddSamplePages, so its samples must fit one grid of 2
            // columns and 11 rows. Six plural texts with three numbers each, three single ones and
            // the running counter make 22, which fills it exactly.
            Grid(grid, TextBox.Counter);
            string[] plurals =
            {
                TextIds.Counter.MovesLeft, TextIds.Counter.MovesMade, TextIds.Counter.Moves, TextIds.Counter.Hints,
                TextIds.Counter.HintsEarned, TextIds.Counter.MoveLimitReached,
            };
            foreach (string id in plurals)
            {
                foreach (int n in PluralSamples)
                {
                    var box = Sample(grid, id + " " + n.ToString(CultureInfo.InvariantCulture), TextBox.Counter);
                    Plain(Hang(box, "Number", 0f, 0f, NumberColumn, TextBox.Counter.height), 30f, FontStyle.Bold, Muted, TextAnchor.MiddleCenter).text = n.ToString(CultureInfo.InvariantCulture);
                    // Moves the text's left edge from TextInset to the end of the number strip, so
                    // the two do not overlap. That leaves 470 - 56 - 18 = 396 units for the text.
                    Localized(box, id, TextBox.Counter, Ink, n).GetComponent<RectTransform>()!.offsetMin = new Vector2(NumberColumn, 0f);
                }
            }

            Localized(Sample(grid, TextIds.Counter.HintNumber, TextBox.Counter), TextIds.Counter.HintNumber, TextBox.Counter, Ink, 2);
            Localized(Sample(grid, TextIds.Counter.Level, TextBox.Counter), TextIds.Counter.Level, TextBox.Counter, Ink, 12);
            Localized(Sample(grid, TextIds.Counter.Free, TextBox.Counter), TextIds.Counter.Free, TextBox.Counter, Ink);

            // One sample that keeps running: the animation passes its numbers to the populator,
            // which fills the template, and CountOnRepeat starts it again whenever it is complete.
            // The 0 given here fills the text before the first run.
            var counting = Sample(grid, "Counting", TextBox.Counter);
            var template = Localized(counting, TextIds.Counter.Moves, TextBox.Counter, Leaf, 0);
            var owner = counting.sceneObject;
            var populator = owner.AddComponent<TemplateTextPopulator>();
            populator.templateText = template;
            var config = owner.AddComponent<NumberAnimationConfiguration>();
            config.curve.delay = 0.4f;
            config.curve.duration = 6f;
            config.curve.linger = 1.2f;
            var animation = owner.AddComponent<NumberAnimation>();
            animation.textPopulator = populator;
            animation.defaultConfiguration = config;
            animation.timeScaling = TimeScaling.Unscaled;
            // Only the animation is set, so the count keeps the component's defaults and runs from
            // 0 to 25.
            owner.AddComponent<CountOnRepeat>().animation = animation;
        }

        private static void Bugs(RectTransform grid, BugCode[] bugs)
        {
            var column = grid.sceneObject.AddComponent<VerticalLayoutGroup>();
            column.spacing = 18f;
            // Heights are neither stretched nor set by the column, so a name keeps its 92 units
            // and an explanation its 240, the boxes their texts are judged against.
            column.childForceExpandHeight = false;
            column.childControlHeight = false;
            foreach (var bug in bugs)
            {
                Localized(Sample(grid, TextIds.BugName(bug), TextBox.BugName), TextIds.BugName(bug), TextBox.BugName, Leaf);
                Localized(Sample(grid, TextIds.BugExplanation(bug), TextBox.Explanation), TextIds.BugExplanation(bug), TextBox.Explanation, Ink);
            }
        }

        /// <summary>A round badge with a level number, its caption bent along the top.</summary>
        private static void LevelBadge(RectTransform root)
        {
            var badge = new SceneObject("Level badge").AddComponent<RectTransform>();
            badge.SetParent(root, false);
            // Hung from the top right corner; 20 + 230 puts its lower edge at 250, level with the
            // top of the buttons.
            badge.anchorMin = badge.anchorMax = badge.pivot = Vector2.One;
            badge.sizeDelta = new Vector2(230f, 230f);
            badge.anchoredPosition = new Vector2(-50f, -20f);
            // A radius of half the side, 230 / 2, turns the square into a circle.
            Fill(badge, Sun, 115f);
            Plain(Stretch(badge, "Number"), 104f, FontStyle.Bold, Ink, TextAnchor.MiddleCenter).text = "7";
            var arc = Stretch(badge, "Caption");
            // Kept inactive while the caption is put together, so that its overflow and radius are
            // in place before it is turned on below.
            arc.sceneObject.SetActive(false);
            var caption = Localized(arc, TextIds.Counter.Level, new TextBox(230f, 230f, 28f, FontStyle.Bold, TextAnchor.MiddleCenter), Ink, 7);
            // The caption must stay on one line to be bent as a single arc. Localized puts the
            // Text on the same object as the template it returns, so it can be fetched from there.
            caption.GetComponent<Text>()!.horizontalOverflow = HorizontalWrapMode.Overflow;
            caption.sceneObject.AddComponent<CircularText>().radius = 92f;
            arc.sceneObject.SetActive(true);
        }

        /// <summary>
        /// Returns the state text still without an asset; RefreshSwitches gives it "on" or "off"
        /// when the component starts and after each toggle. The switch is placed from the bottom
        /// left corner, so it keeps its distance from the lower edge at any canvas height.
        /// </summary>
        private static AssetText Switch(RectTransform root, string name, float x, string labelId, AudioMixerGroup sounds, Action toggle)
        {
            var pill = new SceneObject(name).AddComponent<RectTransform>();
            pill.SetParent(root, false);
            pill.anchorMin = pill.anchorMax = pill.pivot = Vector2.Zero;
            pill.sizeDelta = new Vector2(480f, 100f);
            pill.anchoredPosition = new Vector2(x, 40f);
            Fill(pill, Leaf, 50f);
            var button = pill.sceneObject.AddComponent<Button>();
            button.onClick.AddListener(() => toggle());
            AudioSetup.AddClick(pill.sceneObject, sounds);
            // The switch's name over its state.
            Localized(Hang(pill, "Label", 10f, 4f, 460f, 48f), labelId, new TextBox(460f, 48f, 30f, FontStyle.Bold, TextAnchor.MiddleCenter), Light);
            var state = Hang(pill, "State", 28f, 52f, 424f, 44f);
            var text = Plain(state, 28f, FontStyle.Normal, Sun, TextAnchor.MiddleCenter);
            var stateText = state.sceneObject.AddComponent<AssetText>();
            stateText.text = text;
            return stateText;
        }

        private static RectTransform Pill(RectTransform root, string name, float x, float fromTop, float width, Color color, AudioMixerGroup sounds, Action onClick)
        {
            var pill = Hang(root, name, x, fromTop, width, 100f);
            // Fill takes its images out of raycasts, so the pill turns them back on to receive the
            // clicks for its button.
            Fill(pill, color, 50f).raycastTarget = true;
            pill.sceneObject.AddComponent<Button>().onClick.AddListener(() => onClick());
            AudioSetup.AddClick(pill.sceneObject, sounds);
            return pill;
        }

        private static void Grid(RectTransform parent, TextBox box)
        {
            var grid = parent.sceneObject.AddComponent<GridLayoutGroup>();
            grid.cellSize = new Vector2(box.width, box.height);
            grid.spacing = new Vector2(20f, RowSpacing);
            grid.constraint = GridConstraint.FixedColumnCount;
            // Must agree with the column count AddSamplePages used to split the ids, or a page
            // would hold more rows than fit.
            grid.constraintCount = Columns(box);
            grid.childAlignment = TextAnchor.UpperCenter;
        }

        /// <summary>
        /// Two boxes of 470 and the gap of 20 fill the 960 of the samples area exactly; the boxes
        /// of 960 take a row each.
        /// </summary>
        private static int Columns(TextBox box) => box.width > 500f ? 1 : 2;

        /// <summary>A sample's box, drawn as a soft well so the eye sees where its text must stay.</summary>
        private static RectTransform Sample(RectTransform parent, string name, TextBox box)
        {
            // The position of 0, 0 is only a start: the layout group on the parent places the box.
            var rect = Hang(parent, name, 0f, 0f, box.width, box.height);
            rect.sceneObject.AddComponent<LayoutElement>().preferredHeight = box.height;
            Fill(rect, Well, 18f);
            return rect;
        }

        /// <summary>A localized text: filled with the arguments given, or shown as it is when there are none.</summary>
        private static LocalizedTemplateText Localized(RectTransform rect, string id, TextBox box, Color color, params object[] args)
        {
            // The text gets a child object of its own, since the rect given often carries an image
            // already. Only the font size, style and alignment are read from the box; the room for
            // the text comes from the rect.
            var label = Stretch(rect, "Text");
            label.offsetMin = new Vector2(TextInset, 0f);
            label.offsetMax = new Vector2(-TextInset, 0f);
            Plain(label, box.fontSize, box.style, color, box.alignment);
            var template = label.sceneObject.AddComponent<LocalizedTemplateText>();
            template.SetTemplateAndPopulate(GameTexts.Get(id), args);
            return template;
        }

        private static Text Plain(RectTransform rect, float size, FontStyle style, Color color, TextAnchor alignment)
        {
            var text = rect.sceneObject.AddComponent<Text>();
            text.fontSize = size;
            text.fontStyle = style;
            text.color = color;
            text.alignment = alignment;
            // Labels stay out of raycasts so that they do not catch clicks meant for the button
            // beneath them.
            text.raycastTarget = false;
            return text;
        }

        private static Image Fill(RectTransform rect, Color color, float radius)
        {
            var image = rect.sceneObject.AddComponent<Image>();
            image.color = color;
            image.cornerRadius = radius;
            image.raycastTarget = false;
            return image;
        }

        /// <summary>A box hung from its parent's top-left corner, <paramref name="fromTop"/> below the top edge.</summary>
        private static RectTransform Hang(RectTransform parent, string name, float x, float fromTop, float width, float height)
        {
            var rect = new SceneObject(name).AddComponent<RectTransform>();
            rect.SetParent(parent, false);
            // Anchor and pivot share the top left corner and y grows upwards, so a distance of 86
            // from the top becomes a y of -86.
            rect.anchorMin = rect.anchorMax = rect.pivot = new Vector2(0f, 1f);
            rect.sizeDelta = new Vector2(width, height);
            rect.anchoredPosition = new Vector2(x, -fromTop);
            return rect;
        }

        private static RectTransform Stretch(RectTransform parent, string name)
        {
            var rect = new SceneObject(name).AddComponent<RectTransform>();
            rect.SetParent(parent, false);
            // Anchored to both corners with no offsets, the box follows its parent's size; callers
            // then change the offsets to gain a margin.
            rect.anchorMin = Vector2.Zero;
            rect.anchorMax = Vector2.One;
            rect.offsetMin = rect.offsetMax = Vector2.Zero;
            return rect;
        }

        private static IEnumerable<string> Ids(Type group)
        {
            foreach (var field in group.GetFields())
            {
                // Takes public string constants only; a static readonly field or a constant of
                // another type is passed over. A constant added to a group therefore appears in
                // the showcase by itself, in the order reflection returns it.
                if (field.IsLiteral && field.GetRawConstantValue() is string id)
                {
                    yield return id;
                }
            }
        }
    }
}
