using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Game.Content.UI;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Global.Times;
using Pellgrove.Ostrel.Runtime.UI.Preloading;

namespace Pellgrove.Game.Content.Screens
{
    /// <summary>
    /// The loading screen: the game's name over the dusk, a bar that fills, and a ladybug that walks once round a ring
    /// as it fills. When the first screen is ready underneath, it all fades away.
    /// </summary>
    public static class LoadingScreen
    {
        public const float FadeSeconds = 0.2f;

        private const float BarWidth = 620f;
        private const float RingRadius = 120f;

        /// <summary>The loading screen's look, inactive; the caller gives it its preloader.</summary>
        public static PreloaderUi Build()
        {
            var root = Look(out var bar, out var pivot);
            root.sceneObject.SetActive(false);
            var ui = root.sceneObject.AddComponent<PreloaderUi>();
            ui.background = root.GetChild(0).sceneObject.GetComponent<Image>();
            ui.loaderImage = bar;
            ui.spiderPivot = pivot;
            ui.outLoopables.loopables = FadeOut(root);
            return ui;
        }

        /// <summary>The picture alone, with an empty bar: what the small scene before the game shows while the game is built.</summary>
        public static RectTransform Look(out Image bar, out Transform pivot)
        {
            var fill = Ui.Fill("Bar", Layout.Fill(), Palette.Sun, 18f);
            var walker = Ui.Node("Walker", Layout.Centre(RingRadius * 2f, RingRadius * 2f, 0f, -160f),
                Ui.Fill("Ring", Layout.Fill(), Palette.DuskHigh, RingRadius),
                Ui.Fill("Inner", Layout.Fill(14f), Palette.Dusk, RingRadius - 14f),
                Ui.Node("Pivot", Layout.Fill(),
                    Ui.Fill("Ladybug", Layout.Centre(56f, 56f, 0f, RingRadius - 7f), Palette.Berry, 28f),
                    Ui.Fill("Head", Layout.Centre(26f, 26f, 0f, RingRadius + 22f), Palette.Ink, 13f)));
            var root = Ui.Node("Loading", Layout.Fill(),
                Ui.Fill("Dusk", Layout.Fill(), Palette.Dusk),
                Ui.Label("Name", Layout.Centre(900f, 160f, 0f, 280f), "Wispen", TextStyle.Title),
                walker,
                Ui.Node("Track", Layout.Centre(BarWidth, 36f, 0f, -420f),
                    Ui.Fill("Groove", Layout.Fill(), Palette.DuskHigh, 18f),
                    fill));
            bar = fill.sceneObject.GetComponent<Image>()!;
            bar.type = ImageType.Filled;
            bar.fillMethod = FillMethod.Horizontal;
            bar.fillAmount = 0f;
            pivot = walker.Find("Pivot")!;
            return root;
        }

        // Every graphic of the screen fades to nothing together.
        private static Loopable[] FadeOut(RectTransform root)
        {
            var fades = new List<Loopable>();
            foreach (var graphic in root.GetComponentsInChildren<Graphic>(true))
            {
                var fade = graphic.sceneObject.AddComponent<ColorAnimation>();
                fade.graphics = new[] { graphic };
                fade.oneColor = graphic.color.WithAlpha(0f);
                fade.duration = FadeSeconds;
                fade.curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
                fade.timeScaling = TimeScaling.Unscaled;
                fade.initialState = Loopable.State.Inactive;
                fades.Add(fade);
            }

            return fades.ToArray();
        }
    }
}
