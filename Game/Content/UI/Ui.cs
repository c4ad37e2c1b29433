using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio;
using Pellgrove.Ostrel.Runtime.Texts.Assets;
using Pellgrove.Ostrel.Runtime.Texts.Components;
using Pellgrove.Ostrel.Runtime.UI.Backdrops;
using Pellgrove.Ostrel.Runtime.UI.Navigation;

namespace Pellgrove.Game.Content.UI
{
    /// <summary>
    /// The building blocks of the game's screens, written so that a screen builder reads like the screen it
    /// makes: each call makes one element with its children, in drawing order (later children cover earlier
    /// ones). Elements keep their place in their parent when they are put into it, so children are made first.
    /// </summary>
    public static partial class Ui
    {
        /// <summary>An empty rectangle that groups its children.</summary>
        public static RectTransform Node(string name, Layout layout, params RectTransform[] children)
        {
            var rect = new SceneObject(name).AddComponent<RectTransform>();
            layout.ApplyTo(rect);
            Adopt(rect, children);
            return rect;
        }

        /// <summary>A rounded surface in a colour.</summary>
        public static RectTransform Panel(string name, Layout layout, Color color, params RectTransform[] children)
        {
            var rect = Node(name, layout, children);
            Paint(rect, color, Looks.CardRadius);
            return rect;
        }

        /// <summary>A card of the light surface colour, which takes the touches that land on it.</summary>
        public static RectTransform Card(string name, Layout layout, params RectTransform[] children)
        {
            var rect = Panel(name, layout, Palette.Card, children);
            rect.sceneObject.GetComponent<Image>()!.raycastTarget = true;
            return rect;
        }

        /// <summary>A plain rectangle of colour, drawn under what follows it.</summary>
        public static RectTransform Fill(string name, Layout layout, Color color, float cornerRadius = 0f)
        {
            var rect = Node(name, layout);
            Paint(rect, color, cornerRadius);
            return rect;
        }

        public static RectTransform Label(string name, Layout layout, string content, TextStyle style) => Label(name, layout, content, style, out _);

        /// <summary>A text in the player's language, redrawn when the language changes.</summary>
        public static RectTransform Label(string name, Layout layout, StringableAsset content, TextStyle style) => Label(name, layout, content, style, out _);

        public static RectTransform Label(string name, Layout layout, StringableAsset content, TextStyle style, out Text text)
        {
            var rect = Label(name, layout, string.Empty, style, out text);
            rect.sceneObject.AddComponent<AssetText>().ChangeAsset(content);
            return rect;
        }

        public static RectTransform Label(string name, Layout layout, string content, TextStyle style, out Text text)
        {
            var rect = Node(name, layout);
            text = rect.sceneObject.AddComponent<Text>();
            var look = Looks.Text(style);
            text.text = content;
            text.fontSize = look.Size;
            text.fontStyle = look.Style;
            text.color = look.Color;
            text.alignment = look.Alignment;
            text.raycastTarget = false;
            return rect;
        }

        /// <summary>A pill-shaped button labelled in the player's language; <paramref name="onClick"/> runs on each press.</summary>
        public static RectTransform Button(string name, Layout layout, StringableAsset label, ButtonStyle style, Action onClick, out Button button)
        {
            var rect = Button(name, layout, string.Empty, style, onClick, out button);
            rect.GetChild(0).sceneObject.AddComponent<AssetText>().ChangeAsset(label);
            return rect;
        }

        public static RectTransform Button(string name, Layout layout, StringableAsset label, ButtonStyle style, Action onClick) =>
            Button(name, layout, label, style, onClick, out _);

        /// <summary>A pill-shaped button with a label; <paramref name="onClick"/> runs on each press.</summary>
        public static RectTransform Button(string name, Layout layout, string label, ButtonStyle style, Action onClick) =>
            Button(name, layout, label, style, onClick, out _);

