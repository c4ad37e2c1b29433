using Pellgrove.Engine;
using Pellgrove.Game.Content.Audio;
using Pellgrove.Game.Content.Texts;
using Pellgrove.Game.Content.UI;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Content.Screens
{
    /// <summary>The screen over the level map: a way back in the top corner and the journey's name; the map is the rest.</summary>
    public sealed class MapScreen
    {
        private MapScreen(MapMenu menu, RectTransform top)
        {
            Menu = menu;
            Top = top;
        }

        public MapMenu Menu { get; }

        /// <summary>The bar along the top with the way back and the heading.</summary>
        public RectTransform Top { get; }

        public static MapScreen Build()
        {
            MapMenu menu = null!;
            var top = ScreenParts.Heading(GameTexts.Get(TextIds.Title.Journey), () => menu.BackClicked(), out var back);
            // A soft dusk behind the bar, up to the screen's top, keeps its words readable over the markers passing under it.
            var band = Ui.Fill("Band", Layout.Fill(0f, -40f, 0f, -50f), Palette.Dusk.WithAlpha(0.45f));
            Ui.Adopt(top, band);
            band.SetAsFirstSibling();
            menu = Ui.Screen<MapMenu>("Map", top);
            menu.optionalBackButton = back;
            menu.musicOrNull = GameAudio.MenuMusic;
            var click = menu.sceneObject.AddComponent<AudioSource>();
            click.playOnAwake = false;
            click.clip = GameAudio.ButtonClick;
            menu.buttonClickAudio = click;
            return new MapScreen(menu, top);
        }
    }
}