        public static RectTransform Button(string name, Layout layout, string label, ButtonStyle style, Action onClick, out Button button)
        {
            var look = Looks.Button(style);
            // The label keeps clear of the pill's round ends.
            var rect = Node(name, layout, Label("Label", Layout.Fill(Looks.ButtonLabelInset, 0f, Looks.ButtonLabelInset, 0f), label, TextStyle.ButtonLabel, out var text));
            text.color = look.Label;
            var image = Paint(rect, look.Fill, Looks.ButtonRadius);
            image.raycastTarget = true;
            button = rect.sceneObject.AddComponent<Button>();
            button.targetGraphic = image;
            button.onClick.AddListener(onClick);

            // The menu scene routes the click into its menu-effects group.
            AudioSetup.AddClick(rect.sceneObject, null);
            return rect;
        }

        /// <summary>Children stacked top to bottom at their own heights, centred across.</summary>
        public static RectTransform Column(string name, Layout layout, float spacing, params RectTransform[] children)
        {
            var rect = Node(name, layout, children);
            var group = rect.sceneObject.AddComponent<VerticalLayoutGroup>();
            group.spacing = spacing;
            group.childAlignment = TextAnchor.UpperCenter;
            group.childControlHeight = false;
            group.childForceExpandHeight = false;
            return rect;
        }

        /// <summary>Cells of one size filled row by row, <paramref name="columns"/> to a row.</summary>
        public static RectTransform Grid(string name, Layout layout, Vector2 cellSize, Vector2 spacing, int columns, params RectTransform[] children)
        {
            var rect = Node(name, layout, children);
            var grid = rect.sceneObject.AddComponent<GridLayoutGroup>();
            grid.cellSize = cellSize;
            grid.spacing = spacing;
            grid.constraint = GridConstraint.FixedColumnCount;
            grid.constraintCount = columns;
            grid.childAlignment = TextAnchor.UpperCenter;
            return rect;
        }

        /// <summary>
        /// A full screen, inactive until the menu controller shows it. It has no background of its own: what lies
        /// behind the screens (the world, the scenery) shows through, and two screens passing each other both show.
        /// </summary>
        public static T Screen<T>(string name, params RectTransform[] children)
            where T : Menu, new() => Container(name, children).sceneObject.AddComponent<T>();

        /// <summary>A modal layer over the whole screen, inactive until it is opened.</summary>
        public static T Dialog<T>(string name, params RectTransform[] children)
            where T : Dialog, new() => Container(name, children).sceneObject.AddComponent<T>();

        /// <summary>
        /// A dialog over a shade that fades in and out with it. A touch on the shade counts as a click beside the
        /// dialog, which closes it when the dialog allows that.
        /// </summary>
        public static T Modal<T>(string name, Color shade, params RectTransform[] children)
            where T : Dialog, new()
        {
            T? dialog = null;
            var sheet = Node("Shade", Layout.Fill());
            sheet.sceneObject.SetActive(false);
            var image = Paint(sheet, Palette.Clear, 0f);
            image.raycastTarget = true;
            var beside = sheet.sceneObject.AddComponent<Button>();
            beside.pressedColor = Color.white;
            beside.onClick.AddListener(() => dialog!.menus.ClickedOutsideDialog());

            var all = new RectTransform[children.Length + 1];
            all[0] = sheet;
            children.CopyTo(all, 1);
            dialog = Dialog<T>(name, all);
            var backdrop = dialog.sceneObject.AddComponent<ImageBackdrop>();
            backdrop.backdropImage = image;
            backdrop.color = shade;
            dialog.optionalBackdrop = backdrop;
            return dialog;
        }

        /// <summary>Puts the elements into <paramref name="parent"/>, after what it holds already, keeping their placement.</summary>
        public static void Adopt(RectTransform parent, params RectTransform[] children)
        {
            foreach (var child in children)
            {
                child.SetParent(parent, false);
            }
        }

        /// <summary>An image over the element's rectangle that lets touches through to what lies under it.</summary>
        private static Image Paint(RectTransform rect, Color color, float cornerRadius)
        {
            var image = rect.sceneObject.AddComponent<Image>();
            image.color = color;
            image.cornerRadius = cornerRadius;
            image.raycastTarget = false;
            return image;
        }

        private static RectTransform Container(string name, RectTransform[] children)
        {
            var node = new SceneObject(name);
            node.SetActive(false);
            var rect = node.AddComponent<RectTransform>();
            Layout.Fill().ApplyTo(rect);
            Adopt(rect, children);
            return rect;
        }
    }
}
